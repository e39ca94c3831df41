using System.Reflection;
using System.Reflection.Metadata;

namespace Vantro.Engine.Tests;

public sealed class FreshRunTests
{
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.B)]
    public void A_test_sees_nothing_of_the_one_before(Key key)
    {
        Assert.Equal(0, Clock.TickCount);
        using var run = new TestRun();
        run.Press(key);
    }

    /// <summary>Each row uses one part of the engine that could hold a finished run, and names it when it does.</summary>
    [Theory]
    [InlineData("ticks and input")]
    [InlineData("physics")]
    [InlineData("bundles")]
    [InlineData("analytics")]
    [InlineData("protected store")]
    [InlineData("assertions")]
    public void A_finished_run_is_collected_whole(string part)
    {
        var (_, run) = FreshRun.CallAndUnload(Use, part);

        // The serializer keeps what it made for a type until a second after its last use; it is told to forget it now, as when
        // code is replaced, so that this test need not wait.
        foreach (var handler in typeof(System.Text.Json.JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            handler.HandlerType.GetMethod("ClearCache", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)!.Invoke(null, [null]);

        // A run takes a few rounds of collection and finalisation to go, and more while other tests' runs go at the same time.
        for (var i = 0; i < 50 && run.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(run.IsAlive, $"A finished run that used {part} is still held.");
    }

    private static int Use(string part)
    {
        using var run = new TestRun();
        switch (part)
        {
            case "physics":
                Put(new BoxShape { Size = new(10f, 1f, 10f) }).With(new BoxShape2D { Size = new(10f, 1f) });
                Put(new Body3D(), 0f, 3f).With(new SphereShape());
                Put(new Body2D(), 0f, 3f).With(new BoxShape2D());
                break;
            case "bundles":
                Bundle.Load(Bundle.Pack(Toy.Build()));
                break;
            case "analytics":
                run.Finish(AnalyticsService.Initialize());
                AnalyticsService.StartDataCollection();
                AnalyticsService.Record("scored", ("points", 1));
                AnalyticsService.Flush();
                break;
            case "protected store":
                ProtectedStore.Set("token", "a-token");
                break;
            case "assertions":
                Assert.Equal([Key.A, Key.B], new List<Key> { Key.A, Key.B });
                break;
        }

        run.Press(Key.A);
        run.Pass(1f);
        return 0;
    }
}
