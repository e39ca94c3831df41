/*
 * Checks that contact reports stay right when listeners or tests disable, destroy, move or
 * reparent the parts involved. Shape and Mover build the flat or solid version of the same scene,
 * so most tests cover both worlds with one body of code. An Ear records entries, and its Reaction
 * runs inside the callback, while the step that found the contact may still have others to report.
 */
namespace Vantro.Engine.Tests;

public sealed class ContactTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whatever_a_listener_does_to_either_side_the_world_goes_on(bool isFlat)
    {
        using var run = new TestRun();
        Action<Collider>[] upsets =
        [
            collider => collider.Enabled = false,
            collider => collider.DestroyNow(),
            collider => collider.Object.SetActive(false),
            collider => collider.Object.Destroy(),
            collider => collider.Object.DestroyNow(),
            collider => collider.Transform.SetParent(new SceneObject("Elsewhere").Transform),
            collider => collider.Body?.Enabled = false,
            collider => collider.Body?.DestroyNow(),
            collider => collider.Body?.Object.DestroyNow(),
        ];
        // The 9 upsets, each applied to either side, fill 18 lanes in one world, 5 apart so that
        // they do not touch. An upset in one lane must not stop the reports in another.
        foreach (var (lane, (upset, own)) in upsets.SelectMany(upset => (bool[])[true, false], (upset, own) => (upset, own)).Index())
        {
            var zone = Put(Shape(isFlat, isTrigger: true), x: 2f, y: lane * 5f).With(new Ear());
            var body = Put(Mover(isFlat), y: lane * 5f);
            // The collider sits on a child, so the ear on the body has to hear for it, and
            // destroying the collider's object leaves the body standing.
            Put(Shape(isFlat), parent: body.Object);
            var ear = body.With(new Ear { Reaction = contact => upset(own ? contact.Own : contact.Other) });
            run.Pass(1f);
            Assert.Single(ear.Entered);
            // If the listener upsets the zone, the zone may be gone before its own turn to be
            // told, so 0 or 1 is accepted.
            Assert.InRange(zone.Entered.Count, own ? 1 : 0, 1);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Switched_off_parts_hear_and_meet_nothing_until_they_are_switched_on(bool isFlat)
    {
        using var run = new TestRun();
        var zone = Put(Shape(isFlat, isTrigger: true));
        var body = Put(Mover(isFlat));
        var (shape, ear, deaf) = (Put(Shape(isFlat)), zone.With(new Ear()), body.With(new Ear { Enabled = false }));
        body.Velocity = Vector3.Zero;
        run.Pass(0.1f);
        Assert.Empty(ear.Entered);

        shape.Transform.SetParent(body.Transform);
        // Each part that is switched off and on again while overlapping brings one fresh entry, so
        // the total grows by one a round. The shape comes twice to show that it can return
        // repeatedly.
        foreach (var (count, part) in new Behaviour[] { shape, zone, body, shape }.Index())
        {
            run.Pass(0.1f);
            Assert.Equal(count + 1, ear.Entered.Count);
            part.Enabled = false;
            run.Pass(0.1f);
            Assert.Equal(count + 1, ear.Entered.Count);
            part.Enabled = true;
        }

        Assert.Equal((0, 0, 0), deaf.Counts);
    }

    [Fact]
    public void A_collider_reused_inside_a_callback_raises_nothing_for_its_old_place()
    {
        using var run = new TestRun();
        var (first, second) = (Put(Shape(false, isTrigger: true)), Put(Shape(false, isTrigger: true)));
        var ear = Put(Mover(false)).With(Shape(false)).With(new Ear());
        ear.Reaction = contact =>
        {
            // Both zones overlap the body from the start, so the second report may already be
            // waiting when the first runs. Moving the other zone 50 away must drop it; the one
            // exit comes from the zone left in place.
            var reused = contact.Other == first ? second : first;
            reused.Object.SetActive(false);
            reused.Transform.Position = Vector3.Up * 50f;
            reused.Object.SetActive(true);
        };
        run.Pass(1f);
        Assert.Equal((1, 1, 0), ear.Counts);
    }

    private static Collider Shape(bool isFlat, bool isTrigger = false) =>
        isFlat ? new BoxShape2D { IsTrigger = isTrigger } : new BoxShape { IsTrigger = isTrigger };

    private static Body Mover(bool isFlat)
    {
        Body body = isFlat ? new Body2D() : new Body3D();
        (body.GravityScale, body.Velocity) = (0f, Vector3.Right * 5f);
        return body;
    }
}
