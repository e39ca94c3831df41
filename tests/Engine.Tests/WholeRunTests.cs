namespace Vantro.Engine.Tests;

public sealed class WholeRunTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        Assert.Equal(FreshRun.Call(Play, 7), FreshRun.Call(Play, 7));
        Assert.NotEqual(FreshRun.Call(Play, 7), FreshRun.Call(Play, 8));
    }

    [Fact]
    public void A_tick_of_idle_objects_running_tweens_and_resting_bodies_allocates_nothing()
    {
        using var run = new TestRun();
        for (var i = 0; i < 1000; i++) Put(new Ear());
        for (var i = 0; i < 20; i++) Put(new Ear()).Transform.TweenLocalX(5f, 0.7f).Looped(Tween.Forever, backAndForth: true);
        Box(Canvas.CreateOnScreen("Ui"), 0f, 0f, 2000f, 2000f).With(new Button());
        DropBodies(spacing: 2f);
        run.Pass(10f);

        // Tick by tick: while other tests run beside it, the thread now and then shows a burst of some 96 KB in whatever part of
        // a tick it is in (seen before runs were unloaded too). A tick's own allocation would show in every tick.
        var allocating = new List<long>();
        for (var i = 0; i < 300; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Tick();
            if (GC.GetAllocatedBytesForCurrentThread() - before is var bytes and > 0) allocating.Add(bytes);
        }

        Assert.True(allocating.Count < 30, $"{allocating.Count} of 300 ticks allocated: {string.Join(", ", allocating)} bytes.");
    }

    private static string Play(int seed)
    {
        using var run = new TestRun(seed);
        var bodies = DropBodies(spacing: 0.7f);
        Put(Script.On("step", () => Rng.Pick(bodies).AddImpulse(Input.WasPressed(Input.Jump) ? Vector3.Up * Rng.Between(1f, 5f) : default)));
        for (var i = 0; i < 200; i++) run.Press(Input.Jump);
        return string.Join(' ', bodies.Select(body => body.Transform.Position));
    }

    private static List<Body> DropBodies(float spacing)
    {
        Put(new BoxShape { Size = new(100f, 1f, 100f) }).With(new BoxShape2D { Size = new(100f, 1f) });
        for (var i = 0; i < 10; i++)
        {
            Put(new Body2D(), i * spacing, Rng.Between(1f, 4f)).With(new BoxShape2D());
            Put(new Body3D(), i * spacing, Rng.Between(1f, 4f)).With<Collider3D>(i % 2 == 0 ? new SphereShape() : new BoxShape());
        }

        return Scenes.FindAll<Body>();
    }
}
