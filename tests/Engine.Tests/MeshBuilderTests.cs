/*
 * Checks that MeshBuilder makes closed solids without wasted triangles. Each row of Solids names a
 * shape, builds it and gives its triangle count; the test then looks at every triangle's area and
 * pairs up the edges.
 */
namespace Vantro.Engine.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The box has six faces of two triangles, and its repeated corners must add none. A ball of 12
    /// sides has 8 bands of 12 quads, or 192 triangles, less one for each quad that touches a pole:
    /// 168.
    /// </summary>
    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>, int> Solids => new()
    {
        // A box whose front face names one corner twice over, as a lathed profile does where it meets its axis.
        {
            "box", mesh => mesh
                .Face(Color.White, new(0f, 0f, 0f), new(0f, 1f, 0f), new(0f, 1f, 0f), new(1f, 1f, 0f), new(1f, 0f, 0f), new(0f, 0f, 0f))
                .Face(Color.White, new(0f, 0f, 1f), new(1f, 0f, 1f), new(1f, 1f, 1f), new(0f, 1f, 1f))
                .Face(Color.White, new(0f, 0f, 0f), new(0f, 0f, 1f), new(0f, 1f, 1f), new(0f, 1f, 0f))
                .Face(Color.White, new(1f, 0f, 0f), new(1f, 1f, 0f), new(1f, 1f, 1f), new(1f, 0f, 1f))
                .Face(Color.White, new(0f, 1f, 0f), new(0f, 1f, 1f), new(1f, 1f, 1f), new(1f, 1f, 0f))
                .Face(Color.White, new(0f, 0f, 0f), new(1f, 0f, 0f), new(1f, 0f, 1f), new(0f, 0f, 1f)),
            12
        },
        { "ball", mesh => mesh.Sphere(1f, Color.White, sides: 12), 12 * 8 * 2 - 2 * 12 },
        { "mirrored ball", mesh => mesh.Scaled(-1f, 1f, 1f).Sphere(1f, Color.White, sides: 6), 6 * 4 * 2 - 2 * 6 },
    };

    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_every_triangle_of_it_covers_something(string solid, Func<MeshBuilder, MeshBuilder> build, int triangles)
    {
        using var run = new TestRun();
        var mesh = MeshBuilder.Make(builder => build(builder));
        // Corners are compared by position and not by index, so faces that keep vertices of their
        // own still share an edge, provided that their positions are exactly equal.
        var corners = mesh.Indices.Select(index => mesh.Vertices[index].Position).ToArray();

        Assert.Equal(triangles, corners.Length / 3);
        // Counts edges by direction: a to b and b to a are different keys.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            // The length of the cross product is twice the triangle's area.
            Assert.True(Vector3.Cross(b - a, c - a).Length() > 1e-6f, $"The {solid} has a triangle without area.");
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) }) edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
        }

        // Each edge is met once each way, by the triangles on either side of it, so nothing was left open.
        Assert.All(edges, edge => Assert.Equal((solid, 1, 1), (solid, edge.Value, edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)))));
    }
}
