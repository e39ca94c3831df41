namespace Vantro.Playtest.Verbs;

/// <summary>Watches plays end, and holds their scores against the backend's ledger.</summary>
internal sealed class ScoreAudit : IWatcher
{
    private readonly HashSet<BaseDispatcher<float>> _heard = [];
    private readonly List<Ending> _ended = [];
    private GeneralErrorPopUp? _popUp;

    public int Plays { get; private set; }

    public void Tick()
    {
        GameLoop.Tick();
        if (!_popUp.IsLive()) (_popUp = GeneralErrorPopUp.Instance)?.OnShow.Add(NotePopUp);
        foreach (var dispatcher in CoreGameManager.Dispatchers)
        {
            if (_heard.Add(dispatcher) && dispatcher.GameType is { } game and not GameType.VelmoraPlane) Hear(dispatcher, game);
        }
    }

    /// <summary>Describes each score that the backend holds without a play, and each that it lacks although no pop-up followed.</summary>
    public IEnumerable<string> Discrepancies(Session session)
    {
        foreach (var row in GamesData.Instance.miniGames)
        {
            // Equal scores cannot be told apart, so those that had to arrive are matched first.
            var played = _ended.Where(play => play.Manager.gameType == row.type).OrderBy(play => play.SawPopUp).ToList();
            foreach (var held in session.Backend.Ledger.MiniGame(row.apiId).Scores)
            {
                if (played.FindIndex(play => play.Score == held) is var match and >= 0) played.RemoveAt(match);
                else yield return $"{row.type}: the backend holds {held}, which was not played, or is counted twice.";
            }

            foreach (var lost in played.Where(play => !play.SawPopUp)) yield return $"{row.type}: the score {lost.Score} was lost without a word.";
        }
    }

    // An end begins with a pause, and its own event comes only after the upload, by when the user may have left.
    private void Hear(BaseDispatcher<float> dispatcher, GameType game)
    {
        dispatcher.OnGamePlay.Add(() => Plays++);
        dispatcher.OnGamePause.Add(() =>
        {
            if (game.GetManager() is { IsEndingPlay: true } manager) _ended.Add(new Ending(manager, manager.score));
        });
    }

    private void NotePopUp()
    {
        foreach (var plays in _ended.GroupBy(play => play.Manager)) plays.Last().SawPopUp |= plays.Key.IsEndingPlay;
    }

    private sealed record Ending(BaseGameManager Manager, int Score)
    {
        public bool SawPopUp { get; set; }
    }
}
