/*
 * Checks when hooks, scene loads, delays, tweens and routines run and when they end. Scripts and
 * callbacks write into lists while a TestRun advances the clock, and the lists are then compared
 * with the expected order or tick numbers. The sums rest on 120 ticks to a second of real time.
 */
namespace Vantro.Engine.Tests;

public sealed class LifeCycleTests
{
    [Fact]
    public void Hooks_run_in_order_once_the_scene_is_wired_and_a_failure_ends_only_its_own_call()
    {
        using var run = new TestRun();
        var (heard, script) = (new List<string>(), default(Script)!);
        Scenes.Register("One", () =>
        {
            // Fails in every hook, beside a script that only listens, to show that one object's
            // failure costs neither its neighbour nor its own later hooks.
            Put(new Script(_ => throw new InvalidOperationException()));
            script = Put(new Script(heard.Add));
            heard.Add("wired");
        });
        Scenes.Load("One");
        run.Tick(3);
        script.Object.Destroy();
        // Destroy takes effect only during a later tick, so the script still counts as live here.
        Assert.True(script.IsLive());
        run.Tick();

        Assert.Equal("wired created enabled start frame late step frame late frame late disabled destroyed", string.Join(' ', heard));
        Assert.Null(script.OrNull());
        Scenes.Find<Script>()!.Object.DestroyNow();
        // The failing script had the same hooks as the listener, and each threw once. The list has
        // 13 entries, and "wired" came from no hook, which leaves 12 errors.
        Assert.Equal(heard.Count - 1, run.Errors.Count);
        run.Errors.Clear();
    }

    [Fact]
    public void A_scene_load_ends_everything_but_what_is_kept()
    {
        using var run = new TestRun();
        var (kept, lost, calls) = (Put(new Ear()), Put(new Ear()), new List<string>());
        kept.Object.KeepAcrossScenes();
        Task[] waits = [Sleep(kept), Sleep(lost)];
        kept.CallAfter(1f, () => calls.Add("kept"));
        lost.CallAfter(1f, () => calls.Add("lost"));
        lost.Transform.TweenLocalX(1f, 0.5f).Then(() => calls.Add("tween"));
        Scenes.Register("Empty", () => { });
        Scenes.Load(0);
        // One tick short of the full second: the kept object's wait is still open, while the load
        // has already cancelled the other's.
        run.Tick(119);
        Assert.True(!waits[0].IsCompleted && waits[1].IsCanceled);
        run.Tick();
        Assert.True(waits[0].IsCompletedSuccessfully);
        Assert.Equal(["kept"], calls);

        static async Task Sleep(Behaviour owner) => await Delay.Seconds(1f, owner.Lifetime);
    }

    [Fact]
    public void Routines_nest_follow_the_time_scale_and_end_on_failure_or_with_their_object()
    {
        using var run = new TestRun();
        var (owner, ticks, beats) = (Put(new Ear()), new List<long>(), 0);
        Clock.TimeScale = 0.5f;
        var failing = owner.StartRoutine(Outer());
        owner.CallEvery(0.25f, () => beats++, 0.25f);
        // Two real seconds are one scaled second at half speed, which gives four beats of 0.25.
        run.Pass(2f);
        // Switching the object off ends its repeating call for good, so the beats stay at four
        // after it is switched on again.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        run.Pass(2f);

        // Half a scaled second takes 120 ticks at half speed; half a real second takes 60 more,
        // whatever the scale.
        Assert.Equal([120, 180], ticks);
        Assert.Equal((4, false, 1), (beats, failing.IsRunning, run.Errors.Count));
        run.Errors.Clear();

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner(Wait.Seconds(0.5f)));
            yield return Wait.For(Inner(Wait.RealSeconds(0.5f)));
            throw new InvalidOperationException();
        }

        IEnumerator<Wait> Inner(Wait wait)
        {
            yield return wait;
            ticks.Add(Clock.TickCount);
        }
    }
}
