namespace Vantro.Look.Solids;

/// <summary>Soft shadows, as dark discs that fade towards their rim.</summary>
public static class Shadows
{
    private static readonly Mesh Blob = MeshBuilder.Make(mesh => mesh.ShadowDisc(1f));

    /// <summary>A material for <see cref="ShadowDisc"/>, drawn before other see-through things.</summary>
    public static Material NewMaterial() => new() { Blending = Blending.SeeThrough, IsLit = false, RenderOrder = -100 };

    /// <summary>Adds a shadow to a mesh of many, for scenery that stands still.</summary>
    public static MeshBuilder ShadowDisc(this MeshBuilder mesh, float radius) => mesh.Surface(14, 2, (u, v) => (
        new Vector3(float.CosPi(2f * u), 0f, float.SinPi(2f * u)) * radius * MathF.Sqrt(1f - v),
        Vector3.Up,
        Palette.Night.WithAlpha(v == 0f ? 0f : 0.2f + 0.2f * v)));

    /// <summary>A shadow on an object of its own, just above its parent's origin.</summary>
    public static MeshView Shadow(this SceneObject parent, float radius, Material? material = null)
    {
        var shadow = parent.Model("Shadow", Blob, Vector3.Up * 0.02f, material ?? NewMaterial());
        shadow.Transform.LocalScale = new Vector3(radius);
        return shadow;
    }
}
