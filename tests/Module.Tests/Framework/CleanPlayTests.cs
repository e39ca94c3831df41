/*
 * Starts, restarts and abandons plays of each tour's game, leaves and comes back, then plays one
 * to its end; each start must find a running play at score zero.
 */
namespace Vantro.Module.Tests.Framework;

public sealed class CleanPlayTests
{
    [Theory]
    [MemberData(nameof(TourTests.Games), MemberType = typeof(TourTests))]
    public void Restart_back_and_a_second_visit_each_begin_a_clean_play(string name)
    {
        var tour = (GameTour)Tour.Named(name);
        using var session = new Session();
        session.OpenGame(tour.Game);

        Begin("OYNA");
        Begin("Restart");
        session.Click("Back");
        Begin("OYNA");
        session.Click("Back");
        session.Click("Close");
        session.Leave();

        session.OpenGame(tour.Game);
        session.StartPlay(tour.Game);
        var score = tour.PlayToEnd(session, tour.NewBot(session));

        Assert.True(score > 0);
        // The ledger covers the whole session, so a single score proves that none of the abandoned
        // plays was submitted.
        Assert.Equal([score], session.Backend.Ledger.MiniGame(tour.Game.GetGameId()).Scores);
        Assert.Empty(session.Errors);

        void Begin(string button)
        {
            session.StartPlay(tour.Game, button);
            Assert.Equal((true, 0), (tour.Game.RequireManager().isPlay, tour.Game.RequireManager().score));
            session.Pass(0.7f);
        }
    }
}
