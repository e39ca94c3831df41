/*
 * Checks what leaves the engine: the draw calls that SceneRenderer makes for a scene, and the
 * samples that AudioMixer writes. For pictures, a test places objects, passes a little time,
 * renders into a Recorder and compares its calls as one string. A mesh is written down as its
 * world z, so the depths in a scene double as names. For sound, a test mixes into an array and
 * compares single samples with sums worked out by hand.
 */
namespace Vantro.Engine.Tests;

public sealed class OutputTests
{
    [Fact]
    public void A_frame_is_the_sky_as_ground_then_solids_from_near_then_glass_from_far_then_clipped_ui_and_nothing_out_of_sight()
    {
        using var run = new TestRun();
        // Sees every layer but 1, which the ball at z = 7 is put on below.
        Put(new Camera { Layers = Layers.All.Without(1) });
        Put(new Sky());
        var (ball, glass) = (MeshBuilder.Make(mesh => mesh.Sphere(1f, Color.White)), new Material { Blending = Blending.SeeThrough });
        foreach (var z in (float[])[4f, 8f]) Put(new MeshView { Mesh = ball, Material = glass }, z: z);
        // Only the balls at 9 and 5 can be seen; the others lie behind the eye, far to the side,
        // and too far away.
        foreach (var (x, z) in new[] { (0f, 9f), (2f, 5f), (0f, -5f), (50f, 6f), (0f, 2000f) }) Put(new MeshView { Mesh = ball }, x, 0f, z);
        Put(new MeshView { Mesh = ball }, z: 7f).Object.Layer = 1;
        var window = Box(Canvas.CreateOnScreen("Ui"), 0f, 0f, 100f, 100f).With(new UiClip());
        Box(window.Transform, 0f, 0f, 500f, 500f).With(new RichText { Text = "ğüşıöçİ" });
        var body = Put(new Body3D());
        run.Pass(0.11f);
        var (device, before) = (new Recorder(), body.Transform.Position);
        new SceneRenderer(device).Render(1920);

        Assert.Equal("view ground 5 9 8 4 view triangles", string.Join(' ', device.Calls));
        // The clip is a square of 100 in the middle of the screen, whose corners lie 70.7 from its
        // centre. The box of 500 inside it would reach far beyond 71 if it were not cut.
        Assert.All(device.Corners, corner => Near(Screen.Center.WithZ(0f), corner.Position, 71f));
        // Drawing must not move what it draws: the body stands where it stood before the frame.
        Assert.Equal(before, body.Transform.Position);
    }

    [Theory]
    [InlineData(-0.1f, "view view")] // just behind the eye, beside and below the view but never in it
    [InlineData(1f, "view -9 view")] // a metre into it
    public void A_stretch_of_ground_behind_a_camera_that_looks_down_is_left_out_until_it_reaches_ahead(float front, string calls)
    {
        using var run = new TestRun();
        Put(new Camera(), y: 5f).Transform.Euler = new Vector3(20f, 0f, 0f);
        // A stretch of ground with a wall beside it, 20 long.
        var stretch = MeshBuilder.Make(mesh => mesh
            .Face(Color.White, new(-14f, 0f, -10f), new(-14f, 0f, 10f), new(14f, 0f, 10f), new(14f, 0f, -10f))
            .Face(Color.White, new(14f, 0f, -10f), new(14f, 0f, 10f), new(14f, 9f, 10f), new(14f, 9f, -10f)));
        // The stretch is 20 long about its own middle, so this puts its far edge at z = front.
        // With front at 1 its middle is at -9, the name in the expected calls.
        Put(new MeshView { Mesh = stretch }, z: front - 10f);
        run.Pass(0.02f);
        var device = new Recorder();
        new SceneRenderer(device).Render(1920);

        Assert.Equal(calls, string.Join(' ', device.Calls));
    }

    [Theory]
    [InlineData(0f, 0f, 60f, 0f, true, "view 50 view")] // wholly behind the wall
    [InlineData(0f, 0f, 50.5f, 0f, true, "view 50 50.5 view")] // half through it
    [InlineData(0f, 6f, 60f, 0f, true, "view 50 60 view")] // its top above the wall, seen from the eye
    [InlineData(0f, 0f, 60f, 0.01f, true, "view 50 60 view")] // bent out from behind it
    [InlineData(0f, 0f, 60f, 0f, false, "view 60 50 view")] // behind a wall that lets it show through, which is drawn after it
    public void What_lies_wholly_behind_a_wall_that_hides_it_is_left_undrawn(float x, float y, float z, float bend, bool isOpaque, string calls)
    {
        // The wall reaches from -5 to 5 in height at z = 50, a slope of 0.1 from the eye. The ball
        // raised to 6 has its top at 7, and 7 / 60 is about 0.117, so it shows above the wall.
        using var run = new TestRun();
        Put(new Camera { Far = 100f });
        var wall = MeshBuilder.Make(mesh => mesh.Picture(40f, 10f, Color.White));
        var wallLook = new Material { Blending = isOpaque ? Blending.Opaque : Blending.SeeThrough };
        // The hiding flag is set in every row, so the last one shows that it counts for nothing on
        // a see-through material.
        Put(new MeshView { Mesh = wall, Material = wallLook, HidesWhatLiesBehind = true }, z: 50f);
        var ball = new Material();
        ball.SetFloat(Material.SidewayStrength, bend);
        Put(new MeshView { Mesh = MeshBuilder.Make(mesh => mesh.Sphere(1f, Color.White)), Material = ball }, x, y, z);
        run.Pass(0.02f);
        var device = new Recorder();
        new SceneRenderer(device).Render(1920);

        Assert.Equal(calls, string.Join(' ', device.Calls));
    }

    [Fact]
    public void The_mixer_loops_never_clips_and_stops_without_a_click()
    {
        using var run = new TestRun();
        AudioMixer.HasOutput = true;
        var hum = new AudioClip("Hum", 0.01f, () => [.. Enumerable.Repeat(0.8f, 441)]);
        var (source, output) = (Put(new AudioSource { Clip = hum, Loop = true, PlayOnEnable = true }), new float[1000]);
        source.PlayOneShot(hum);
        AudioMixer.Mix(output);
        // The loop and the one-shot add up to 1.6, which tanh brings down to about 0.92. The
        // one-shot ends after 441 samples, and the loop alone then gives about 0.66.
        Assert.True(output[0] < 1f && output[0] > output[^1] && output[^1] > 0.5f);

        var last = output[^1];
        source.Object.DestroyNow();
        AudioMixer.Mix(output);
        // Starts from the last sample before the source went, so the seam between the two mixes is
        // checked too. The sound may only fall, by at most 0.01 a sample, so it needs at least 67
        // samples to fade out.
        Assert.All(output.Prepend(last).Zip(output), pair => Assert.InRange(pair.First - pair.Second, 0f, 0.01f));
        Assert.Equal(0f, output[^1]);
    }

    [Fact]
    public void A_groups_volume_scales_its_sources_as_they_sound_and_leaves_the_other_group_alone()
    {
        using var run = new TestRun();
        AudioMixer.HasOutput = true;
        var hum = new AudioClip("Hum", 0.1f, () => [.. Enumerable.Repeat(0.5f, 4410)]);
        var music = Put(new AudioSource { Clip = hum, Loop = true, Group = AudioGroup.Music });
        var effect = Put(new AudioSource { Clip = hum, Loop = true, Volume = 0.5f });
        var output = new float[1000];

        music.Play();
        // Set after Play, so the volume has to reach a source that is already sounding: 0.5 * 0.5
        // = 0.25.
        AudioMixer.SetVolume(AudioGroup.Music, 0.5f);
        AudioMixer.Mix(output);
        Assert.Equal(MathF.Tanh(0.25f), output[^1], 1e-4f);

        effect.Play();
        AudioMixer.SetVolume(AudioGroup.Music, 0f);
        AudioMixer.Mix(output);
        // The music is now silent, and the effect gives 0.5 * 0.5 = 0.25 by its own volume. The
        // sum would differ if the music were still heard or its group's volume touched the effect.
        Assert.Equal(MathF.Tanh(0.25f), output[^1], 1e-4f);
    }

    /// <summary>A render device that writes down what it is asked to draw.</summary>
    private sealed class Recorder : IRenderDevice
    {
        public List<string> Calls { get; } = [];
        public List<PaintVertex> Corners { get; } = [];

        public void BeginView(in RenderView view) => Calls.Add("view");

        public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color color) => Calls.Add($"{localToWorld.Translation.Z}");

        public void DrawTriangles(Raster texture, ReadOnlySpan<PaintVertex> vertices)
        {
            Calls.Add("triangles");
            Corners.AddRange(vertices);
        }

        /// <summary>
        /// Leaves the ground's vertices out of Corners, which therefore holds only what
        /// DrawTriangles was given, as the check on clipping needs.
        /// </summary>
        public void DrawGround(Raster texture, ReadOnlySpan<PaintVertex> vertices) => Calls.Add("ground");
    }
}
