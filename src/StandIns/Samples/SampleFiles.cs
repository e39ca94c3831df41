using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Samples;

/// <summary>Collects the catalog's files as they are mentioned, so that no URL can lack its file.</summary>
internal sealed class SampleFiles
{
    private readonly Dictionary<string, Func<byte[]>> _makers = [];

    public IReadOnlyDictionary<string, Func<byte[]>> All => _makers;

    /// <summary>Offers a file and gives its URL.</summary>
    public string Add(string name, Func<byte[]> make)
    {
        _makers.Add(name, make);
        return Catalog.FilesPath + name;
    }

    /// <summary>Offers a drawing of the Art folder as a PNG and gives its URL.</summary>
    public string Picture(string name) => Add($"{name}.png", () => SamplePictures.Png(name));
}
