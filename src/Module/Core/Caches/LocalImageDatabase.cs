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
    public static bool TryGetImage([NotNullWhen(true)] out Texture? texture, params string[] path) => TryGetImage(out texture, Screen.Size, path);

    /// <summary>The picture decoded at no more than covers <paramref name="shownSize"/> pixels.</summary>
    public static bool TryGetImage([NotNullWhen(true)] out Texture? texture, Vector2 shownSize, params string[] path)
    {
        var filePath = GetImageFilePath(path);
        texture = ImageExists(filePath) ? LoadImageFromLocal(filePath, shownSize) : null;
        return texture is not null;
    }

    /// <summary>As <see cref="TryGetImage(out Texture?, Vector2, string[])"/>, read and decoded off the main thread; null when it is absent or does not decode.</summary>
    public static Task<Texture?> GetImage(Vector2 shownSize, params string[] path)
    {
        var filePath = GetImageFilePath(path);
        return Tasks.InBackground(() => ImageExists(filePath) ? LoadImageFromLocal(filePath, shownSize) : null);
    }

    public static void SaveImage(Texture texture, params string[] path)
    {
        var filePath = GetImageFilePath(path);
        Files.WriteWhole(filePath, texture.EncodePng());
        Log.Info($"Image saved to: {filePath}");
    }

    internal static string SetImageExtension(string path) => path + IMAGE_EXTENSION;

    private static Texture? LoadImageFromLocal(string filePath, Vector2 shownSize)
    {
        var texture = Texture.Decode(File.ReadAllBytes(filePath), shownSize);
        if (texture is not null) Log.Info($"Image loaded from: {filePath}");
        return texture;
    }
}
