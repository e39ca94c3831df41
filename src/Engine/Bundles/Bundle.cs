namespace Vantro.Engine.Bundles;

/// <summary>
/// Assets and templates packed as data: a zip file of a JSON manifest and the arrays that it names. A bundle holds no code,
/// and can name only the types of <see cref="BundleCatalog"/>, their authored members and their bindable operations.
/// </summary>
public sealed class Bundle : Asset
{
    internal const string ManifestName = "manifest.json";
    internal const int FormatVersion = 1;

    internal Bundle(IReadOnlyList<EngineObject> assets) => Assets = assets;

    /// <summary>What its files took unpacked: about what it holds in memory.</summary>
    public long Bytes { get; internal init; }

    /// <summary>What was handed to <see cref="Pack"/>, in the same order.</summary>
    public IReadOnlyList<EngineObject> Assets { get; }

    /// <summary>Packs assets and templates with everything that they refer to.</summary>
    public static byte[] Pack(params IEnumerable<EngineObject> assets) => new BundleWriter().Write(assets);

    /// <summary>Loads a bundle on any thread; none of its components runs until a template is copied into a scene.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, too large, or names something that it may not.</exception>
    public static Bundle Load(byte[] file) => BundleReader.Read(file);

    public T? Find<T>(string name) where T : EngineObject => Assets.OfType<T>().FirstOrDefault(asset => asset.Name == name);
}
