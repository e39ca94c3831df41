namespace Vantro.Engine.Graphics;

/// <summary>A corner of a mesh; <paramref name="Color"/> is packed by <see cref="Mathematics.Color.Pack"/>.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Indexed triangles whose front is the side from which their corners run clockwise. They are built when first needed.</summary>
public sealed class Mesh : Asset
{
    private Lazy<(MeshVertex[] Vertices, int[] Indices)> _data;
    private Bounds? _bounds;

    public Mesh(Func<(MeshVertex[] Vertices, int[] Indices)> build) => _data = new(build);

    private Mesh() : this(() => ([], [])) { }

    [Authored]
    public MeshVertex[] Vertices
    {
        get => _data.Value.Vertices;
        private set => _data = new((value, []));
    }

    // Set after the vertices, which lets a bundle's indices be checked before a device follows them.
    [Authored]
    public int[] Indices
    {
        get => _data.Value.Indices;
        private set => _data = value.Length % 3 == 0 && Array.TrueForAll(value, index => (uint)index < Vertices.Length)
            ? new((Vertices, value))
            : throw new InvalidDataException("A mesh names a vertex that it does not have.");
    }

    public Bounds Bounds => _bounds ??= Vertices.Length == 0
        ? default
        : Vertices.Aggregate(new Bounds(Vertices[0].Position, Vertices[0].Position), (box, vertex) => box.Including(vertex.Position));
}
