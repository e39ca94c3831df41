namespace Vantro.Desktop.Rendering;

/// <summary>What a mesh's material was when it was drawn: the one material may change before the draw is carried out.</summary>
internal readonly record struct Surface(Raster? Texture, bool IsOpaque, bool IsLit, bool IsHazed, bool IsTwoSided, bool Covers, float Bend, bool IsShadow)
{
    public static Surface Of(Material material, Color color) => new(
        material.Texture?.ForMesh(),
        material.Blending == Blending.Opaque && color.A >= 1f,
        material.IsLit,
        material.IsHazed,
        material.IsTwoSided,
        material.Blending != Blending.Additive,
        material.Bend,
        material.RenderOrder < 0);
}

/// <summary>The light and the eye of a view, and the part of the window left out under the UI, by value, so that two frames' views can be compared.</summary>
internal readonly record struct Scene3D(
    Matrix4x4 WorldToClip, Vector3 Eye, Vector3 SunDirection, Color Sun, Color FromSky, Color FromGround, Color Haze, Vector2 HazeRange, Rect? Area, PixelRect? Cover = null)
{
    public static Scene3D Of(in RenderView view)
    {
        var light = view.Lighting.Light;
        return new(view.WorldToClip, view.Eye, view.Lighting.SunDirection, light.Sun, light.FromSky, light.FromGround, light.Haze, light.HazeRange, view.Area);
    }
}

/// <summary>
/// A draw kept to be carried out when its view ends: a mesh, or a run of painted triangles in the view's list of vertices,
/// with the pixels that it may reach. Two frames whose commands are equal draw the same picture.
/// </summary>
internal readonly record struct DrawCommand(Mesh? Mesh, Surface Surface, Matrix4x4 LocalToWorld, Color Color, Raster? Picture, int First, int Count, PixelRect Reach);
