/*
 * Supplies the two concrete 2D shapes. The base class stretches the unscaled LocalSize by the
 * object's axes and passes the result to Attach, which builds the solver's fixture; Contains
 * answers from the transform alone.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Sim = nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Vantro.Engine.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxShape2D : Collider2D
{
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Takes the drawn size of the sprite on the same object in place of <see cref="Size"/>.</summary>
    [Authored] public bool FollowsSprite { get; set; }

    private protected override Vector2 LocalSize => FollowsSprite ? Require<SpriteView>().Size : Size;

    /// <summary>
    /// The point is brought into the object's own space, so it is compared with the unscaled size.
    /// </summary>
    public override bool Contains(Vector2 worldPoint) =>
        Rect.Around(LocalSize, new Vector2(0.5f)).Contains((Transform.ToLocal(worldPoint.WithZ(Transform.Position.Z)) - Center).XY);

    /// <summary>
    /// Center and angle are relative to the body, and both are zero for a wall.
    /// </summary>
    private protected override Sim.Fixture Attach(Sim.Body body, Vector2 center, Vector2 size, float angle) =>
        body.CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(size.X / 2f, size.Y / 2f, center.ToSim(), angle), 1f));
}

/// <summary>A circle, which grows with the larger of its object's two scales.</summary>
public sealed class CircleShape2D : Collider2D
{
    [Authored] public float Radius { get; set; } = 0.5f;

    private protected override Vector2 LocalSize => new(2f * Radius);

    public override bool Contains(Vector2 worldPoint) =>
        Vector2.Distance(worldPoint, Transform.ToWorld(Center).XY) <= Radius * MathF.Max(MathF.Abs(Transform.Scale.X), MathF.Abs(Transform.Scale.Y));

    /// <summary>
    /// Radius 0.5 under scales 3 and 1 arrives as size (3, 1) and gives 1.5, matching Contains.
    /// </summary>
    private protected override Sim.Fixture Attach(Sim.Body body, Vector2 center, Vector2 size, float angle) =>
        body.CreateCircle(MathF.Max(size.X, size.Y) / 2f, 1f, center.ToSim());
}
