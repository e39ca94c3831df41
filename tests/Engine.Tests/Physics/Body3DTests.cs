/*
 * Checks 3D bodies at high and ordinary speeds, and the ray casts of Physics3D. The body tests
 * place colliders, give a Body3D a velocity, pass time and read what an Ear was told and where the
 * body ended. The ray tests query the scene directly and let no time pass, so a collider must be
 * found where its transform puts it at that moment. Several tests draw random aims and poses, so
 * their bounds have to hold for any draw.
 */
namespace Vantro.Engine.Tests;

public sealed class Body3DTests
{
    [Theory]
    [InlineData(100f, true, true)]
    [InlineData(100f, false, false)]
    [InlineData(2500f, true, true)]
    [InlineData(2500f, true, false)]
    [InlineData(2500f, false, true)]
    [InlineData(2500f, false, false)]
    public void A_fast_shot_meets_a_thin_target_once_and_where_it_was_aimed(float speed, bool isDisc, bool isTrigger)
    {
        using var run = new TestRun();
        Collider3D target = isDisc ? new CylinderShape { Radius = 0.6f, Height = 0.01f } : new BoxShape { Size = new(1.2f, 0.01f, 1.2f) };
        // The quarter turn about x points the thin side along z, so the front face is at 70 -
        // 0.005 = 69.995, the depth that the shots aim for.
        Put(target, 0f, 1.5f, 70f).Transform.Euler = new Vector3(90f, 0f, 0f);
        target.IsTrigger = isTrigger;
        for (var i = 0; i < 300; i++)
        {
            var isMiss = i % 10 == 0;
            // A hit aims at most 0.4 off on each axis, 0.566 at the corner, which is still inside
            // the disc's radius of 0.6. A miss passes 0.04 outside the edge, more than the tip's
            // half width of 0.01 or less.
            var aim = new Vector3(isMiss ? 0.64f : Rng.Between(-0.4f, 0.4f), 1.5f + Rng.Between(-0.4f, 0.4f), 69.995f);
            Collider3D tip = i % 2 == 0 ? new SphereShape { Radius = 0.01f } : new BoxShape { Size = new(0.01f, 0.01f, 0.3f) };
            // The tip is a trigger itself, so even a solid target gives an entry and an exit and
            // does not stop the shot.
            Put(tip, Rng.Between(-1f, 1f), 1.5f, Rng.Between(0f, 50f)).IsTrigger = true;
            var ear = tip.With(new Ear());
            tip.With(new Body3D { GravityScale = 0f, Velocity = (aim - tip.Transform.Position).Normalized * speed });
            // The target is at most 70 units ahead in z. At 2500 units a second the tip covers 25
            // units in a hundredth of a second, past a target 0.01 thick.
            run.Pass(75f / speed + 0.06f);

            Assert.Equal(isMiss ? (0, 0, 0) : (1, 1, 0), ear.Counts);
            if (!isMiss) Near(aim, ear.Entered[0].Point, 0.02f);
            tip.Object.DestroyNow();
        }
    }

    [Fact]
    public void A_fast_solid_crosses_triggers_in_order_and_stops_at_a_thin_wall()
    {
        using var run = new TestRun();
        // The triggers are placed out of order, so reports in the order of placing would fail. The
        // one at 45 stands behind the wall and must not be entered.
        foreach (var z in (float[])[30f, 10f, 20f, 45f]) Put(new BoxShape { Size = new(2f, 2f, 0.01f), IsTrigger = true }, z: z);
        Put(new BoxShape { Size = new(2f, 2f, 0.01f) }, z: 40f);
        var ear = Put(new SphereShape { Radius = 0.05f }).With(new Ear());
        ear.With(new Body3D { GravityScale = 0f, Velocity = Vector3.Forward * 2500f });
        run.Pass(0.2f);

        Assert.Equal([10f, 20f, 30f], ear.Entered.Select(contact => contact.Other.Transform.Position.Z));
        Near(new Vector3(0f, 0f, 39.995f), Assert.Single(ear.Hits).Point, 0.01f);
        Near(Vector3.Back, ear.Hits[0].Normal, 0.02f);
        // The wall's face is at 39.995 and the radius is 0.05, so the sphere stops with its middle
        // near 39.945.
        Near(new Vector3(0f, 0f, 39.94f), ear.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    [InlineData(true, 8f)]
    [InlineData(false, 8f)]
    public void A_body_lands_once_slides_and_rests(bool isBall, float speed)
    {
        using var run = new TestRun();
        Put(new BoxShape { Size = new(100f, 1f, 100f) }, y: -0.5f);
        var body = Put(new Body3D { Velocity = Vector3.Right * speed }, y: 2f);
        body.With<Collider3D>(isBall ? new SphereShape() : new BoxShape());
        var ear = body.With(new Ear());
        run.Pass(4f);
        var rest = body.Transform.Position;
        // The first four seconds use up the slide. The body must then stay where it is, with no
        // second hit from lying on the floor.
        run.Pass(5f);

        Near(rest.WithY(0.5f), body.Transform.Position, 0.02f);
        Near(Vector3.Zero, body.Velocity, 0.01f);
        Assert.Single(ear.Hits);
    }

    [Fact]
    public void A_bouncy_ball_rises_again_by_its_bounciness_and_settles()
    {
        using var run = new TestRun();
        Put(new BoxShape { Size = new(10f, 1f, 10f) }, y: -0.5f);
        var body = Put(new Body3D(), y: 4.5f);
        var ear = body.With(new SphereShape { Bounciness = 0.5f }).With(new Ear());
        // A drop of 4 under a gravity of 10 takes about 0.89 seconds and ends at 8.9 units a
        // second. Half of that carries the ball up 1 unit in about 0.45 seconds, to a middle at
        // 1.5.
        run.Pass(0.92f + 0.44f);
        Assert.Single(ear.Hits);
        Near(new Vector3(0f, 1.5f, 0f), body.Transform.Position, 0.12f);
        run.Pass(4f);
        Near(new Vector3(0f, 0.5f, 0f), body.Transform.Position, 0.03f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_that_it_may_hit()
    {
        using var run = new TestRun();
        var (wall, ball) = (Put(new BoxShape(), z: 10f), Put(new SphereShape { IsTrigger = true }, z: 5f));
        ball.Object.Layer = 3;
        var ray = new Ray(Vector3.Zero, Vector3.Forward * 3f);

        Assert.True(Physics3D.Raycast(ray, out var hit) && hit.Collider == ball);
        Near(new Vector3(0f, 0f, 4.5f), hit.Point);
        Near(Vector3.Back, hit.Normal, 0.02f);
        Assert.True(Physics3D.Raycast(ray, out hit, hitsTriggers: false) && hit.Collider == wall);
        Assert.True(Physics3D.Raycast(ray, out hit, layers: Layers.All.Without(3)) && hit.Collider == wall);
        // The ball is 4.5 away, so a limit of 4 falls short. Were the limit measured in lengths of
        // the given direction, which is 3 long, it would reach 12 and hit.
        Assert.False(Physics3D.Raycast(ray, out _, 4f));
        Assert.False(Physics3D.Raycast(new Ray(Vector3.Zero, Vector3.Back), out _));
        Assert.False(Physics3D.Raycast(new Ray(Vector3.Zero, Vector3.Zero), out _, 0f));
        // No tick follows the move, so the cast has to see the new position at once.
        ball.Transform.Position = Vector3.Up * 9f;
        Assert.True(Physics3D.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out hit, 20f) && hit.Collider == wall);
    }

    [Fact]
    public void A_ray_that_passes_a_turned_and_stretched_shape_by_meets_nothing_and_one_aimed_at_its_middle_meets_it()
    {
        using var run = new TestRun();
        var middle = new Vector3(10f, 3f, 25f);
        // The hull is a flat triangle, and its plane holds the middle: halfway between the base's
        // midpoint (0, -0.5, -0.5) and the tip (0, 0.5, 0.5) is the origin. An aimed ray can
        // therefore be expected to meet it.
        Collider3D[] shapes = [new BoxShape(), new SphereShape(), new CylinderShape(), new CapsuleShape { Height = 1f }, new HullShape { Points = [new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0f, 0.5f, 0.5f)] }];
        foreach (var shape in shapes)
        {
            Put(shape, middle.X, middle.Y, middle.Z);
            for (var pose = 0; pose < 20; pose++)
            {
                shape.Transform.Euler = new Vector3(Rng.Between(0f, 360f), Rng.Between(0f, 360f), Rng.Between(0f, 360f));
                shape.Transform.LocalScale = new Vector3(Rng.Between(0.1f, 3f), Rng.Between(0.1f, 3f), Rng.Between(0.1f, 3f));

                // Each shape lies within a unit box before it is turned and stretched, and so within this of its middle after.
                var m = shape.Transform.Matrix;
                // The matrix rows are the stretched axes, and half the sum of their absolute
                // values is the half size of the upright box around the shape. Its length reaches
                // that box's corner: 0.866 for an unturned unit box, before the margin.
                var reach = ((Vector3.Abs(new(m.M11, m.M12, m.M13)) + Vector3.Abs(new(m.M21, m.M22, m.M23)) + Vector3.Abs(new(m.M31, m.M32, m.M33))) / 2f).Length() + 0.02f;
                for (var i = 0; i < 1000; i++)
                {
                    var origin = middle + new Vector3(Rng.Between(-20f, 20f), Rng.Between(-20f, 20f), Rng.Between(-20f, 20f));
                    var aim = i % 5 == 0 ? middle : middle + new Vector3(Rng.Between(-4f, 4f), Rng.Between(-4f, 4f), Rng.Between(-4f, 4f));
                    var ray = new Ray(origin, aim - origin);
                    var met = Physics3D.Raycast(ray, out var hit);

                    // The cross product gives the distance from the middle to the ray's line,
                    // which needs a direction of length one. A ray that comes within reach may
                    // still miss, so only a hit from further out is wrong.
                    var passesBy = Vector3.Cross(middle - origin, ray.Direction).Length() > reach;
                    Assert.False(met && passesBy, $"A ray from {origin} towards {aim} met a {shape.GetType().Name} {hit.Distance} away.");
                    Assert.True(met || aim != middle || Vector3.Distance(origin, middle) < reach, $"A ray from {origin} at the middle of a {shape.GetType().Name} missed it.");
                }
            }

            shape.Object.DestroyNow();
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(300f)]
    public void A_cast_restarted_on_a_surface_goes_on_to_the_next(float far)
    {
        using var run = new TestRun();
        Collider3D[] row = [Put(new SphereShape(), z: far + 5f), Put(new CylinderShape(), z: far + 7f), Put(new BoxShape(), z: far + 9f)];
        for (var i = 0; i < 500; i++)
        {
            var origin = Rng.Effects.InBall() * 0.4f;
            var ray = new Ray(origin, row[1].Transform.Position + Rng.Effects.InBall() * 0.2f - origin);
            foreach (var expected in row)
            {
                Assert.True(Physics3D.Raycast(ray, out var hit));
                Assert.Same(expected, hit.Collider);
                // The new ray starts on the surface just met and must find neither that surface
                // nor the far side of the same shape. At 300 units out, neighbouring floats are
                // about 0.00003 apart, so the hit point is rounded more coarsely than near the
                // origin.
                ray = new Ray(hit.Point, ray.Direction);
            }

            Assert.False(Physics3D.Raycast(ray, out _));
        }
    }
}
