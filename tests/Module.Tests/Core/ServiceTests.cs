/*
 * Checks the shared services under the games: object pools, analytics, audio, sliding panels,
 * bundle caches and the connection probe. Most tests open a run or a session, move simulated time
 * forward by hand and then read state, files or log lines. The sound tests instead walk a whole
 * tour through a watcher that mixes the audio of each tick and keeps the loudest sample. Several
 * services are static, so the order of calls within a test matters: a later step relies on what
 * the earlier ones left behind.
 */
using System.IO.Compression;
using System.Runtime.CompilerServices;
using Vantro.Playtest.Verbs;

namespace Vantro.Module.Tests.Core;

public sealed class ServiceTests
{
    [Fact]
    public void A_pool_hands_out_free_copies_in_turn_and_recalls_all_when_none_is_free()
    {
        using var run = new TestRun();
        var pool = ObjectPooler.CreatePool(Template.Build(() => new SceneObject("Coin").Add<Destroyer>()), 3);

        Assert.Equal(["Coin 0", "Coin 1", "Coin 2"], [Next().Name, Next().Name, Next().Name]);
        ObjectPooler.GetPool(pool)![1].SetActivate(false);
        // Coin 1 is the only copy switched off, so it is the only one the pool can give without a
        // recall.
        Assert.Equal("Coin 1", Next().Name);

        var afterRecall = Next();
        // With all three copies on, the request recalls them all and switches one back on, which
        // is why exactly one is found on.
        Assert.Same(afterRecall, Assert.Single(ObjectPooler.GetPool(pool)!, copy => copy.Object.IsOn));
        Assert.Null(ObjectPooler.GetPoolObject(pool + 1, active: true));

        Component Next() => ObjectPooler.GetPoolObject(pool, active: true)!;
    }

    [Fact]
    public void A_visit_whose_end_falls_in_the_cooldown_keeps_its_start_and_ends_at_the_next_request()
    {
        using var run = new TestRun();
        Analytics.StartCountDown(SceneType.AR_Scene);
        run.Pass(1f);
        // This end comes 1 s after the start and is swallowed by the cooldown, so it must neither
        // write an event nor clear the start time.
        Analytics.EndCountDown(SceneType.AR_Scene);
        run.Pass(2f);
        Analytics.EndCountDown(SceneType.AR_Scene);
        run.Pass(0.1f);

        var events = File.ReadLines(DataFolder.PathOf(AnalyticsService.FileName)).Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement).ToList();
        Assert.Equal([Analytics.STADIUM_STARTED, Analytics.STADIUM_ENDED], events.Select(e => e.GetProperty("name").GetString()));
        // The duration is 1 s + 2 s = 3 s, counted from the first start; a start lost at the
        // swallowed end would give another number.
        Assert.Equal(3f, events[1].GetProperty("parameters").GetProperty(Analytics.END_DESCRIPTION).GetSingle(), 0.05f);
    }

    [Fact]
    public void A_button_clicks_once_in_every_visit_and_not_at_volume_zero()
    {
        using var session = new Session();
        for (var visit = 0; visit < 3; visit++)
        {
            if (visit == 2) Audio.SfxVolume = 0f;
            session.Visit("MiniGames");
            session.Pass(1f);

            Quick.Tap(Sight.Shown<Button>("ZarOvo")!.ScreenPosition());
            // The wait is kept this short so that the click is still playing when the sources are
            // counted.
            session.Pass(0.03f);
            Assert.Equal(visit == 2 ? 0 : 1, Scenes.FindAll<AudioSource>().Count(source => source.IsPlaying));
            session.Click("Close");
            session.Leave();
        }
    }

    [Theory]
    [InlineData("Archer", false)]
    [InlineData("DeravavUvo", false)]
    [InlineData("RoruVediru", false)]
    [InlineData("RovuRizar", false)]
    [InlineData("VelmoraPlane", false)]
    [InlineData("VevodiZera", false)]
    [InlineData("VuzeRazo", true)]
    [InlineData("VuzozevUdizad", false)]
    [InlineData("ZarOvo", false)]
    [InlineData("ZuduvovOdoduz", false)]
    public void A_games_sounds_follow_the_effects_volume_and_its_music_the_music_volume(string tour, bool hasMusic)
    {
        Assert.True(FreshRun.Call(Loudest, (tour, Effects: 1f, Music: 0f)) > 0.01f, "No sound was heard at full effects volume.");
        // Effects are at zero here, so whatever is still heard must be music.
        Assert.Equal(hasMusic, FreshRun.Call(Loudest, (tour, Effects: 0f, Music: 1f)) > 0f);
        // Silence with both volumes at zero proves that the music heard above came through its own
        // volume.
        if (hasMusic) Assert.Equal(0f, FreshRun.Call(Loudest, (tour, Effects: 0f, Music: 0f)));
    }

    [Fact]
    public void A_panel_slides_between_its_authored_place_and_the_origin_and_takes_input_only_while_shown()
    {
        using var run = new TestRun();
        var panel = Canvas.CreateOnScreen("Screen").HiddenPanel("Panel", rise: 60f).Object.Add<BasePanel>();
        run.Tick();

        panel.ShowOrHide();
        run.Pass(0.2f);
        // Shown means full opacity, input taken and the origin; hidden means the authored place,
        // 60 below it.
        Assert.Equal((1f, true, 0f), State());
        panel.ShowOrHide();
        run.Pass(0.2f);
        Assert.Equal((0f, false, -60f), State());

        (float, bool, float) State() => (panel.Group.Opacity, panel.Group.BlocksInput, panel.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Both_bundle_caches_share_files_and_index_and_drop_a_file_that_is_no_bundle()
    {
        using var run = new TestRun();
        BundleCatalog.Register<AssetBundleData>();
        var file = Bundle.Pack(new AssetBundleData());

        LocalBundleDatabase.SaveBundle(file, "Bundle", "good");
        Assert.NotNull(run.Finish(LocalBundleDatabaseAsync.TryGetBundle("Bundle", "good")));
        // The index is one string of file paths, each closed by a dash. A single entry shows that
        // reading through the async cache did not list the synchronous save again.
        Assert.Equal(LocalBundleDatabase.GetBundleFilePath("Bundle", "good") + "-", LocalBundleDatabaseAsync.Bundles.Value);

        // Forty bytes are too few for a whole bundle, so the file is found but cannot be opened;
        // the cache must then answer null and delete it.
        File.WriteAllBytes(LocalBundleDatabase.GetBundleFilePath("Bundle", "cut"), file[..40]);
        Assert.Null(run.Finish(LocalBundleDatabaseAsync.TryGetBundle("Bundle", "cut")));
        Assert.False(File.Exists(LocalBundleDatabase.GetBundleFilePath("Bundle", "cut")));

        LocalBundleDatabaseAsync.DeleteBundle("Bundle", "good");
        Assert.Equal("", LocalBundleDatabaseAsync.Bundles.Value);
    }

    [Fact]
    public void Bundles_are_held_in_memory_within_a_budget_and_one_still_in_use_is_found_without_reading_it_again()
    {
        using var run = new TestRun(verbose: true);
        BundleCatalog.Register<AssetBundleData>();
        var file = Padded(Bundle.Pack(new AssetBundleData()), 20 * 1024 * 1024);

        var inUse = LocalBundleDatabase.SaveBundle(file, "Bundle", "in use");
        // Four more bundles of at least 20 MB each push the older ones out of the memory budget.
        SaveAndDrop(file, 4);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        run.Lines.Clear();

        // The bundle is out of the budget but still referenced by this local, so the cache can
        // find the same object; using it here also keeps it alive through the collection above.
        Assert.Same(inUse, LocalBundleDatabase.TryGetBundle("Bundle", "in use"));
        Assert.NotNull(LocalBundleDatabase.TryGetBundle("Bundle", "3"));
        // This must come before bundle 0 is asked for, because that one was dropped and collected,
        // and its reading from disk adds the very line excluded here.
        Assert.DoesNotContain(run.Lines, line => line.Contains("AssetBundle loading from"));

        Assert.NotNull(LocalBundleDatabase.TryGetBundle("Bundle", "0"));
        Assert.Contains(run.Lines, line => line.EndsWith("LoadFile function. AssetBundle loading from: " + LocalBundleDatabase.GetBundleFilePath("Bundle", "0")));
    }

    /// <summary>
    /// Without inlining, the saved bundles are not left in the calling test's frame, where a
    /// leftover reference could keep them from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void SaveAndDrop(byte[] file, int count)
    {
        for (var i = 0; i < count; i++) Assert.NotNull(LocalBundleDatabase.SaveBundle(file, "Bundle", $"{i}"));
    }

    /// <summary>The bundle with a file of zeros beside its own, which no template names: large in memory, small on disk.</summary>
    private static byte[] Padded(byte[] bundle, int bytes)
    {
        // The stream is filled by writing, since one built directly on the array could not grow
        // for the extra entry.
        using var copy = new MemoryStream();
        copy.Write(bundle);
        // The archive is finished only when it is disposed, so this block must end before the
        // bytes are copied out; leaveOpen keeps the stream usable until then.
        using (var zip = new ZipArchive(copy, ZipArchiveMode.Update, leaveOpen: true))
        {
            using var padding = zip.CreateEntry("data/99999").Open();
            padding.Write(new byte[bytes]);
        }

        return copy.ToArray();
    }

    [Fact]
    public void A_probe_that_fails_shows_the_pop_up()
    {
        using var run = new TestRun();
        NoticeLayout.Build();
        ConnectionChecker.TestUrl = "http://127.0.0.1:1/";

        ConnectionChecker.StartConnectionCheck();

        // The checker is the one thing that runs on a thread of its own, in real time.
        Assert.True(SpinWait.SpinUntil(() => { run.Tick(); return GeneralErrorPopUp.Instance.IsShown(); }, TimeSpan.FromSeconds(30)));
        ConnectionChecker.ResetConnectionCheck();
        Assert.StartsWith("Error checking internet connection: ", Assert.Single(run.Errors));
        run.Errors.Clear();
    }

    [Fact]
    public void A_synthesised_sound_starts_and_ends_in_silence_and_never_clips()
    {
        // Triple volume without attack or decay is the hardest case: the synthesiser itself has to
        // limit the peak and soften both ends.
        var loud = Synth.Clip("Loud", Enum.GetValues<Wave>().Select(wave => new Note(wave, 440f, 0.2f) { Volume = 3f, Decay = 0f, Attack = 0f })).Samples;

        Assert.InRange(loud.Max(MathF.Abs), 0.5f, 0.9f);
        Assert.True(MathF.Abs(loud[0]) < 0.01f && MathF.Abs(loud[^3]) < 0.01f);
    }

    /// <summary>Walks a tour at the given volumes and gives the loudest sample that reached the speakers.</summary>
    private static float Loudest((string Tour, float Effects, float Music) order)
    {
        var listener = new Listener(order.Effects, order.Music);
        Play.Run(order.Tour, seed: 1, watcher: listener, complain: Assert.Fail);
        return listener.Loudest;
    }

    /// <summary>Pulls the sound of each tick, as the speakers would.</summary>
    private sealed class Listener(float effects, float music) : IWatcher
    {
        /// <summary>
        /// Rounded up, so that a sample rate that does not divide evenly by the frame rate still
        /// gets a buffer covering the whole tick.
        /// </summary>
        private readonly float[] _tick = new float[(int)MathF.Ceiling(AudioClip.SampleRate / Clock.TargetFrameRate)];
        private bool _isSet;

        public float Loudest { get; private set; }

        public void Tick()
        {
            // The volumes are set once, before the first step of the loop, so that no sound is
            // mixed at other settings; later changes made by the tour are left alone.
            if (!_isSet) (_isSet, AudioMixer.HasOutput, Audio.SfxVolume, Audio.MusicVolume) = (true, true, effects, music);
            GameLoop.Tick();
            AudioMixer.Mix(_tick);
            foreach (var sample in _tick) Loudest = MathF.Max(Loudest, MathF.Abs(sample));
        }
    }
}
