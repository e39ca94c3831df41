namespace Vantro.Engine.SceneGraph;

/// <summary>The shipped data assets by resource path, each made on first use.</summary>
public static class DataAssets
{
    private static readonly Dictionary<string, Lazy<DataAsset>> ByPath = [];

    public static void Register(string path, Func<DataAsset> create) => ByPath[Normalize(path)] = new Lazy<DataAsset>(create);

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : DataAsset => ByPath.GetValueOrDefault(Normalize(path))?.Value as T;

    private static string Normalize(string path) => path.Replace('\\', '/');
}
