/*
 * Keeps file reads and writes off the caller's thread where it can, and lets callers who want the
 * same file share one load. Look-ups that memory cannot answer and read-backs after a save both
 * pass through LoadShared, which starts LoadFile or joins the one already running. LoadFile falls
 * back to a blocking read when the background one gives no bundle in time.
 */
namespace Vantro.Module.Core.Caches;

/// <summary>Downloaded bundles on the device, loaded once in a run while the frames go on.</summary>
public static class LocalBundleDatabaseAsync
{
    /// <summary>
    /// Together with the pause below, this gives a background read about 10 seconds (100 × 0.1)
    /// before the blocking fallback.
    /// </summary>
    private const int MaxPolls = 100;
    private const float PollSeconds = 0.1f;

    private static readonly BundleStore Store = new();
    /// <summary>
    /// Holds only loads still running, by full path; finished bundles are kept by the store.
    /// </summary>
    private static readonly Dictionary<string, Task<Bundle?>> Loads = [];

    /// <inheritdoc cref="BundleStore.Bundles"/>
    public static StringPref Bundles => BundleStore.Bundles;

    public static bool BundleExists(string filePath) => File.Exists(filePath);

    public static string GetBundleFilePath(params string[] path) => BundleStore.PathOf(path);

    /// <summary>Null when the bundle is absent or broken.</summary>
    public static async Task<Bundle?> TryGetBundle(params string[] path)
    {
        var filePath = GetBundleFilePath(path);
        return Store.TryAnswer(filePath, out var bundle) ? bundle : await LoadBundleFromLocal(filePath);
    }

    /// <summary>Null when what was saved is no bundle.</summary>
    public static async Task<Bundle?> SaveBundle(byte[] bundleData, params string[] path)
    {
        var filePath = GetBundleFilePath(path);
        await Tasks.InBackground(() => Files.WriteWhole(filePath, bundleData));
        // The load must follow the finished write, and its result decides whether the path enters
        // the index.
        return BundleStore.NoteSaved(filePath, await LoadShared(filePath));
    }

    public static void DeleteBundle(params string[] path) => Store.Delete(GetBundleFilePath(path), nameof(DeleteBundle));

    public static void DeleteBundleWithFullPath(string filePath) => Store.Delete(filePath, nameof(DeleteBundleWithFullPath));

    public static void Reset() => Store.Forget();

    private static async Task<Bundle?> LoadBundleFromLocal(string filePath) => BundleStore.NoteLookedUp(filePath, await LoadShared(filePath));

    private static async Task<Bundle?> LoadShared(string filePath)
    {
        if (Loads.TryGetValue(filePath, out var running)) return await running;

        var bundle = await (Loads[filePath] = LoadFile(filePath));
        // Reached even after a failed load, because LoadFile turns exceptions into null; a later
        // call can therefore try again.
        Loads.Remove(filePath);
        return bundle;
    }

    private static async Task<Bundle?> LoadFile(string filePath)
    {
        try
        {
            BundleStore.Log("LoadFile function. AssetBundle loading from: " + filePath);
            var load = Tasks.InBackground(() => BundleStore.Read(filePath));
            for (var polls = 0; !load.IsCompleted && polls < MaxPolls; polls++) await Delay.RealSeconds(PollSeconds);
            // Awaiting a completed load costs no wait, but rethrows a read error into the catch
            // below, which skips the fallback and leaves the file undeleted.
            if (load.IsCompleted && await load is { } bundle) return Store.Keep(filePath, bundle);

            BundleStore.Log($"LoadFile function. AssetBundle could not be loaded: Is done {load.IsCompleted}, is null True, {filePath}");
            // Comes here after a timeout or when the data was no bundle; in the latter case this
            // second read is what deletes the file.
            var late = Store.LoadNow(filePath);
            if (late is not null) BundleStore.Log("LoadFile function. AssetBundle loaded from: " + filePath);
            return late;
        }
        catch (Exception failure)
        {
            return BundleStore.NoteFailure(failure);
        }
    }
}
