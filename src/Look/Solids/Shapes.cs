namespace Vantro.Look.Solids;

/// <summary>Flat-shaded, low-polygon shapes. Round ones stand along y; all are centred unless they say otherwise.</summary>
public static class Shapes
{
    public static MeshBuilder Box(this MeshBuilder mesh, float width, float height, float depth, Color color) => mesh.Prism(
        depth, color, new(-width / 2f, -height / 2f), new(-width / 2f, height / 2f), new(width / 2f, height / 2f), new(width / 2f, -height / 2f));

    /// <summary>An outline in the x-y plane, given clockwise and wholly visible from its centre, drawn out along z.</summary>
    public static MeshBuilder Prism(this MeshBuilder mesh, float depth, Color color, params Vector2[] outline)
    {
        var (center, front, back) = (outline.Aggregate(Vector2.Add) / outline.Length, -depth / 2f, depth / 2f);
        Vector2[] fan = outline.Length <= 4 ? outline : [center, .. outline, outline[0]];
        mesh.Face(color, [.. fan.Select(point => point.WithZ(front))]);
        mesh.Face(color, [fan[0].WithZ(back), .. fan[1..].Reverse().Select(point => point.WithZ(back))]);
        foreach (var (from, to) in outline.Zip([.. outline[1..], outline[0]]))
            mesh.Face(color, from.WithZ(front), from.WithZ(back), to.WithZ(back), to.WithZ(front));
        return mesh;
    }

    /// <summary>A profile of (radius, y) points, from bottom to top, spun round the y axis.</summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, int sides, Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            for (var side = 0; side < sides; side++)
                mesh.Face(color, OnRing(low, side, sides), OnRing(high, side, sides), OnRing(high, side + 1, sides), OnRing(low, side + 1, sides));
        }

        return mesh;
    }

    public static MeshBuilder Cylinder(this MeshBuilder mesh, float radius, float height, Color color, int sides = 10) =>
        mesh.Lathe(sides, color, (0f, -height / 2f), (radius, -height / 2f), (radius, height / 2f), (0f, height / 2f));

    /// <summary>A cone that stands on the origin.</summary>
    public static MeshBuilder Cone(this MeshBuilder mesh, float radius, float height, Color color, int sides = 8) =>
        mesh.Lathe(sides, color, (0f, 0f), (radius, 0f), (0f, height));

    /// <summary>A flat ring that faces up; with an inner radius of 0, a disc.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, float inner, float outer, Color color, int sides = 24) =>
        mesh.Lathe(sides, color, (outer, 0f), (inner, 0f));

    /// <summary>A rectangle that faces up.</summary>
    public static MeshBuilder Floor(this MeshBuilder mesh, float width, float depth, Color color) => mesh.Turned(90f, 0f, 0f).Picture(width, depth, color);

    /// <summary>A rod between two points, tapering when its two radii differ.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 6)
    {
        var length = Vector3.Distance(from, to);
        mesh.At(from).Turned(Quaternion.Facing(to - from)).Turned(90f, 0f, 0f)
            .Lathe(sides, color, (0f, 0f), (fromRadius, 0f), (toRadius, length), (0f, length));
        return mesh;
    }

    private static Vector3 OnRing((float Radius, float Y) ring, int side, int sides) =>
        new(ring.Radius * float.CosPi(2f * side / sides), ring.Y, ring.Radius * float.SinPi(2f * side / sides));
}
