namespace Vantro.Engine.Physics;

/// <summary>A body in space. Every move is swept, so it passes through nothing; it slides and bounces, but a hit does not spin it.</summary>
public sealed class Body3D : Body
{
    private const int MaxBounces = 3;

    // Slower hits do not bounce, so that a body comes to rest.
    private const float BounceSpeed = 1f;

    private readonly List<Collider3D> _shapes = [];

    internal void Step()
    {
        Accelerate();
        if (AngularVelocity != Vector3.Zero)
            Transform.Rotation = Quaternion.Normalize(Quaternion.Around(AngularVelocity, AngularVelocity.Length() * Clock.PhysicsStep) * Transform.Rotation);
        if (IsKinematic && Velocity == Vector3.Zero) return;

        _shapes.Clear();
        Object.CollectInChildren(_shapes);
        _shapes.RemoveAll(static shape => !shape.IsRunning);
        foreach (var shape in _shapes)
        {
            if (!IsKinematic) Physics3D.PushOut(shape, Transform, Freedom);
        }

        var timeLeft = Clock.PhysicsStep;
        for (var i = 0; i < MaxBounces && timeLeft > 0f && Velocity.Normalized != Vector3.Zero; i++) timeLeft = Fly(timeLeft);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Physics3D.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Physics3D.Bodies.Remove(this);
    }

    /// <summary>Flies until the time is up or something is hit, and gives the time that is left.</summary>
    private float Fly(float time)
    {
        var (direction, wanted) = (Velocity.Normalized, Velocity.Length() * time);
        var (reach, hitter, hit) = (wanted + Physics3D.Skin, (Collider3D?)null, default(RayHit));
        foreach (var shape in _shapes)
        {
            if (!IsKinematic && Physics3D.FindObstacle(shape, direction, reach, out var found)) (reach, hitter, hit) = (found.Distance, shape, found);
        }

        var distance = MathF.Max(0f, reach - Physics3D.Skin);
        foreach (var shape in _shapes) Physics3D.NoteCrossings(shape, direction, distance);
        Transform.Position += direction * distance;
        foreach (var shape in _shapes) shape.Refresh();
        if (hitter is null) return 0f;

        Physics3D.Note(hitter, hit);
        Rebound(hit.Normal, MathF.Max(hitter.Bounciness, hit.Collider.Bounciness), MathF.Sqrt(hitter.Friction * hit.Collider.Friction));
        return time * (1f - distance / wanted);
    }

    private void Rebound(Vector3 normal, float bounciness, float friction)
    {
        var approach = -Vector3.Dot(Velocity, normal);
        var along = (Velocity + normal * approach).MoveTowards(Vector3.Zero, friction * approach);
        Velocity = (along + normal * (approach > BounceSpeed ? approach * bounciness : 0f)) * Freedom;
    }
}
