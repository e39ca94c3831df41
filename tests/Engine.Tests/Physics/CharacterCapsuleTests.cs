/*
 * Checks that a CharacterCapsule keeps its footing, speed and contact reports while it runs over
 * tiles, under a bar, into a wall and over ramps. Runner drives it: a script called on "step"
 * relays the tiles, works out the rise and calls Move, while Step ticks the run until that script
 * has run and RunTo repeats Step up to a distance. Tests change Rise or the capsule's size between
 * steps, and the next step picks the change up.
 */
namespace Vantro.Engine.Tests;

public sealed class CharacterCapsuleTests
{
    [Theory]
    [InlineData(0.36f, 0.002f)]
    [InlineData(0.6f, 0.2f)]
    [InlineData(0.85f, 0.04f)]
    public void A_runner_stays_grounded_and_at_speed_over_kilometres_of_tiles(float stride, float sink)
    {
        using var run = new TestRun();
        var runner = new Runner(run, 0f, stride, sink);
        var gate = Put(new BoxShape { Size = new(12f, 3f, 0.02f), IsTrigger = true }, y: 1f, z: 50f);
        var gates = 0;
        for (var step = 0; runner.Position.Z < 12000f; step++)
        {
            if (step % 37 == 0) runner.Capsule.Transform.TweenLocalX(Rng.Below(-1, 2) * 2.5f, 0.2f);
            var before = runner.Position.Z;
            runner.Step();
            Assert.True(runner.Capsule.IsGrounded && runner.Position.Y is >= 0f and < 0.03f, $"Off the ground at {runner.Position}.");
            // Near 12000 neighbouring floats are about 0.001 apart, so the tolerance is only two
            // of them.
            Assert.Equal(before + stride, runner.Position.Z, 0.002f);
            if (before < gate.Transform.Position.Z + 5f) continue;

            // The gate is carried over the runner to a place ahead, which must not count as a
            // pass. As 31.7 is no multiple of any of the strides, the runner meets the thin gate
            // at a different point of its stride each time.
            gate.Transform.Position += Vector3.Forward * 31.7f;
            gates++;
            Assert.Equal((gates, gates, 0), runner.Ear.Counts with { Hits = 0 });
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(11000f)]
    public void A_runner_jumps_lands_slides_under_a_bar_and_is_stopped_by_a_wall(float start)
    {
        using var run = new TestRun();
        var runner = new Runner(run, start, 0.6f) { Rise = 0.3f };
        // The bar's underside is at 1.6 - 0.5 = 1.1, too low for a height of 1.8 and clear of 0.9.
        var bar = Put(new BoxShape { Size = new(9f, 1f, 0.2f) }, y: 1.6f, z: start + 40f);
        var wall = Put(new BoxShape { Size = new(9f, 3f, 0.05f) }, y: 1.5f, z: start + 70f);
        // With a rise of 0.3 that shrinks by 0.016 a step, the height is still 7.5 - 5.2 = 2.3
        // after 25 steps and returns to zero at about step 37.
        for (var i = 0; i < 25; i++) Assert.False(runner.Step());
        runner.RunTo(start + 30f);
        Assert.True(runner.Capsule.IsGrounded);

        (runner.Capsule.Height, runner.Capsule.Center) = (0.9f, Vector3.Up * 0.45f);
        while (runner.Position.Z < start + 45f) Assert.True(runner.Step() && runner.Position.Y < 0.03f && Clock.Time < 9, $"At {runner.Position}.");
        (runner.Capsule.Height, runner.Capsule.Center) = (1.8f, Vector3.Up * 0.9f);
        // Eighty strides would cover 48 units, but the wall is about 25 ahead, so the runner
        // presses on it for the rest and must still report one hit. It stops at 69.975 - 0.4 =
        // 69.575.
        for (var i = 0; i < 80; i++) Assert.True(runner.Step());

        Near(new Vector3(0f, 0f, start + 69.57f), runner.Position, 0.04f);
        Assert.DoesNotContain(runner.Ear.Hits, hit => hit.Other == bar);
        Assert.Single(runner.Ear.Hits, hit => hit.Other == wall);
    }

    [Theory]
    [InlineData(15f, 0.36f, 0f)]
    [InlineData(20f, 0.6f, 5000f)]
    [InlineData(25f, 0.85f, 0f)]
    [InlineData(25f, 0.85f, 11000f)]
    public void A_runner_goes_up_a_ramp_along_a_roof_and_off_its_end(float degrees, float stride, float start)
    {
        using var run = new TestRun();
        var runner = new Runner(run, start, stride);
        var length = 3f / MathF.Tan(degrees * Maths.DegreesToRadians);
        Vector3[] wedge = [new(-1f, 0f, 0f), new(1f, 0f, 0f), new(-1f, 0f, length), new(1f, 0f, length), new(-1f, 3f, length), new(1f, 3f, length)];
        for (var lap = 0; lap < 12; lap++)
        {
            // The extra 0.07 a lap makes the strides fall differently on the ramp's foot and
            // crest.
            var foot = runner.Position.Z + 5f + lap * 0.07f;
            Put(new HullShape { Points = wedge }, z: foot);
            Put(new BoxShape { Size = new(2f, 3f, 12f) }, y: 1.5f, z: foot + length + 6f);
            while (runner.Position.Z < foot + length + 11f)
            {
                var before = runner.Position.Z;
                Assert.True(runner.Step(), $"Off the ground at {runner.Position}, {before - foot} along.");
                Assert.Equal(before + stride, runner.Position.Z, 0.01f);
            }

            Near(new Vector3(0f, 3f, 0f), runner.Position.WithZ(0f), 0.03f);
            // The roof ends 12 beyond the ramp, so here the runner is 2 past the edge and still
            // falling.
            runner.RunTo(foot + length + 14f);
            Assert.False(runner.Capsule.IsGrounded);
            runner.RunTo(foot + length + 45f);
            Near(Vector3.Zero, runner.Position.WithZ(0f), 0.03f);
        }
    }

    /// <summary>A capsule that runs forward in every physics step, over tiles that are laid ahead of it.</summary>
    private sealed class Runner
    {
        private readonly TestRun _run;
        private int _steps;

        public Runner(TestRun run, float start, float stride, float sink = 0.04f)
        {
            _run = run;
            var tiles = Enumerable.Range(0, 4).Select(i => Put(new BoxShape { Size = new(10f, 1f, 20f) }, y: -0.5f, z: start + 20f * i)).ToList();
            Capsule = Put(new CharacterCapsule { Height = 1.8f, Radius = 0.4f, Center = Vector3.Up * 0.9f }, z: start);
            Ear = Capsule.With(new Ear());
            Capsule.With(Script.On("step", () =>
            {
                // Four tiles of 20 form a row of 80, so moving one on by 80 puts it at the front
                // without a gap. It goes once its far edge is 15 behind the runner.
                foreach (var tile in tiles.Where(tile => tile.Transform.Position.Z < Position.Z - 25f)) tile.Transform.Position += Vector3.Forward * 80f;
                // On the ground a small push down keeps the capsule in touch. A positive rise is
                // left to run even when grounded, or a jump could not start.
                Rise = Capsule.IsGrounded && Rise <= 0f ? -sink : Rise - 0.016f;
                Capsule.Move(new Vector3(0f, Rise, stride));
                _steps++;
            }));
        }

        public CharacterCapsule Capsule { get; }
        public Ear Ear { get; }
        public float Rise { get; set; }
        public Vector3 Position => Capsule.Transform.Position;

        public bool Step()
        {
            // A tick may pass without a physics step, so this waits for the script's count to
            // change.
            for (var before = _steps; _steps == before;) _run.Tick();
            return Capsule.IsGrounded;
        }

        public void RunTo(float z)
        {
            // The limit of 500 steps turns a blocked runner into a failed test instead of an
            // endless loop.
            for (var left = 500; Position.Z < z; Step()) Assert.True(left-- > 0, $"Stuck at {Position}.");
        }
    }
}
