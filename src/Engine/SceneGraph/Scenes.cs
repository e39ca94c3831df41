namespace Vantro.Engine.SceneGraph;

/// <summary>The scene list and the one scene that is loaded. A scene is a builder that makes its objects.</summary>
public static partial class Scenes
{
    private static readonly List<(string Name, Action Build)> Known = [];
    private static readonly List<SceneObject> Roots = [];
    private static readonly List<SceneLoad> Requests = [];

    public static string ActiveName { get; private set; } = "";

    /// <summary>Whether the loaded scene replaced a copy of itself, as a reload does, rather than another scene.</summary>
    public static bool IsReloaded { get; private set; }

    public static IEnumerable<string> Names => Known.Select(scene => scene.Name);

    internal static bool IsLoadingFirst => ActiveName.Length == 0 && Requests.Count > 0;

    internal static List<SceneObject> RootObjects => Roots;

    /// <summary>Appends a scene to the list; its index is its place there.</summary>
    public static void Register(string name, Action build) => Known.Add((name, build));

    /// <summary>Replaces the loaded scene at the end of the tick. Of several requests in one tick the last holds.</summary>
    public static SceneLoad Load(string name) => Known.FindIndex(scene => scene.Name == name) is var index and >= 0
        ? Load(index)
        : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

    /// <inheritdoc cref="Load(string)"/>
    public static SceneLoad Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Known.Count, nameof(index));
        Requests.Add(new SceneLoad(index));
        return Requests[^1];
    }

    /// <summary>Builds objects in the running scene and holds every hook back until all of them are wired.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        var batch = Activation.BeginBatch();
        try
        {
            return build();
        }
        finally
        {
            Activation.EndBatch(batch);
        }
    }

    internal static void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = true;
        Roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        Roots.Remove(root);
    }

    internal static void CarryOutRequests()
    {
        if (Requests.Count == 0) return;

        var (name, build) = Known[Requests[^1].Index];
        foreach (var request in Requests) request.IsDone = true;
        Requests.Clear();

        Unload(root => !root.OutlivesScene);
        (IsReloaded, ActiveName) = (name == ActiveName, name);
        var batch = Activation.BeginBatch();
        GameLoop.Guard(build);
        Activation.EndBatch(batch);
        PicturesAhead.ReadForScene();
        Log.Info($"Built the scene {name}");
    }

    /// <summary>Switches all leaving objects off before the first is destroyed, so that disable hooks still find their neighbours.</summary>
    internal static void Unload(Predicate<SceneObject> leaves)
    {
        var leaving = Roots.FindAll(leaves);
        foreach (var root in leaving) root.SetActive(false);
        foreach (var root in leaving) root.DestroyNow();
    }
}

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    public bool IsDone { get; internal set; }

    internal int Index { get; }
}
