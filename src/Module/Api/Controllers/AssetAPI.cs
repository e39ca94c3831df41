namespace Vantro.Module.Api.Controllers;

/// <summary>Bundles and pictures by their file URLs: from the device's caches, or else downloaded into them.</summary>
public sealed class AssetAPI : BaseAPI<AssetAPI>
{
    private const string BundleFolder = "Bundle";
    private const string ImageFolder = "GameIcon";

    private static readonly Dictionary<string, Task<Bundle>> RunningFetches = [];

    /// <summary>Fetches of one file that overlap share one download.</summary>
    /// <exception cref="IOException">The download gave no bundle.</exception>
    /// <exception cref="ArgumentException">The URL does not end in a plain file name.</exception>
    public static async Task<Bundle> GetBundle(string urlOfBundle)
    {
        Log.Info($"AssetBundle Log  AssetAPI Get Bundle: {urlOfBundle}");
        var file = FileNameOf(urlOfBundle);
        if (RunningFetches.TryGetValue(file, out var running)) return await running;

        try
        {
            return await (RunningFetches[file] = FetchBundle(urlOfBundle, file));
        }
        finally
        {
            RunningFetches.Remove(file);
        }
    }

    /// <summary>A picture no larger than covers <paramref name="shownSize"/>, in units of the screen; the whole screen when that is not given or empty.</summary>
    /// <exception cref="IOException">The download gave no picture.</exception>
    /// <exception cref="ArgumentException">The URL does not end in a plain file name.</exception>
    public static async Task<Texture> GetImageIcon(string urlOfImage, Vector2? shownSize = null)
    {
        var (file, shown) = (FileNameOf(urlOfImage), shownSize is { X: > 0f, Y: > 0f } size ? size : Screen.Size);
        if (await LocalImageDatabase.GetImage(shown, ImageFolder, file) is { } cached) return cached;

        var image = await GetImageTexture(urlOfImage, shown) ?? throw NotDownloaded(urlOfImage);
        LocalImageDatabase.SaveImage(image, ImageFolder, file);
        return image;
    }

    /// <summary>The record that lists a bundle's models; only the first asset of that name counts.</summary>
    public static AssetBundleData? GetBundleData(Bundle? bundle)
    {
        if (!bundle.IsLive()) return null;

        var record = bundle.Find<EngineObject>(AssetBundleData.AssetName) as AssetBundleData;
        if (record is null) Log.Info("AssetBundleData could not be loaded!");
        return record;
    }

    /// <summary>The name under which a file is cached, whatever its folder on the server.</summary>
    internal static string FileNameOf(string url) => url[(url.LastIndexOf('/') + 1)..];

    private static async Task<Bundle> FetchBundle(string url, string file)
    {
        var cached = await LocalBundleDatabaseAsync.TryGetBundle(BundleFolder, file);
        Log.Info($"AssetBundle Log AssetAPI Get Bundle: {url} from local, is null{cached is null}");
        if (cached is not null) return cached;

        if (await GetBundleBytes(url) is not { Length: > 0 } bytes) throw NotDownloaded(url);

        var bundle = await LocalBundleDatabaseAsync.SaveBundle(bytes, BundleFolder, file) ?? throw new IOException($"{url} is no bundle.");
        Log.Info($"AssetBundle Log AssetAPI Get Bundle: {url} from server");
        return bundle;
    }

    private static IOException NotDownloaded(string url) => new($"{url} could not be downloaded.");
}
