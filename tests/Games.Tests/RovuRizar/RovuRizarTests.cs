/*
 * Plays the RovuRizar catching game against its bot and checks scoring, time changes, pausing,
 * restarting and the stored best score. Most tests get a running session from Playing, which
 * leaves one entity worth two points in the catch data, and then use WaitForEntity to reach the
 * moment when a press counts. Results are read from the shared GameManager, LocalDatabase and
 * event dispatcher instances. Two tests need no session and draw many samples straight from a
 * CatchData object.
 */
using Game.MiniGames.RovuRizar.Core;
using Game.MiniGames.RovuRizar.Data;

namespace Vantro.Games.Tests.RovuRizar;

public sealed class RovuRizarTests
{
    private static EventDispatcher Events => EventDispatcher.Instance;
    private static (int Local, int Bot) Scores => (GameManager.Instance._controllers[0].score, GameManager.Instance._controllers[1].score);

    /// <summary>
    /// The lower bound falls by 65 a level: 620 at level 1, 360 at level 5 and 35 at level 10,
    /// which level 14 still has.
    /// </summary>
    [Theory]
    [InlineData(1, 620, 684)]
    [InlineData(5, 360, 424)]
    [InlineData(14, 35, 99)]
    public void The_bot_gets_faster_up_to_the_tenth_level(int level, int least, int most)
    {
        // Each span holds 65 whole delays, so if they are about equally likely, 2000 draws
        // practically always contain both ends and the exact minimum and maximum can be asserted.
        var delays = Enumerable.Range(0, 2000).Select(_ => new CatchData().BotMoveDelay(level)).ToList();
        Assert.Equal((least, most), (delays.Min(), delays.Max()));
    }

    [Theory]
    [InlineData(25, 75, 1400, 1600)]
    [InlineData(0, 0, 0, 0)]
    public void Entities_are_picked_by_their_weights(int first, int second, int least, int most)
    {
        // The ids are 0 and 1, so their sum counts the picks of the second entity: about 1500 of
        // 2000 for weights 25 and 75. With no weight at all the pick must be id 0.
        var data = new CatchData { catchableEntities = [new() { frequency = first }, new() { frequency = second }] };
        Assert.InRange(Enumerable.Range(0, 2000).Sum(_ => data.GetRandomEntityId()), least, most);
    }

    [Theory]
    [InlineData(10, 64, 66)]
    [InlineData(100, 89, 89)]
    [InlineData(-100, 0, 0)]
    public void A_press_beats_the_bot_once_and_changes_the_time_within_its_bounds(int timeEffect, int least, int most)
    {
        using var session = Playing(timeEffect);
        WaitForEntity(session);
        var button = Sight.Shown<Button>("Catch")!.ScreenPosition();
        // The -1 marks that no time update has come yet. The listener is added only once the
        // entity is visible, so earlier seconds are not mistaken for the result.
        var time = -1;
        Events.OnTimeUpdate.Add(shown => time = shown);

        // The second click goes to the same spot. The score of 2 instead of 4 shows that it earns
        // nothing.
        session.Click(button);
        session.Click(button);
        session.WaitFor("the next second", () => time != -1);
        Assert.InRange(time, least, most);
        session.Pass(0.8f);

        Assert.Equal(((2, 0), 2, 2), (Scores, GameManager.Instance.score, GameManager.Instance.currentHardness));
    }

    [Theory]
    [InlineData(0, -4, true, 5)]
    [InlineData(-2, -4, false, 5)]
    [InlineData(7, 7, true, 7)]
    [InlineData(8, 9, false, 5)]
    public void Only_a_win_stores_a_better_score(int local, int bot, bool wins, int stored)
    {
        using var session = Playing();
        // The best is set to 5 just before the end, so a 7:7 draw, which counts as a win, raises
        // it to 7, while a win at 0 or a loss at 8 leaves it alone. The local score is uploaded in
        // each case, even -2.
        LocalDatabase.RovuRizarHighScore.Value = 5;
        GameManager.Instance._controllers[0].AddScore(local);
        GameManager.Instance._controllers[1].AddScore(bot);

        GameManager.Instance.GameEnd();
        session.WaitUntilShown<BaseEndGamePanel>();

        Assert.Equal((wins, stored), (GameManager.Instance.WinGame(), LocalDatabase.RovuRizarHighScore.Value));
        Assert.Equal([local], session.Backend.Ledger.MiniGame(GameType.RovuRizar.GetGameId()).Scores);
    }

    [Fact]
    public void Entities_go_on_appearing_after_a_pause()
    {
        using var session = Playing();
        Events.OnGamePauseEvent();
        // Ten seconds is far beyond the 5.1 in which an entity must come, so a wait that ran on
        // through the pause would show up here.
        session.Pass(10f);
        Assert.Null(GameManager.Instance.SpawnedCatchableEntity);

        Events.OnGameResumeEvent();

        WaitForEntity(session);
    }

    [Fact]
    public void A_wait_from_an_earlier_play_brings_nothing_into_the_next()
    {
        using var session = Playing();
        session.Pass(2.5f);

        session.StartPlay(GameType.RovuRizar, "Restart");
        // Both passes add up to 5.4 seconds, enough for a wait left over from the first play to
        // end, while 2.9 seconds are too few for the new one.
        session.Pass(2.9f);

        Assert.Equal((null, CatchableEntityState.Hiding), (GameManager.Instance.SpawnedCatchableEntity, GameManager.CatchableEntityState));
    }

    [Fact]
    public void No_hand_grabs_once_the_play_has_ended()
    {
        using var session = Playing();
        WaitForEntity(session);

        GameManager.Instance.GameEnd();
        // The entity is still visible, so this event would score two points if the ended play
        // still took it.
        Events.OnClickCatchEvent();
        session.Pass(2f);

        Assert.Equal((0, 0), Scores);
    }

    private static Session Playing(int timeEffect = 0)
    {
        var session = new Session();
        session.OpenGame(GameType.RovuRizar);
        // The entities are replaced after the game is opened and before the play starts. The
        // caller owns the returned session and disposes it.
        CatchData.Instance.catchableEntities = [new() { score = 2, timeEffect = timeEffect }];
        session.StartPlay(GameType.RovuRizar);
        return session;
    }

    private static void WaitForEntity(Session session) =>
        session.WaitFor("an entity", () => GameManager.CatchableEntityState == CatchableEntityState.Visible, seconds: 5.1f);
}
