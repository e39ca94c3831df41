/*
 * Checks how queued mouse input reaches game code: clicks as pressed and released edges, seen by
 * both the frame and the physics hooks, and the wheel as a pair of touches.
 */
namespace Vantro.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void Every_instant_click_is_seen_once_by_the_tick_and_once_by_the_physics_step()
    {
        using var run = new TestRun();
        var edges = new List<string>();
        Put(new Script(hook =>
        {
            if (Input.WasPressed(Key.MouseLeft)) edges.Add(hook + " down");
            if (Input.WasReleased(Key.MouseLeft)) edges.Add(hook + " up");
        }));
        for (var i = 0; i < 20; i++) run.Click(new Vector2(i));
        run.Pass(1f);
        // Whole strings are compared, so edges seen in other hooks, such as "late down", are not
        // counted.
        Assert.All(["frame down", "frame up", "step down", "step up"], (string edge) => Assert.Equal(20, edges.Count(edge.Equals)));
        Assert.Null(Input.PrimaryTouch);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_wheel_is_two_fingers_that_land_move_and_lift(float notches)
    {
        using var run = new TestRun();
        var seen = new List<(TouchPhase Phase, float Gap)>();
        InputQueue.TurnWheel(notches);
        for (var i = 0; i < 2 * Clock.TargetFrameRate; i++)
        {
            run.Tick();
            if (Input.Touches is [var a, var b]) seen.Add((a.Phase, Vector2.Distance(a.Position, b.Position)));
        }

        // Distinct keeps the order of first sight, so a phase may last several ticks but none may
        // come out of turn.
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended], seen.Select(touch => touch.Phase).Distinct());
        // Turning the wheel up spreads the fingers and turning it down brings them together.
        Assert.Equal(notches, MathF.Sign(seen[1].Gap - seen[0].Gap));
    }
}
