/*
 * Loads a bundle from the copy in the data folder or, without one, from the shipped file, then
 * lists its assets and places its model. A shipped file that loads is copied to the data folder,
 * so the next start finds it there. Every route passes its bytes through Load, where null stands
 * for an unreadable bundle. Downloading is a separate route that OnStart doesn't take: a caller
 * has to run DownloadAndSaveAssetBundle.
 */
namespace Game.MiniGames.Test;

/// <summary>Loads a bundle that ships with the scene, shows its model, and keeps a copy to load from the next time.</summary>
public sealed class LoadAssetBundle : Behaviour
{
    public const string ModelName = "Test Model";

    [Authored] public string bundleName = "modeltest";
    [Authored] public string streamingAssetsFolder = "";
    [Authored] public string downloadUrl = "https://files.invalid/modeltest";
    public Bundle? myLoadedAssetBundle;
    public IReadOnlyList<EngineObject> assets = [];

    public static bool BundleExists(string filePath) => File.Exists(filePath);

    /// <summary>
    /// Adds logging to LoadFile; null means that the file is missing or that it holds no readable
    /// bundle.
    /// </summary>
    public static Bundle? LoadAssetBundleFromLocalPath(string localPath)
    {
        var bundle = LoadFile(localPath);
        if (bundle is null) Log.Error($"AssetBundle {localPath} adresinden yüklenemedi!");
        else Log.Info($"AssetBundle başarıyla yüklendi: {localPath}");
        return bundle;
    }

    /// <summary>
    /// Wraps the download task for callers that wait by enumerator; the outcome shows in assets and
    /// the log.
    /// </summary>
    public IEnumerator<Wait> DownloadAndSaveAssetBundle(string localPath)
    {
        yield return Wait.For(Download(localPath));
    }

    protected override void OnStart()
    {
        // CreateDirectory returns the folder whether or not it existed, so the copy made further
        // down has a place to go.
        var local = Path.Combine(Directory.CreateDirectory(DataFolder.PathOf("AsseetBundle")).FullName, bundleName);
        // Whether a copy exists is asked once, and the answer decides both the source and whether
        // a copy is still to be made.
        var (shipped, isKept) = (Path.Combine(streamingAssetsFolder, bundleName), BundleExists(local));
        myLoadedAssetBundle = isKept ? LoadAssetBundleFromLocalPath(local) : LoadFile(shipped);
        Log.Info(isKept ? "Loaded from local path" : "Loaded from streaming assets path");
        if (myLoadedAssetBundle is null)
        {
            Log.Error("AssetBundle yüklenemedi!");
            // Leaving here also keeps a shipped file that didn't load from being copied.
            return;
        }

        Log.Info("AssetBundle başarıyla yüklendi!");
        assets = myLoadedAssetBundle.Assets;
        // A bundle without an object of this name still counts as loaded; only the placing is
        // skipped.
        if (myLoadedAssetBundle.Find<SceneObject>(ModelName) is { } model) Template.Copy(model, Vector3.Zero, Quaternion.Identity);
        if (isKept) return;

        Files.WriteWhole(local, File.ReadAllBytes(shipped));
        Log.Info($"AssetBundle {local} konumuna kopyalandı.");
    }

    private static Bundle? LoadFile(string path) => BundleExists(path) ? Load(File.ReadAllBytes(path)) : null;

    /// <summary>
    /// Only bad bundle data becomes null. Errors in reading the file arise in LoadFile, before this
    /// try block, and reach the caller.
    /// </summary>
    private static Bundle? Load(byte[] file)
    {
        try
        {
            return Bundle.Load(file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private async Task Download(string localPath)
    {
        var reply = await Web.Send(WebRequest.Get(downloadUrl));
        if (!reply.Succeeded) Log.Error("AssetBundle indirme hatası: " + reply.Error);
        else if (Load(reply.Body) is not { } bundle) Log.Error("AssetBundle bellekten yüklenemedi!");
        else
        {
            Log.Info("AssetBundle başarıyla indirildi ve bellekte yüklendi!");
            // Written only after Load has accepted the bytes, so a damaged reply doesn't replace a
            // copy that works.
            Files.WriteWhole(localPath, reply.Body);
            Log.Info($"AssetBundle {localPath} konumuna kaydedildi.");
            assets = bundle.Assets;
            Log.Info("AssetBundle içerisindeki varlıklar başarıyla yüklendi.");
        }
    }
}
