/*
 * Runs the framework's base classes on a minimal game assembled in code, so that a failure points
 * to the bases and not to a game. Opening registers the games table, builds the frame with its
 * camera and opens the manager; the tests then raise events on the dispatcher and read the
 * outcome. The dispatcher is a shared instance and can be left out, to show that the bases manage
 * without one.
 */
namespace Vantro.Module.Tests.Framework;

/// <summary>The framework's bases, on a game that has nothing else.</summary>
public sealed class GameFrameTests
{
    [Fact]
    public void The_countdown_reports_each_second_stands_still_in_a_pause_and_ends_the_play_a_second_after_zero()
    {
        using var run = new TestRun();
        var timer = Open(hasDispatcher: true).Content.Add(new Timer { MiniGameType = GameType.Archer, TotalTime = 3 });
        run.Tick();

        Hub.Instance.OnGamePlayEvent();
        run.Pass(1.5f);
        Hub.Instance.OnGamePauseEvent();
        run.Pass(5f);
        Assert.Equal([2, 1], timer.Steps);

        Hub.Instance.OnGameResumeEvent();
        run.Pass(1.9f);
        // After the resume, zero comes within 1.9 s and the end between 1.9 s and 2.0 s + 0.1 s.
        // That fits a full second starting anew: the half second begun before the pause is not
        // carried over.
        Assert.True(timer.Steps is [2, 1, 0] && Manager.Instance.isPlay);
        run.Pass(0.2f);
        Assert.False(Manager.Instance.isPlay);
    }

    [Fact]
    public void A_game_without_dispatcher_or_main_panel_opens_all_the_same()
    {
        using var run = new TestRun();
        var frame = Open(hasDispatcher: false);
        run.Pass(2f);

        Assert.True(frame.Content.IsActive && frame.Manager.gameCamera!.IsRunning);
    }

    [Fact]
    public void A_status_reaches_only_its_own_game_and_nobody_after_a_reset()
    {
        using var run = new TestRun();
        Open(hasDispatcher: true);
        var heard = new List<float>();
        Hub.Instance.OnUpdateTotalScore.Add(heard.Add);
        Hub.Instance.OnUpdateHighScore.Add(heard.Add);
        Hub.Instance.OnGameRightChange.Add(right => heard.Add(right));

        GlobalEventDispatcher.OnUpdateGameStatusEvent(8, 1, 1, 1);
        GlobalEventDispatcher.OnUpdateGameStatusEvent(9, 300, 40, 5);
        Hub.Instance.Reset();
        GlobalEventDispatcher.OnUpdateGameStatusEvent(9, 2, 2, 2);

        // The game is registered with id 9, so the status for 8 is ignored, and the last one finds
        // no listener after the reset.
        Assert.Equal([300f, 40f, 5f], heard);
        Assert.Null(GameType.Archer.GetDispatcher());
    }

    [Fact]
    public void An_error_in_the_end_of_a_play_does_not_block_the_next_end()
    {
        using var run = new TestRun();
        var manager = Open(hasDispatcher: true).Manager;
        Hub.Instance.OnGameEnd.Add(() => throw new InvalidOperationException());

        manager.GameEnd();
        manager.GameEnd();

        // The listener throws in both calls, so two errors show that the second end got as far as
        // the first.
        Assert.Equal(2, run.Errors.Count);
        run.Errors.Clear();
    }

    private static GameFrame Open(bool hasDispatcher)
    {
        // The table gives the game its id, 9, by which status updates find it.
        DataAssets.Register(GamesData.ResourcePath, () => new GamesData { miniGames = [new("Archer", GameType.Archer, 9)] });
        var frame = Scenes.Assemble(() => new GameFrame(new Manager(hasDispatcher) { apiConnected = false }, GameType.Archer));
        frame.UseCamera(frame.Content.FlatCamera(10f));
        frame.Manager.OpenGame();
        return frame;
    }

    /// <summary>A game's dispatcher.</summary>
    private sealed class Hub : BaseDispatcher<Hub, float>
    {
        /// <summary>
        /// Inside this class the bare name means the nullable property, so the enum value needs its
        /// longer path.
        /// </summary>
        public override GameType? GameType => Module.Framework.Registry.GameType.Archer;
    }

    /// <summary>A game's manager, with or without a dispatcher.</summary>
    private sealed class Manager(bool hasDispatcher) : BaseGameManager<Manager>
    {
        /// <summary>
        /// Null stands for a game without a dispatcher, which must still open.
        /// </summary>
        protected override BaseDispatcher<float>? CreateDispatcher() => hasDispatcher ? Hub.Instance : null;
    }

    /// <summary>A countdown that writes down its steps.</summary>
    private sealed class Timer : BaseTimeController
    {
        public List<int> Steps { get; } = [];

        protected override void OnCountDownUpdate(int time) => Steps.Add(time);
    }
}
