namespace Vantro.Playtest.Verbs;

/// <summary>Watches plays end, and holds their scores against the backend's ledger.</summary>
internal sealed class ScoreAudit : IWatcher
{
    private readonly HashSet<BaseDispatcher<float>> _heard = [];
    private readonly List<(GameType Game, int Score, int PopUpsBefore)> _ended = [];
    private GeneralErrorPopUp? _popUp;
    private int _popUps;

    public int Plays { get; private set; }

    public void Tick()
    {
        GameLoop.Tick();
        if (!_popUp.IsLive()) (_popUp = GeneralErrorPopUp.Instance)?.OnShow.Add(() => _popUps++);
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
            var played = _ended.FindAll(play => play.Game == row.type);
            foreach (var held in session.Backend.Ledger.MiniGame(row.apiId).Scores)
            {
                if (played.FindIndex(play => play.Score == held) is var match and >= 0) played.RemoveAt(match);
                else yield return $"{row.type}: the backend holds {held}, which was not played, or is counted twice.";
            }

            foreach (var lost in played.Where(play => play.PopUpsBefore == _popUps)) yield return $"{row.type}: the score {lost.Score} was lost without a word.";
        }
    }

    // An end begins with a pause, and its own event comes only after the upload, by when the user may have left.
    private void Hear(BaseDispatcher<float> dispatcher, GameType game)
    {
        dispatcher.OnGamePlay.Add(() => Plays++);
        dispatcher.OnGamePause.Add(() =>
        {
            if (game.GetManager() is { IsEndingPlay: true } manager) _ended.Add((game, manager.score, _popUps));
        });
    }
}
