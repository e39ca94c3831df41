/*
 * Puts a picture on the mesh's material, taking it from the data folder or downloading it into
 * there first. Both ways end in LoadImageFromLocal, which reads the file. Only the file's presence
 * is checked, so a changed imageUrl has no effect until localFileName changes too or the file is
 * deleted.
 */
namespace Game.MiniGames.Test;

/// <summary>Downloads a picture once, keeps it in the data folder, and wraps it round its object's mesh.</summary>
public sealed class ImageManager : Behaviour
{
    [Authored] public string imageUrl = "https://files.invalid/image.png";
    [Authored] public string localFileName = "myimage.png";

    /// <summary>Sends the user's token, for an address on the backend's own file server.</summary>
    [Authored] public bool sendsToken;

    protected override void OnStart() => Fetch(DataFolder.PathOf(localFileName)).Forget();

    private async Task Fetch(string path)
    {
        if (File.Exists(path)) Log.Info("Image already exists, loading from local storage.");
        else if (!await Download(path)) return;

        LoadImageFromLocal(path);
    }

    /// <summary>
    /// Returns true only after the file is written, since Fetch goes on to read it.
    /// </summary>
    private async Task<bool> Download(string path)
    {
        Log.Info("Downloading image...");
        var request = WebRequest.Get(imageUrl);
        if (sendsToken) request.Headers["Authorization"] = "token " + GlobalLocalDatabase.LocalToken.Value;

        var reply = await Web.Send(request).For(this);
        // A reply can succeed and still hold no picture, such as an error page. Decoding it before
        // saving keeps such a body from being taken for the stored picture on later starts.
        if (!reply.Succeeded || Texture.Decode(reply.Body) is not { } texture)
        {
            Log.Error("Image download failed: " + (reply.Error ?? "The reply is no picture."));
            return false;
        }

        Log.Info("Image downloaded successfully!");
        Files.WriteWhole(path, texture.EncodePng());
        Log.Info("Image saved to: " + path);
        return true;
    }

    private void LoadImageFromLocal(string filePath)
    {
        Require<MeshView>().Material.Texture = Texture.Decode(File.ReadAllBytes(filePath));
        Log.Info("Image loaded from local storage.");
    }
}
