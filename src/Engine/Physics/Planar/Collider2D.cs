using System.Runtime.CompilerServices;
using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Vantro.Engine.Physics;

/// <summary>A shape in the x-y plane. Without a body above it, it stands as a wall of its own.</summary>
public abstract partial class Collider2D : Collider
{
    private const float Tolerance = 2e-3f;

    private Sim.Fixture? _fixture;
    private float _seenAngle;
    private Matrix4x4 _seenMatrix;
    private (Vector3 Center, Vector2 Size) _seenShape;
    private Vector4 _builtExtent;
    private float _builtAngle;

    private protected Collider2D() { }

    private protected abstract Vector2 LocalSize { get; }

    public abstract bool Contains(Vector2 worldPoint);

    // This and the other steps of a wall run for hundreds of colliders at every step from a play's first tick, while the
    // runtime is still busy with the play's new code and puts off optimising them: compiled fully at once, they cost far less.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Synchronize()
    {
        var body = Carrier<Body2D>();
        if (body != Body || body is { IsRunning: false }) Detach();
        Body = body;
        if (body is { IsRunning: false }) return;

        var shape = (Center, LocalSize);
        if (_fixture is null || _seenMatrix != Transform.Matrix || _seenShape != shape) Follow(body, shape);
        if (_fixture!.IsSensor != IsTrigger) _fixture.IsSensor = IsTrigger;
        (_fixture.Restitution, _fixture.Friction) = (Bounciness, Friction);
        if (body is null) HoldWhenOutOfReach();
    }

    internal void Detach()
    {
        _isHeld = false;
        if (_fixture is null) return;

        if (Body is Body2D body)
        {
            _fixture.Body.Remove(_fixture);
            body.ForgetMass();
        }
        else Physics2D.World.Remove(_fixture.Body);

        _fixture = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Physics2D.Colliders.Add(this);
    }

    protected override void OnDisabled()
    {
        Physics2D.Colliders.Remove(this);
        Detach();
    }

    private protected abstract Sim.Fixture Attach(Sim.Body body, Vector2 center, Vector2 size, float angle);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Follow(Body2D? body, (Vector3 Center, Vector2 Size) shape)
    {
        // A wall that has only been carried along keeps its angle and size, which need no working out again.
        var matrix = Transform.Matrix;
        if (body is null && _fixture is not null && _seenShape == shape && Planar.TurnsAlike(matrix, _seenMatrix))
        {
            _seenMatrix = matrix;
            PlaceWall(Transform.ToWorld(Center).XY, _seenAngle);
            return;
        }

        (_seenMatrix, _seenShape) = (matrix, shape);
        var (center, angle) = (Transform.ToWorld(Center).XY, Planar.AngleOf(_seenMatrix.X.AsVector3()));
        _seenAngle = angle;
        var size = Vector2.Max(new Vector2(Tolerance), LocalSize * new Vector2(_seenMatrix.X.AsVector2().Length(), _seenMatrix.Y.AsVector2().Length()));
        var offset = body?.Simulated.GetLocalPoint(center.ToSim()).ToVector() ?? Vector2.Zero;
        var (extent, tilt) = (new Vector4(offset, size.X, size.Y), body is null ? 0f : angle - body.Simulated.Rotation);

        if (Vector4.Distance(extent, _builtExtent) > Tolerance || MathF.Abs(MathF.Sin(tilt - _builtAngle)) > Tolerance) Detach();
        if (_fixture is null)
        {
            _fixture = Attach(body?.Simulated ?? Physics2D.World.CreateBody(center.ToSim(), angle), offset, size, tilt);
            (_fixture.Tag, _builtExtent, _builtAngle, Physics2D.PairsMayBePending) = (this, extent, tilt, true);
            if (body is not null) Physics2D.Reached(body);
        }

        if (body is null) PlaceWall(center, angle);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlaceWall(Vector2 center, float angle)
    {
        if (_isHeld) PlaceHeld(center, angle);
        else if (Planar.Place(_fixture!.Body, center, angle)) Physics2D.WallsPlaced++;
    }
}
