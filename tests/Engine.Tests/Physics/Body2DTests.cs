/*
 * Checks how 2D bodies fall, bounce, push and report contacts. Each test opens a TestRun before it
 * places anything, lets time go by with Pass or Tick, then compares positions, velocities and
 * reports. An Ear on an object gathers what it is told, and its Counts give trigger entries, exits
 * and solid hits in that order. Drive chooses what moves in a meeting, so one set of expectations
 * covers velocity, tween and moved parent.
 */
namespace Vantro.Engine.Tests;

public sealed class Body2DTests
{
    /// <summary>What moves a body in a test.</summary>
    public enum Drive { Velocity, Tween, Parent }

    /// <summary>
    /// A fall of 5 in one second from rest is half of 10 times 1 squared, so the rows rely on a
    /// gravity of 10. FreezePosition holds both axes but still lets the body turn.
    /// </summary>
    [Theory]
    [InlineData(Constraints.None, 2f, -5f, 90f)]
    [InlineData(Constraints.FreezeX | Constraints.FreezeRotation, 0f, -5f, 0f)]
    [InlineData(Constraints.FreezeY, 2f, 0f, 90f)]
    [InlineData(Constraints.FreezePosition, 0f, 0f, 90f)]
    [InlineData(Constraints.FreezeAll, 0f, 0f, 0f)]
    public void A_body_falls_and_turns_as_far_as_its_constraints_allow(Constraints constraints, float x, float y, float turn)
    {
        using var run = new TestRun();
        var body = Put(new Body2D { Constraints = constraints, Velocity = Vector3.Right * 2f, AngularVelocity = Vector3.Forward * 90f, AngularDrag = 0f }, z: 3f);
        body.With(new BoxShape2D());
        run.Pass(1f);
        Near(new Vector3(x, y, 3f), body.Transform.Position, 0.01f);
        Assert.Equal(turn, body.Transform.Euler.Z, 0.1f);
    }

    [Fact]
    public void A_box_lands_once_and_rests()
    {
        using var run = new TestRun();
        // The floor's top is at -0.5 + 0.5 = 0, so a unit box rests with its middle at 0.5.
        Put(new BoxShape2D { Size = new(10f, 1f) }, y: -0.5f);
        var ear = Put(new Body2D(), y: 3f).With(new BoxShape2D()).With(new Ear());
        run.Pass(5f);
        Near(new Vector3(0f, 0.5f, 0f), ear.Transform.Position, 0.03f);
        Near(Vector3.Up, Assert.Single(ear.Hits).Normal);
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(90f)]
    public void A_ball_in_a_walled_box_keeps_its_speed_reports_every_bounce_and_never_escapes(float speed)
    {
        using var run = new TestRun();
        foreach (var side in (float[])[-1f, 1f])
        {
            // The inner faces lie at 2.95 and 4.95, so the ball's middle turns back at 2.8 and
            // 4.8. At 90 units a second it covers 0.75 in a 120th of a second, far more than the
            // wall's 0.1, so looking for overlaps after each move could miss the wall.
            Put(new BoxShape2D { Size = new(0.1f, 12f) }, x: 3f * side);
            Put(new BoxShape2D { Size = new(8f, 0.1f) }, y: 5f * side);
        }

        var ball = Put(new Body2D { GravityScale = 0f, Velocity = new Vector3(0.6f, 0.8f, 0f) * speed });
        var ear = ball.With(new CircleShape2D { Radius = 0.15f, Bounciness = 1f, Friction = 0f }).With(new Ear());
        var bounces = 0;
        for (var i = 0; i < 120 * 60; i++)
        {
            var before = ball.Velocity;
            run.Tick();
            // A bounce flips the velocity's sign on one axis. A corner met within one tick flips
            // both and counts as two, one for each wall that reports.
            bounces += (before.X * ball.Velocity.X < 0f ? 1 : 0) + (before.Y * ball.Velocity.Y < 0f ? 1 : 0);
            Assert.True(ball.Transform.Position is { X: > -3f and < 3f, Y: > -5f and < 5f }, $"Out at {ball.Transform.Position}.");
        }

        Assert.Equal(speed, ball.Velocity.Length(), speed / 100f);
        Assert.Equal(bounces, ear.Hits.Count);
    }

    [Theory]
    [InlineData(Drive.Velocity, true, 5f)]
    [InlineData(Drive.Velocity, false, 5f)]
    [InlineData(Drive.Velocity, true, 80f)]
    [InlineData(Drive.Tween, true, 5f)]
    [InlineData(Drive.Tween, false, 5f)]
    [InlineData(Drive.Tween, true, 24f)]
    [InlineData(Drive.Parent, true, 5f)]
    [InlineData(Drive.Parent, false, 5f)]
    [InlineData(Drive.Parent, true, 24f)]
    public void A_kinematic_body_and_a_collider_that_pass_each_other_are_both_told_once(Drive drive, bool isTrigger, float speed)
    {
        using var run = new TestRun();
        for (var i = 0; i < 10; i++)
        {
            var belt = new SceneObject("Belt");
            // The post stands level with the circle's raised centre and shifts by 0.13 each round,
            // so that they meet at a different point within a step.
            var post = Put(new BoxShape2D { Size = new(0.1f, 2f), IsTrigger = isTrigger }, x: 4f + i * 0.13f, y: 5f, parent: belt).With(new Ear());
            var body = Put(new Body2D { IsKinematic = true });
            var ear = body.With(new CircleShape2D { Radius = 0.25f, Center = Vector3.Up * 5f }).With(new Ear());
            // This trigger lies on the path of the body's origin, 5 below the circle. It must hear
            // nothing, because contacts belong to the collider's place and not the body's.
            var aside = Put(new BoxShape2D { IsTrigger = true }, x: 4f, parent: belt).With(new Ear());
            run.Pass(0.05f);
            if (drive == Drive.Velocity) body.Velocity = Vector3.Right * speed;
            else (drive == Drive.Tween ? body.Transform : belt.Transform).TweenLocalX(drive == Drive.Tween ? 10f : -10f, 10f / speed).Eased(Ease.Linear);
            // Ten units are closed in 10 / speed seconds, and the furthest post is 5.17 away, so
            // the pass is over before the counts are read.
            run.Pass(10f / speed + 0.1f);

            Assert.Equal(isTrigger ? (1, 1, 0) : (0, 0, 1), ear.Counts);
            Assert.Equal(ear.Counts, post.Counts);
            Assert.Equal((0, 0, 0), aside.Counts);
            Assert.Equal(0f, body.Transform.Position.Y);
            belt.DestroyNow();
            body.Object.DestroyNow();
        }
    }

    [Theory]
    [InlineData(Drive.Velocity, 4f)]
    [InlineData(Drive.Tween, 4f)]
    [InlineData(Drive.Tween, 8f)]
    public void A_kinematic_paddle_pushes_a_ball_ahead_of_it(Drive drive, float speed)
    {
        using var run = new TestRun();
        var paddle = Put(new Body2D { IsKinematic = true });
        paddle.With(new BoxShape2D { Size = new(0.4f, 2f) });
        var ball = Put(new Body2D { GravityScale = 0f }, x: 2f).With(new CircleShape2D { Radius = 0.25f }).With(new Ear());
        if (drive == Drive.Velocity) paddle.Velocity = Vector3.Right * speed;
        else paddle.Transform.TweenLocalX(speed, 1f).Eased(Ease.Linear);
        run.Pass(1f);

        Near(Vector3.Right * speed, paddle.Transform.Position, 0.01f);
        // Just touching, the ball's middle is 0.2 + 0.25 = 0.45 ahead of the paddle's. The bound
        // of 0.3 allows some overlap but not a paddle that runs through.
        Assert.True(ball.Transform.Position.X > speed + 0.3f, $"The ball is at {ball.Transform.Position}.");
        Assert.NotEmpty(ball.Hits);
    }

    [Fact]
    public void A_point_finds_the_turned_and_scaled_collider_over_it()
    {
        using var run = new TestRun();
        var bar = Put(new BoxShape2D(), x: 5f, z: 2f);
        (bar.Transform.LocalScale, bar.Transform.Euler) = (new Vector3(4f, 1f, 1f), new Vector3(0f, 0f, 90f));
        // Turned upright, the bar spans -2 to 2 in y and 4.5 to 5.5 in x. The second point would
        // lie inside a bar left flat, from 3 to 7.
        Assert.Same(bar, Physics2D.OverlapPoint(new Vector2(5f, 1.9f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(6f, 0f)));
    }

    [Fact]
    public void Walls_carried_past_a_body_cost_a_step_only_while_the_body_may_reach_them_and_still_meet_it()
    {
        using var run = new TestRun();
        var belt = new SceneObject("Belt");
        var ears = Enumerable.Range(0, 60).Select(i => Put(new BoxShape2D { Size = new(0.2f, 1f), IsTrigger = i % 2 == 0 }, x: 3f + i * 0.75f, parent: belt).With(new Ear())).ToList();
        var body = Put(new Body2D { IsKinematic = true }).With(new CircleShape2D { Radius = 0.2f }).With(new Ear());
        var placed = new List<int>();
        for (var tick = 0; tick < 120 * 12; tick++)
        {
            belt.Transform.LocalPosition += Vector3.Left * 3f * Clock.DeltaTime;
            run.Tick();
            placed.Add(Physics2D.WallsPlaced);
        }

        Assert.True(placed.Max() <= 12, $"Up to {placed.Max()} walls were placed in a step.");
        // At 120 ticks a second the belt travels 36 units in all, which takes the walls 0 to 43
        // past -0.5, 44 of them. Wall and circle reach 0.1 + 0.2 = 0.3 together, so a wall beyond
        // -0.5 has finished its meeting.
        var passed = ears.Where(ear => ear.Transform.Position.X < -0.5f).ToList();
        Assert.InRange(passed.Count, 40, 50);
        Assert.All(passed, ear => Assert.Equal(ear.Require<BoxShape2D>().IsTrigger ? (1, 1, 0) : (0, 0, 1), ear.Counts));
        Assert.Equal(ears.Sum(ear => ear.Entered.Count), body.Entered.Count);
    }
}
