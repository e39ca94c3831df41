/*
 * Plays the host's part: sends the module commands, and checks the texts it sends back, the
 * requests it makes and the events it records. Most tests go from a card or command into a scene
 * and out again, and then count, since a doubled message or event is the usual sign of a handler
 * left behind. The last test repeats whole visits while drawing into a real window and compares
 * what is still in use after each.
 */
using Vantro.Desktop.Rendering;
using Vantro.Desktop.Windowing;
using Vantro.Module.Host.SceneControl;

namespace Vantro.Module.Tests.Host;

public sealed class HostBridgeTests
{
    /// <summary>
    /// Opens the file again at each use and keeps the order of writing, so a test can compare the
    /// complete sequence.
    /// </summary>
    private static IEnumerable<string> AnalyticsEvents => File.ReadLines(DataFolder.PathOf(AnalyticsService.FileName))
        .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!);

    /// <summary>
    /// The command is also the scene's name, while the recorded visit has a name of its own.
    /// </summary>
    [Theory]
    [InlineData("MiniGames", "Game")]
    [InlineData("ARScene", "Stadium")]
    [InlineData("ARTessar", "AR_Home_Experience")]
    [InlineData("ARTessarLidar", "AR_Home_Experience_Lidar")]
    public void A_card_opens_its_scene_and_the_exit_leads_home_with_one_start_and_one_end_recorded(string command, string visit)
    {
        using var session = new Session();

        session.Visit(command);
        session.Pass(3f);
        Assert.Equal(command, Scenes.ActiveName);
        session.Leave();
        session.Pass(3f);
        // Quits before the events are read, so that an end recorded a second time on shutdown
        // would show up in the list.
        GameLoop.Quit();

        Assert.Equal([$"{visit}_Started", $"{visit}_Ended"], AnalyticsEvents);
        Assert.Equal(["Vantro_Scene_Ready", "VantroExit"], session.HostTexts.Where(text => text != "Vantro_Ready"));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void No_request_leaves_before_the_token_has_arrived()
    {
        using var session = new Session();
        // A bare tick starts the module without the token being handed over. The command below
        // then arrives too early, and 5 seconds pass without a call to the API or a ready message.
        session.Tick();

        HostLink.ToModule.Raise("MiniGames");
        session.Pass(5f);

        Assert.DoesNotContain(session.Backend.Requests, request => request.PathAndQuery.StartsWith("/api/", StringComparison.Ordinal));
        Assert.DoesNotContain("Vantro_Scene_Ready", session.HostTexts);
    }

    [Theory]
    [InlineData(Fault.Dropped)]
    [InlineData(Fault.ServerError)]
    [InlineData(Fault.Html)]
    [InlineData(Fault.CutOff)]
    public void A_failed_game_list_shows_the_pop_up_over_the_host_and_the_next_visit_works(Fault fault)
    {
        var network = new UnreliableNetwork();
        using var session = new Session(transport: network);
        // Breaks every API call, so the game list can't load whichever fault is chosen. The host
        // must not be told that the scene is ready.
        network.Break("/api/", fault);

        session.Click("MiniGames");
        session.Leave("ÇIKIŞ");
        Assert.DoesNotContain("Vantro_Scene_Ready", session.HostTexts);

        // Uses the same session again, which shows that the failed visit left nothing behind that
        // would stop a good one.
        network.Heal();
        session.OpenGame(GameType.ZarOvo);
        session.WaitUntilShown<BaseMainPanel>();
    }

    [Fact]
    public void One_exit_tells_the_backend_and_the_host_once_however_many_controllers_have_woken()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        // Loads the first scene again in the middle of a play, which wakes its controller once
        // more. If each awakening added another listener, the single exit below would be reported
        // more than once.
        Scenes.Load("Initial");
        session.Tick();
        Assert.NotNull(FlutterSceneController.Instance);

        GlobalEventDispatcher.ExitEvent();
        session.Pass(2f);

        Assert.Single(session.HostTexts, "VantroExit");
        Assert.Single(session.Backend.Requests, request => request.PathAndQuery.Contains("exit-game"));
    }

    /// <summary>
    /// With 0 ticks the messages follow in the same tick as the destroy command, so the module must
    /// stop listening at once and not at its next update.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void After_destroy_the_module_hears_nothing_but_still_speaks(int ticksBetween)
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        var token = GlobalLocalDatabase.LocalToken.Value;

        HostLink.ToModule.Raise("destroy");
        for (var i = 0; i < ticksBetween; i++) session.Tick();
        HostLink.ToModule.Raise("ARScene");
        // Would replace the token if it were still heard; the last assertion compares the token
        // with the one read before the destroy.
        HostLink.Calls.Raise("OnMessageReceived", "UUID:another");
        session.Pass(1f);

        // Only the way in is shut. Closing the game must still send its message out to the host.
        session.Expect("GAMES_EXIT", () => session.Click("Close"));
        Assert.Equal("MiniGames", Scenes.ActiveName);
        Assert.Equal(token, GlobalLocalDatabase.LocalToken.Value);
    }

    [WindowFact]
    public void Rounds_of_enter_play_and_exit_pile_nothing_up()
    {
        using var display = new Display();
        display.UseInThisProcess();
        using var window = new GameWindow(new PixelSize(90, 160), waitsForDisplay: false);
        var painter = new Painter(window);
        // The painter is the session's watcher and moves the game on itself. Being declared last,
        // the session is disposed first, before the window and the display that it draws with.
        using var session = new Session(watcher: painter);
        var counts = new List<(int Components, int Listeners, int Textures)>();
        for (var round = 0; round < 50; round++)
        {
            session.OpenGame(GameType.ZarOvo);
            session.StartPlay(GameType.ZarOvo);
            FloatingText.Spawn("+1", default, default, Color.White, 1f);
            session.Click("Geri dön");
            session.Click("Close");
            session.Leave();

            // Long enough for the spent right to come back. The home screen at rest is drawn in the last second only: drawing
            // it the whole time drew one picture some 460 times a round and took half of the test.
            painter.IsIdle = true;
            session.Pass(124f);
            painter.IsIdle = false;
            // Drawing resumes for this second so that the texture count belongs to the home
            // screen, the same state in every round.
            session.Pass(1f);

            // Listeners are summed over these signals. One forgotten subscription a visit would
            // raise the sum by one each round.
            SignalBase[] signals =
                [Button.AnyClicked, GlobalEventDispatcher.Exit, GlobalEventDispatcher.UpdateGameStatus, CoreGameDispatcher.OpenGame, Input.PrimaryTouchChanged];
            counts.Add((Scenes.FindAll<Component>(includeInactive: true).Count, signals.Sum(signal => signal.ListenerCount), window.TexturesInUse));
        }

        // The first round may load things that stay for good, so it is left out. The other 49 must
        // agree in all three numbers; a leak of a single component a round would give 49 different
        // entries.
        Assert.Single(counts.Skip(1).Distinct());
        // Texture counts of zero would also be equal in every round, so this makes sure that
        // drawing took place.
        Assert.True(counts[^1].Textures > 0, "Nothing was drawn.");
        Assert.Empty(session.Errors);
    }

    /// <summary>Draws every 32nd tick but while idle: each screen is seen, in a window small enough to cost little.</summary>
    private sealed class Painter(GameWindow window) : IWatcher
    {
        private int _ticks;

        public bool IsIdle { get; set; }

        public void Tick()
        {
            // Nothing else here advances the game, so this must run on idle ticks too; only the
            // drawing is skipped.
            GameLoop.Tick();
            if (++_ticks % 32 == 0 && !IsIdle) window.Draw();
        }
    }
}
