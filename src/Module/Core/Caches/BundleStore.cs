namespace Vantro.Module.Core.Caches;

/// <summary>The body of both bundle caches: the files, their index, and the bundles that one cache has loaded in this run and that are still held.</summary>
internal sealed class BundleStore
{
    public const string BUNDLE_FOLDER = "AssetBundles";

    /// <summary>The full path of each saved bundle, each followed by "-".</summary>
    public static readonly StringPref Bundles = new("", "Bundles");

    // A bundle that this run loaded is found again by its path for as long as anything holds it; the latest ones, up to this
    // many bytes, are also held here, so that one asked for again soon is not read again, and a long list of them stays bounded.
    private const long KeptBytes = 64L * 1024 * 1024;

    private readonly Dictionary<string, WeakReference<Bundle>> CachedBundles = [];
    private readonly List<(string Path, Bundle Bundle)> _kept = [];

    public static string PathOf(string[] path) => CacheFolder.PathIn(BUNDLE_FOLDER, path);

    public static void Log(string message) => Engine.Diagnostics.Log.Info($"AssetBundle Log (LocalBundleDatabase): {message}");

    /// <summary>Reads a file on any thread; null when it is no bundle.</summary>
    public static Bundle? Read(string filePath)
    {
        try
        {
            return Bundle.Load(File.ReadAllBytes(filePath));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Answers a look-up from memory where it can; false means that the file is there and must be loaded.</summary>
    public bool TryAnswer(string filePath, out Bundle? bundle)
    {
        bundle = null;
        if (CachedBundles.TryGetValue(filePath, out var cached))
        {
            Log("TryGetBundle function. AssetBundle zaten bellekte: " + filePath);
            cached.TryGetTarget(out bundle);
        }

        if ((bundle = bundle.OrNull()) is not null)
        {
            Keep(filePath, bundle);
            return true;
        }

        var exists = File.Exists(filePath);
        Log((exists ? "LoadBundleFromLocal function. AssetBundle loading from: " : "TryGetBundle function. AssetBundle not found: ") + filePath);
        return !exists;
    }

    public static Bundle? NoteLookedUp(string filePath, Bundle? bundle)
    {
        Log("LoadBundleFromLocal function. AssetBundle " + (bundle is null ? "could not be loaded from " : "loaded from: ") + filePath);
        Log($"TryGetBundle function. AssetBundle yüklendi (lokalden alındı): {filePath} - is null: {bundle is null}");
        return bundle;
    }

    /// <summary>Lists a saved bundle in the index; one that did not load has been deleted again, and so is not listed.</summary>
    public static Bundle? NoteSaved(string filePath, Bundle? bundle)
    {
        Log("SaveBundle function. AssetBundle saved to: " + filePath);
        if (bundle is not null) Bundles.Value += filePath + "-";
        return bundle;
    }

    public static Bundle? NoteFailure(Exception failure)
    {
        Log("LoadFile function. (try catch) AssetBundle could not be loaded: " + failure.Message);
        return null;
    }

    /// <summary>Makes a bundle the latest one kept, and lets go of the oldest while they take more than their budget.</summary>
    public Bundle Keep(string filePath, Bundle bundle)
    {
        CachedBundles[filePath] = new WeakReference<Bundle>(bundle);
        _kept.RemoveAll(kept => kept.Path == filePath);
        _kept.Add((filePath, bundle));
        while (_kept.Count > 1 && _kept.Sum(kept => kept.Bundle.Bytes) > KeptBytes) _kept.RemoveAt(0);
        return bundle;
    }

    /// <summary>Loads a file on the spot; one that is no bundle is deleted, so that it is fetched again.</summary>
    public Bundle? LoadNow(string filePath)
    {
        if (Read(filePath) is { } bundle) return Keep(filePath, bundle);

        Log("LoadFile function. AssetBundle could not be loaded: is null True");
        Delete(filePath, "DeleteBundleWithFullPath");
        return null;
    }

    public void Delete(string filePath, string operation)
    {
        if (!File.Exists(filePath))
        {
            Log($"{operation} function. AssetBundle not found: {filePath}");
            return;
        }

        if (operation == "DeleteBundle") Log($"{operation} function. AssetBundle deleting: {filePath}");
        File.Delete(filePath);
        Bundles.Value = Bundles.Value.Replace(filePath + "-", "");
        Log($"{operation} function. AssetBundle deleted: {filePath}");
        CachedBundles.Remove(filePath);
        _kept.RemoveAll(kept => kept.Path == filePath);
    }

    public void Forget()
    {
        CachedBundles.Clear();
        _kept.Clear();
    }
}
