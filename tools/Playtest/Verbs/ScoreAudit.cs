using ArGame = Game.InteractiveGame.VelmoraPlane.GameManager;

namespace Vantro.Playtest.Verbs;

/// <summary>Watches plays end, and holds their scores against the backend's ledger.</summary>
internal sealed class ScoreAudit : IWatcher
{
    private readonly HashSet<BaseDispatcher<float>> _heard = [];
    private readonly List<Ending> _ended = [];
    private GeneralErrorPopUp? _popUp;
    private ArGame? _endingArGame;

    public int Plays { get; private set; }

    public void Tick()
    {
        GameLoop.Tick();
        WatchArGame();
        if (!_popUp.IsLive()) (_popUp = GeneralErrorPopUp.Instance)?.OnShow.Add(NotePopUp);
        foreach (var dispatcher in CoreGameManager.Dispatchers)
        {
            if (_heard.Add(dispatcher) && dispatcher.GameType is { } game and not GameType.VelmoraPlane) Hear(dispatcher, game);
        }
    }

    /// <summary>Describes each score that the backend holds without a play, and each that it lacks although no pop-up followed.</summary>
    public IEnumerable<string> Discrepancies(Session session) => GamesData.Instance.miniGames
        .SelectMany(row => Compare(row.type, session.Backend.Ledger.MiniGame(row.apiId).Scores))
        .Concat(Compare(GameType.VelmoraPlane, session.Backend.Ledger.ArGame(1).Scores));

    private IEnumerable<string> Compare(GameType game, IEnumerable<double> scores)
    {
        // Equal scores cannot be told apart, so those that had to arrive are matched first.
        var played = _ended.Where(play => play.Manager.gameType == game).OrderBy(play => play.SawPopUp).ToList();
        foreach (var held in scores)
        {
            if (played.FindIndex(play => play.Score == (float)held) is var match and >= 0) played.RemoveAt(match);
            else yield return $"{game}: the backend holds {held}, which was not played, or is counted twice.";
        }

        foreach (var lost in played.Where(play => !play.SawPopUp)) yield return $"{game}: the score {lost.Score} was lost without a word.";
    }

    // The AR game ends without a pause, so its end is seen by its upload being under way.
    private void WatchArGame()
    {
        var ending = Scenes.Find<ArGame>() is { IsEndingPlay: true } manager ? manager : null;
        if (ending is not null && ending != _endingArGame) _ended.Add(new Ending(ending, ending.arScore));
        _endingArGame = ending;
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

    /// <summary>A play that ended with a score, and whether the error pop-up came up while its score was on its way.</summary>
    private sealed record Ending(BaseGameManager Manager, float Score)
    {
        public bool SawPopUp { get; set; }
    }
}
