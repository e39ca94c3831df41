/*
 * Turns sprites, rounded rectangles, billboards, bands and polygons into textured corners for the
 * rest of the painter. Sprite and RoundedRect work in a local area and end in Quad, either
 * directly or through Tiles or NineSlices, which cut the area into cells. Billboard, Stroke and
 * Solid take world positions and end in Polygon. Plain colours go through the same textured path
 * by sampling the atlas at its white point.
 */
namespace Vantro.Engine.Graphics;

// The things that can be painted.
public sealed partial class Painter
{
    /// <summary>
    /// The limit holds for each axis, so one sprite costs at most 64 × 64 = 4096 quads, and
    /// whatever lies beyond the 64th tile stays unpainted.
    /// </summary>
    private const int MaxTiles = 64;

    /// <summary>Paints a sprite over a local area; <paramref name="unitsPerPixel"/> sizes its tiles and its sliced rim.</summary>
    public void Sprite(Sprite sprite, Rect area, SpriteFit fit, float unitsPerPixel, Color color)
    {
        if (IsClippedAway(area)) return;

        var stretch = area.Size / sprite.Size;
        // A stretched sprite asks for the scale of its more enlarged axis: 100 × 50 drawn over 200
        // × 50 stretches by (2, 1), so 2 counts.
        var texture = sprite.Texture.ForScale(PixelsPerUnit * (fit == SpriteFit.Stretched ? MathF.Max(stretch.X, stretch.Y) : unitsPerPixel));
        if (fit == SpriteFit.Stretched) Quad(texture, area, Rect.Unit, color, color);
        else if (fit == SpriteFit.Tiled) Tiles(texture, area, sprite.Size * unitsPerPixel, color);
        else NineSlices(texture, area, sprite.Border * unitsPerPixel, Rect.Unit, new Vector2(sprite.Border) / sprite.Size, color, color);
    }

    /// <summary>Paints a rounded rectangle, shaded from bottom to top; with a <paramref name="stroke"/> only its outline.</summary>
    public void RoundedRect(Rect area, float radius, float stroke, Color bottom, Color top)
    {
        // The radius is at least the stroke, but at most half the shorter side: 30 on a 100 × 40
        // area becomes 20.
        radius = MathF.Min(MathF.Max(radius, stroke), MathF.Min(area.Width, area.Height) / 2f);
        // Corners under half a pixel would not show; leaving here also keeps a zero radius out of
        // the division below.
        if (radius * PixelsPerUnit < 0.5f) Quad(Atlas.Raster, area, new Rect(Atlas.WhitePoint, Atlas.WhitePoint), bottom, top);
        else
        {
            var disc = Atlas.Disc(radius * PixelsPerUnit, stroke / radius);
            // The disc's area is measured in radii, so a maximum of 1.1 at radius 10 gives a
            // margin of 1. Area and rim both grow by it, which keeps the round edge on the asked
            // outline.
            var margin = new Vector2(radius * (disc.Area.Max.X - 1f));
            NineSlices(Atlas.Raster, new Rect(area.Min - margin, area.Max + margin), radius + margin.X, disc.Part, new Vector2(0.5f), bottom, top);
        }
    }

    /// <summary>Paints a sprite at a world position, facing the camera.</summary>
    public void Billboard(Sprite sprite, Vector3 position, Vector2 size, float degrees, Color color)
    {
        // The turn about the forward axis applies first, then the camera's rotation.
        var facing = (Camera?.Transform.Rotation ?? Quaternion.Identity) * Quaternion.Around(Vector3.Forward, degrees);
        var (right, up, ink) = (facing.Rotate(Vector3.Right) * size.X / 2f, facing.Rotate(Vector3.Up) * size.Y / 2f, Ink(color));
        Polygon(sprite.Texture.ForMesh(),
        [
            new(position - right - up, new(0f, 1f), ink), new(position + right - up, new(1f, 1f), ink),
            new(position + right + up, new(1f, 0f), ink), new(position - right + up, new(0f, 0f), ink),
        ]);
    }

    /// <summary>Paints a band between two world positions, facing the camera.</summary>
    public void Stroke(Vector3 from, Vector3 to, float fromWidth, float toWidth, Color color)
    {
        // A perspective view looks along a different line at each point, here taken at the start
        // of the band; an orthographic one looks the same way everywhere.
        var sight = Camera is { IsOrthographic: false } camera ? from - camera.Transform.Position : Camera?.Transform.Forward ?? Vector3.Forward;
        // Half a unit long, so a width of 4 reaches 2 to either side.
        var side = Vector3.Cross(to - from, sight).Normalized / 2f;
        Solid((from - side * fromWidth, color), (from + side * fromWidth, color), (to + side * toWidth, color), (to - side * toWidth, color));
    }

    /// <summary>Paints a convex polygon of world positions with a colour at each.</summary>
    public void Solid(params ReadOnlySpan<(Vector3 Position, Color Color)> corners)
    {
        Span<PaintVertex> vertices = stackalloc PaintVertex[corners.Length];
        // Atlas points count upwards, a vertex's v downwards.
        var white = new Vector2(Atlas.WhitePoint.X, 1f - Atlas.WhitePoint.Y);
        for (var i = 0; i < corners.Length; i++) vertices[i] = new PaintVertex(corners[i].Position, white, Ink(corners[i].Color));
        Polygon(Atlas.Raster, vertices);
    }

    private void Tiles(Raster texture, Rect area, Vector2 tile, Color color)
    {
        for (var row = 0; row < MaxTiles && row * tile.Y < area.Height; row++)
        {
            for (var column = 0; column < MaxTiles && column * tile.X < area.Width; column++)
            {
                var corner = area.Min + tile * new Vector2(column, row);
                // The last tile is cut, not squeezed: 25 units with tiles of 10 end in a tile 5
                // wide that shows half the texture.
                var end = Vector2.Min(area.Max, area.Min + tile * new Vector2(column + 1, row + 1));
                Quad(texture, new Rect(corner, end), new Rect(Vector2.Zero, (end - corner) / tile), color, color);
            }
        }
    }

    private void NineSlices(Raster texture, Rect area, float rim, Rect part, Vector2 rimShare, Color bottom, Color top)
    {
        // Opposite rims meet at the middle of a small area instead of overlapping: a rim of 8 in a
        // width of 10 becomes 5.
        var inset = Vector2.Min(new Vector2(rim), area.Size / 2f);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + inset, area.Max - inset, area.Max];
        ReadOnlySpan<Vector2> parts = [part.Min, part.At(rimShare), part.At(Vector2.One - rimShare), part.Max];
        for (var row = 0; row < 3; row++)
        {
            // Each row takes its share of the whole gradient, so the shading runs on unbroken
            // across the cuts.
            var low = Color.Lerp(bottom, top, (cuts[row].Y - area.Min.Y) / area.Height);
            var high = Color.Lerp(bottom, top, (cuts[row + 1].Y - area.Min.Y) / area.Height);
            for (var column = 0; column < 3; column++) Quad(texture, Cell(cuts, column, row), Cell(parts, column, row), low, high);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
