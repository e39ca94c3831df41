namespace Vantro.Engine.Graphics;

/// <summary>The light of a place: a sun that shines along the object's forward axis, light from sky and ground, and haze.</summary>
public sealed class Light : Behaviour
{
    private static readonly List<Light> Running = [];

    [Authored] public Color Sun { get; set; } = new(0.55f, 0.53f, 0.48f);
    [Authored] public Color FromSky { get; set; } = new(0.62f, 0.65f, 0.72f);
    [Authored] public Color FromGround { get; set; } = new(0.42f, 0.42f, 0.42f);
    [Authored] public Color Haze { get; set; } = Color.White;

    /// <summary>The distances from the camera at which haze begins and at which it hides everything.</summary>
    [Authored] public Vector2 HazeRange { get; set; } = new(1e6f, 2e6f);

    private static Light Daylight { get; } = new();

    /// <summary>The light that was enabled last on any of the layers, or a plain daylight.</summary>
    internal static Lighting On(Layers layers)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (layers.Contains(Running[i].Object.Layer)) return new Lighting(Running[i], Running[i].Transform.Forward);
        }

        return new Lighting(Daylight, new Vector3(0.3f, -0.8f, 0.52f));
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}

/// <summary>A light with the direction in which its sun shines.</summary>
public readonly record struct Lighting(Light Light, Vector3 SunDirection);
