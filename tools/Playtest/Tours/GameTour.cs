namespace Vantro.Playtest.Tours;

/// <summary>Plays one play. It may look at the scene, acts only through the input queue, and reacts no faster than a person.</summary>
public interface IBot
{
    /// <summary>Called once in every tick of the play.</summary>
    void Act();
}

/// <summary>The tour of a game on the shared panels: play to the end, play again, go back, leave.</summary>
public abstract class GameTour(GameType game) : Tour
{
    private const float SecondPlaySeconds = 2f;

    /// <summary>The seconds into a play at which it is worth a picture.</summary>
    private static readonly int[] Moments = [2, 5, 9, 14, 22, 34, 50];

    public GameType Game => game;

    /// <summary>A play that lasts longer counts as stuck.</summary>
    protected virtual float LongestPlay => 600f;

    public override TourResult Walk(Session session, bool idle)
    {
        session.Look("home");
        session.Visit("MiniGames");
        session.Look("menu");
        session.Click(game.ToString());
        session.Look("main");
        ExploreMainPanel(session);

        session.StartPlay(game);
        var score = PlayToEnd(session, idle ? null : NewBot(session));
        session.Look("end");
        var uploaded = session.Backend.Ledger.MiniGame(game.GetGameId()).Scores is [var first, ..] ? first : (double?)null;
        session.Click("Takımım");
        session.Look("end_team");

        session.StartPlay(game, "TEKRAR OYNA");
        session.Pass(SecondPlaySeconds);
        GoBack(session);
        session.Look("main_again");
        session.Expect("GAMES_EXIT", () => session.Click("Close"));
        session.Leave();
        return new TourResult(score, uploaded);
    }

    /// <summary>A bot for a play that has just begun.</summary>
    public abstract IBot NewBot(Session session);

    /// <summary>Lets a bot, or nobody, play until the end panel shows, and reads the score from it.</summary>
    public int PlayToEnd(Session session, IBot? bot)
    {
        var (endPanel, start, moment) = (game.RequireManager().GetInChildren<BaseEndGamePanel>()!, Clock.RealTime, 0);
        session.Watcher.Enter("play");
        session.WaitFor("the play to end", IsOver, LongestPlay);
        session.Watcher.Enter(null);
        InputQueue.Release(Key.MouseLeft);
        session.WaitUntilShown<BaseEndGamePanel>();
        return Sight.LastNumber("Final Score");

        bool IsOver()
        {
            if (endPanel.Group.IsInteractable) return true;

            bot?.Act();
            if (moment < Moments.Length && Clock.RealTime >= start + Moments[moment]) session.Watcher.Note($"play_{Moments[moment++]}s");
            return false;
        }
    }

    protected virtual void ExploreMainPanel(Session session)
    {
        session.Click("Sıralama");
        session.Click("Günlük");
        session.Look("leaderboard");
        session.Click("Close Leaderboard");
    }

    private void GoBack(Session session)
    {
        if (Sight.Shown<Button>("Back") is { } back && back.IsReachable()) session.Click(back.ScreenPosition());
        session.Pass(1f);

        // The play may have ended by itself before the click.
        if (Sight.Shown<BaseMainPanel>() is null) session.Click("Geri dön");
        session.WaitUntilShown<BaseMainPanel>();
    }
}
