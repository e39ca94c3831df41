using System.Diagnostics.CodeAnalysis;

namespace Vantro.Module.Core.Caches;

/// <summary>Downloaded pictures on the device, as PNG whatever their names say.</summary>
public static class LocalImageDatabase
{
    public const string IMAGE_FOLDER = "Images";
    public const string IMAGE_EXTENSION = ".png";

    public static bool ImageExists(string filePath) => File.Exists(filePath);

    public static string GetImageFilePath(params string[] path) => CacheFolder.PathIn(IMAGE_FOLDER, path);

    /// <summary>A file that does not decode counts as absent, so that it is fetched again.</summary>
    public static bool TryGetImage([NotNullWhen(true)] out Texture? texture, params string[] path)
    {
        var filePath = GetImageFilePath(path);
        texture = ImageExists(filePath) ? LoadImageFromLocal(filePath) : null;
        return texture is not null;
    }

    public static void SaveImage(Texture texture, params string[] path)
    {
        var filePath = GetImageFilePath(path);
        Files.WriteWhole(filePath, texture.EncodePng());
        Log.Info($"Image saved to: {filePath}");
    }

    internal static string SetImageExtension(string path) => path + IMAGE_EXTENSION;

    private static Texture? LoadImageFromLocal(string filePath)
    {
        var texture = Texture.Decode(File.ReadAllBytes(filePath));
        if (texture is not null) Log.Info($"Image loaded from: {filePath}");
        return texture;
    }
}
