using Vantro.Module.Core.Caches;
using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Samples;

/// <summary>Collects the catalog's files as they are mentioned, so that no URL can lack its file.</summary>
internal sealed class SampleFiles
{
    private static readonly ArtFolder Art = new(typeof(SampleFiles));

    private readonly Dictionary<string, Func<byte[]>> _makers = [];

    public IReadOnlyDictionary<string, Func<byte[]>> All => _makers;

    /// <summary>Offers a file and gives its URL.</summary>
    public string Add(string name, Func<byte[]> make)
    {
        _makers.Add(name, MadeFiles.Kept(name, make));
        return Catalog.FilesPath + name;
    }

    /// <summary>
    /// Offers a bundle of models and gives its URL. Devices keep a bundle by its name for good,
    /// so the name changes with each build of the code that makes it.
    /// </summary>
    public string Bundle(string name, Func<BundleModelData[]> build) => Add(
        $"{name}_{EditionOf(build)}.bundle", () => Engine.Bundles.Bundle.Pack(new AssetBundleData { arModelDatas = Template.Build(build) }));

    /// <summary>Offers a drawing of the Art folder as a PNG and gives its URL.</summary>
    public string Picture(string name) => Add($"{name}.png", () => Art[name].Texture.EncodePng());

    private static string EditionOf(Delegate maker) => maker.Method.Module.ModuleVersionId.ToString("N")[..8];
}
