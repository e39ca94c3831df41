namespace Vantro.Look;

/// <summary>Builds the things that stand in a game's world.</summary>
public static class Stage
{
    /// <summary>A camera for a flat game, which shows <paramref name="height"/> units about its parent's origin.</summary>
    public static Camera FlatCamera(this SceneObject parent, float height) => parent.Child("Camera", Vector3.Back * 10f)
        .Add(new Camera { IsOrthographic = true, OrthographicSize = height / 2f, Background = Palette.Night });

    /// <summary>A sprite on an object of its own; a higher order lies in front.</summary>
    public static SpriteView Sprite(this SceneObject parent, Sprite sprite, Vector2 position = default, int order = 0) =>
        parent.Child(sprite.Name, position.WithZ(0f)).Add(new SpriteView { Sprite = sprite, SortOrder = order });

    /// <summary>A lit, vertex-coloured mesh on an object of its own.</summary>
    public static MeshView Model(this SceneObject parent, string name, Mesh mesh, Vector3 position = default, Material? material = null) =>
        parent.Child(name, position).Add(new MeshView { Mesh = mesh, Material = material ?? new Material() });

    /// <summary>Text in the world, read from its -z side, with letters about <paramref name="height"/> units high.</summary>
    public static RichText WorldText(this SceneObject parent, string text, float height, Color color, Vector3 position = default)
    {
        var label = Widgets.Parts.Label(parent.Transform, text, TextStyle.Title.In(color));
        (label.Transform.LocalPosition, label.Transform.LocalScale) = (position, new Vector3(height / label.FontSize));
        return label;
    }

    /// <summary>A sky, and a sun that shines the given way, with a haze of the horizon's colour.</summary>
    public static Light Daylight(this SceneObject parent, Color zenith, Color horizon, Vector3 sunDirection, Vector2 hazeRange)
    {
        var sun = parent.Child("Daylight");
        sun.Transform.LocalRotation = Quaternion.Facing(sunDirection);
        sun.Add(new Sky { Zenith = zenith, Horizon = horizon });
        return sun.Add(new Light { Haze = horizon, HazeRange = hazeRange });
    }
}
