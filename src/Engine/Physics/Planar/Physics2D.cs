using nkast.Aether.Physics2D.Collision;
using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Vantro.Engine.Physics;

/// <summary>The world of 2D bodies and colliders.</summary>
public static class Physics2D
{
    private static readonly Sim.RayCastReportFixtureDelegate NoteSweptTrigger = OnSweptFixture;
    private static Sim.World? _world;
    private static Collider2D? _swept;

    /// <summary>How many walls the solver was given a new place for in the last step; walls that no body can reach are not.</summary>
    public static int WallsPlaced { get; internal set; }

    internal static List<Body2D> Bodies { get; } = [];

    /// <summary>
    /// False only while the broad phase surely has no moved proxy to pair: made true by anything that adds or moves a
    /// proxy without looking for pairs at once, and false by each search for pairs that the engine runs.
    /// </summary>
    internal static bool PairsMayBePending { get; set; } = true;
    internal static List<Collider2D> Colliders { get; } = [];

    // Gravity is applied body by body, since each has a scale of its own.
    internal static Sim.World World => _world ??=
        new Sim.World(Vector2.Zero.ToSim()) { ContactManager = { PreSolve = BeforeSolving, PostSolve = AfterSolving } };

    /// <summary>The first collider that covers a point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Contains(point)) return collider;
        }

        return null;
    }

    internal static void Step()
    {
        if (Bodies.Count == 0) return;

        // Placing the bodies may already pair them with walls, so held walls that they may reach are let go first.
        Reach.Gather(Bodies);
        foreach (var collider in Colliders) collider.LetGoWhenReached();
        WallsPlaced = 0;
        foreach (var body in Bodies) body.BeforeStep();
        foreach (var collider in Colliders) collider.Synchronize();
        foreach (var body in Bodies) body.Launch();
        World.Step(Clock.PhysicsStep);
        for (var pair = World.ContactList.Next; pair != World.ContactList; pair = pair.Next)
        {
            if (pair.IsTouching) Note(pair);
        }

        foreach (var body in Bodies) body.AfterStep();
    }

    /// <summary>A body has a new shape, which may reach walls that are held.</summary>
    internal static void Reached(Body2D body)
    {
        body.ForgetMass();
        Reach.Gather(Bodies);
        foreach (var collider in Colliders) collider.LetGoWhenReached();
    }

    /// <summary>The solver sweeps a fast body against walls only; this finds the triggers that it crossed within the step.</summary>
    internal static void SweepTriggers(Body2D body, Vector2 move)
    {
        if (move.LengthSquared() < 1e-4f) return;

        for (var i = 0; i < body.Simulated.FixtureList.Count; i++)
        {
            _swept = (Collider2D)body.Simulated.FixtureList[i].Tag;
            var end = _swept.Transform.ToWorld(_swept.Center).XY;
            World.RayCast(NoteSweptTrigger, (end - move).ToSim(), end.ToSim());
        }
    }

    private static float OnSweptFixture(Sim.Fixture fixture, nkast.Aether.Physics2D.Common.Vector2 point, nkast.Aether.Physics2D.Common.Vector2 normal, float share)
    {
        var other = (Collider2D)fixture.Tag;
        if (other.Body != _swept!.Body && (other.IsTrigger || _swept.IsTrigger)) Note(_swept, other, point.ToVector(), normal.ToVector());
        return 1f;
    }

    private static void Note(Sim.Contacts.Contact pair)
    {
        var (a, b) = ((Collider2D)pair.FixtureA.Tag, (Collider2D)pair.FixtureB.Tag);
        pair.GetWorldManifold(out var normal, out var points);
        Note(b, a, pair.Manifold.PointCount > 0 ? points[0].ToVector() : b.Transform.Position.XY, normal.ToVector());
    }

    private static void Note(Collider2D own, Collider2D other, Vector2 point, Vector2 normal) => Contacts.Note(new Contact(
        own, other, point.WithZ(0f), normal.WithZ(0f), (other.Body?.Velocity ?? default) - (own.Body?.Velocity ?? default)));

    // Noted here as well, since a fast body may have left a wall again by the end of the step.
    private static void BeforeSolving(Sim.Contacts.Contact pair, ref Manifold before)
    {
        if (pair.IsTouching) Note(pair);
        pair.Enabled = CanBePushed(pair.FixtureA) || CanBePushed(pair.FixtureB);
    }

    // The sweep that follows allocates, and a pair at rest needs none. The solver enables the pair again in the next step.
    private static void AfterSolving(Sim.Contacts.Contact pair, Sim.Contacts.ContactVelocityConstraint solved) =>
        pair.Enabled = MayBeMoving(pair.FixtureA) || MayBeMoving(pair.FixtureB);

    private static bool MayBeMoving(Sim.Fixture fixture) => ((Collider2D)fixture.Tag).Body is { IsKinematic: true }
        || fixture.Body.LinearVelocity.Length() + MathF.Abs(fixture.Body.AngularVelocity) > 0.05f;

    private static bool CanBePushed(Sim.Fixture fixture) => ((Collider2D)fixture.Tag).Body is Body2D { IsImmovable: false };
}
