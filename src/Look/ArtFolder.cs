using System.Collections.Concurrent;

namespace Vantro.Look;

/// <summary>The SVG files in the Art folder of the project that declares a type, by name without the extension.</summary>
public sealed class ArtFolder(Type owner)
{
    // Bundles are packed off the main thread from the same art.
    private readonly ConcurrentDictionary<string, Sprite> _sprites = new();

    /// <summary>The picture with its pivot in the centre, a hundred pixels to the unit.</summary>
    public Sprite this[string name] => _sprites.GetOrAdd(name, Load);

    /// <summary>The picture at another size in the world, or about another pivot.</summary>
    public Sprite Scaled(string name, float pixelsPerUnit, Vector2? pivot = null) =>
        new(this[name].Texture) { Name = name, PixelsPerUnit = pixelsPerUnit, Pivot = pivot ?? new Vector2(0.5f) };

    private Sprite Load(string name)
    {
        using var file = owner.Assembly.GetManifestResourceStream(name + ".svg") ?? throw new FileNotFoundException($"There is no art named {name}.");
        using var reader = new StreamReader(file);
        return new Sprite(Texture.FromSvg(reader.ReadToEnd(), name)) { Name = name };
    }
}
