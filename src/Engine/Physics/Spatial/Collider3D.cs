using System.Runtime.CompilerServices;

namespace Vantro.Engine.Physics;

/// <summary>A convex shape in space, stretched and turned with its object.</summary>
public abstract class Collider3D : Collider
{
    private protected Collider3D() { }

    /// <summary>The box round the shape in the world, as of the last <see cref="Refresh"/>.</summary>
    internal Bounds WorldBounds { get; private set; }

    internal Body3D? Carrier => Carrier<Body3D>();

    /// <summary>The point of the shape that lies farthest in a direction, both in the shape's own space.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    internal void Refresh() => WorldBounds = BoundsNow();

    /// <summary>The box round the shape in the world, where its object is now.</summary>
    // Worked out for every collider at every step from a scene's first tick, while the runtime is still busy with the
    // scene's new code and puts off optimising it: this and the world's per-step loops are compiled fully at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Bounds BoundsNow()
    {
        ref readonly var m = ref Transform.Matrix;
        var local = LocalBounds;
        var center = Vector3.Transform(Center + local.Center, m);
        var half = local.Size / 2f;
        var reach = (Vector4.Abs(m.X) * half.X + Vector4.Abs(m.Y) * half.Y + Vector4.Abs(m.Z) * half.Z).AsVector3();
        return new Bounds(center - reach, center + reach);
    }

    private protected abstract Bounds LocalBounds { get; }

    private protected static Bounds Around(Vector3 half) => new(-half, half);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Refresh();
        Physics3D.Colliders.Add(this);
    }

    protected override void OnDisabled() => Physics3D.Colliders.Remove(this);
}
