/*
 * Finds, saves and deletes downloaded bundles on the calling thread, which waits for the disk. A
 * look-up tries the store's memory before the file, and a save reads back what it wrote. The store
 * is this class's own, so a bundle loaded through the async twin is not found in memory here.
 */
namespace Vantro.Module.Core.Caches;

/// <summary>The blocking twin of <see cref="LocalBundleDatabaseAsync"/>, over the same files and index.</summary>
public static class LocalBundleDatabase
{
    private static readonly BundleStore Store = new();

    public static bool BundleExists(string filePath) => File.Exists(filePath);

    public static string GetBundleFilePath(params string[] path) => BundleStore.PathOf(path);

    public static Bundle? TryGetBundle(params string[] path)
    {
        var filePath = GetBundleFilePath(path);
        // A true answer may carry null: no file exists, so no load is tried.
        return Store.TryAnswer(filePath, out var bundle) ? bundle : BundleStore.NoteLookedUp(filePath, LoadFile(filePath));
    }

    public static Bundle? SaveBundle(byte[] bundleData, params string[] path)
    {
        var filePath = GetBundleFilePath(path);
        Files.WriteWhole(filePath, bundleData);
        return BundleStore.NoteSaved(filePath, LoadFile(filePath));
    }

    public static void DeleteBundle(params string[] path) => Store.Delete(GetBundleFilePath(path), nameof(DeleteBundle));

    public static void DeleteBundleWithFullPath(string filePath) => Store.Delete(filePath, nameof(DeleteBundleWithFullPath));

    public static void Reset() => Store.Forget();

    private static Bundle? LoadFile(string filePath)
    {
        // LoadNow deletes a file that is no bundle, but a read that throws, as on a locked file,
        // gives null and leaves the file in place.
        try
        {
            BundleStore.Log("LoadFile function. AssetBundle loading from: " + filePath);
            return Store.LoadNow(filePath);
        }
        catch (Exception failure)
        {
            return BundleStore.NoteFailure(failure);
        }
    }
}
