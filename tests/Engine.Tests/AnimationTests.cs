/*
 * Checks tweens and the animator by passing set amounts of time in a TestRun and reading the
 * transforms afterwards. Time moves only through Pass and Tick, so each expected position follows
 * from the seconds or ticks passed before it.
 */
namespace Vantro.Engine.Tests;

public sealed class AnimationTests
{
    [Fact]
    public void A_tween_reads_its_start_late_eases_out_loops_and_completes_once()
    {
        using var run = new TestRun();
        var (target, ends) = (new SceneObject("Target").Transform, 0);
        target.TweenLocalX(6f, 1f).Delayed(0.5f).Looped(2, backAndForth: true).Then(() => ends++);
        target.LocalPosition = Vector3.Right * 2f;
        // The start is read after the delay, so it is 2 and not 0. After 1 second the tween is
        // halfway, and easing out gives 2 + 4 * 0.75 = 5; the second loop then runs back to 2.
        foreach (var (seconds, x) in new[] { (1f, 5f), (0.5f, 6f), (1f, 2f) })
        {
            run.Pass(seconds);
            Near(Vector3.Right * x, target.Position);
        }

        // Completing jumps to y = 3 and runs the callback, which makes the second end; the plain
        // Kill below leaves z at 0 and runs none.
        target.TweenLocalY(3f, 1f).Then(() => ends++).Kill(complete: true);
        target.TweenLocalZ(3f, 1f).Then(() => ends++).Kill();
        target.ShakePosition(Vector3.One, 0.3f);
        target.PunchScale(Vector3.One, 0.3f);
        run.Pass(2f);
        Assert.Equal((2, new Vector3(2f, 3f, 0f), Vector3.One), (ends, target.Position, target.LocalScale));
    }

    [Fact]
    public void An_animator_follows_triggers_values_and_clip_ends_and_returns_to_the_authored_pose()
    {
        using var run = new TestRun();
        var animator = Put(new Animator
        {
            States = [new("Idle"), new("Hop", new AnimationClip().Move("Leg", (0f, Vector3.Zero), (1f, Vector3.Up * 4f))), new("Down")],
            Transitions = [AnimatorTransition.OnTrigger("Idle", "Hop", "hop"), AnimatorTransition.AtEnd("Hop", "Idle"), AnimatorTransition.When(null, "Down", "down", true)],
        });
        var leg = animator.Object.Child("Leg", Vector3.Right).Transform;
        animator.SetTrigger("hop");
        // The tests' clock makes 120 ticks a second, so 60 of these reach the middle of the clip,
        // where the leg is at 2 of 4.
        run.Tick(61);
        Near(Vector3.Up * 2f, leg.Position);
        run.Pass(1f);
        Assert.Equal(("Idle", Vector3.Right), (animator.StateName, leg.Position));
        animator.SetBool("down", true);
        run.Tick();
        Assert.Equal("Down", animator.StateName);
    }
}
