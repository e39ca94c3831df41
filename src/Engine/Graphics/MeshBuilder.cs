namespace Vantro.Engine.Graphics;

/// <summary>
/// Builds one vertex-coloured mesh out of many shapes, so that a whole model is a single draw.
/// <see cref="At"/> gives a builder for the same mesh whose shapes are moved, turned and scaled.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> _vertices;
    private readonly List<int> _indices;
    private readonly Matrix4x4 _place;
    private readonly Matrix4x4 _placeNormals;

    private MeshBuilder(List<MeshVertex> vertices, List<int> indices, Matrix4x4 place)
    {
        (_vertices, _indices, _place) = (vertices, indices, place);
        Matrix4x4.Invert(place, out var inverse);
        _placeNormals = Matrix4x4.Transpose(inverse);
    }

    /// <summary>A mesh whose shapes are added when it is first needed.</summary>
    public static Mesh Make(Action<MeshBuilder> addShapes) => new(() =>
    {
        var builder = new MeshBuilder([], [], Matrix4x4.Identity);
        addShapes(builder);
        return ([.. builder._vertices], [.. builder._indices]);
    });

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Within(Matrix4x4.CreateTranslation(position));

    public MeshBuilder Turned(float x, float y, float z) => Turned(Quaternion.FromEuler(x, y, z));

    public MeshBuilder Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A flat convex face, seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) area += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        // A corner that repeats the one before it, as where a lathed profile meets its axis, would only add a triangle without area.
        var first = _vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            if (i == 0 || (corners[i] != corners[i - 1] && (i < corners.Length - 1 || corners[i] != corners[0])))
                Vertex(corners[i], area / MathF.Max(area.Length(), float.Epsilon), default, color);
        }

        for (var i = first + 2; i < _vertices.Count; i++) Triangle(first, i - 1, i);
        return this;
    }

    /// <summary>A rectangle in the x-y plane that faces -z and shows the whole texture.</summary>
    public MeshBuilder Picture(float width, float height, Color color) => Surface(1, 1, (u, v) =>
        (new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0f), Vector3.Back, color));

    /// <summary>A ball with smooth shading.</summary>
    public MeshBuilder Sphere(float radius, Color color, int sides = 12) => Surface(sides, Math.Max(3, sides * 2 / 3), (u, v) =>
    {
        var normal = new Vector3(float.CosPi(2f * u) * float.SinPi(v), -float.CosPi(v), float.SinPi(2f * u) * float.SinPi(v));
        return (normal * radius, normal, color);
    });

    /// <summary>A grid of shared vertices over u and v from 0 to 1, seen from the side on which u runs right and v up.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal, Color Color)> pointAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v, index) = ((float)column / columns, (float)row / rows, _vertices.Count);
                var (position, normal, color) = pointAt(u, v);
                Vertex(position, normal, new Vector2(u, 1f - v), color);
                if (row == 0 || column == 0) continue;

                Triangle(index - columns - 2, index - 1, index);
                Triangle(index - columns - 2, index, index - columns - 1);
            }
        }

        return this;
    }

    private MeshBuilder Within(Matrix4x4 local) => new(_vertices, _indices, local * _place);

    private void Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color) =>
        _vertices.Add(new MeshVertex(Vector3.Transform(position, _place), Vector3.TransformNormal(normal, _placeNormals).Normalized, uv, color.Pack()));

    // A mirrored place turns faces inside out unless their corners are swapped. Two corners in one place, as at a ball's pole, make a
    // triangle that covers nothing and still costs the card its corners, so it is left out.
    private void Triangle(int a, int b, int c)
    {
        var (at, bt, ct) = (_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
        if (at == bt || bt == ct || ct == at) return;

        _indices.AddRange(_place.GetDeterminant() < 0f ? [a, c, b] : [a, b, c]);
    }
}
