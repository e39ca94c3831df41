namespace Vantro.Module.Core.Pooling;

/// <summary>Pools of inactive copies of a template, by id. A copy frees itself by switching its object off; a pool never grows.</summary>
public static class ObjectPooler
{
    private const int UiSortOrder = 50;

    private static readonly List<(Component Template, Queue<Component> Copies)> _queuedPools = [];
    private static SceneObject? _root;
    private static SceneObject? _uiRoot;

    /// <summary>Makes a pool under a parent, or else in a folder that goes with the scene, and gives its id.</summary>
    public static int CreatePool(Component poolObject, int copy, Transform? parent = null) =>
        Fill(poolObject, copy, parent.OrNull() ?? CreatePoolParent(poolObject.Name, _queuedPools.Count));

    /// <inheritdoc cref="CreatePool"/>
    public static int CreatePoolForUI(Component poolObject, int copy, Transform? parent = null) =>
        Fill(poolObject, copy, parent.OrNull() ?? CreatePoolParentForUI(poolObject.Name, _queuedPools.Count));

    /// <summary>The next free copy, or null for an unknown pool. When all are busy, all are switched off and handed out again.</summary>
    public static Component? GetPoolObject(int poolId, bool active)
    {
        if (CopiesOf(poolId) is not { Count: > 0 } copies) return null;

        var next = Rotate(copies);
        for (var looked = 1; next.Object.IsOn && copies.Count > 1; looked++)
        {
            if (looked == copies.Count - 1)
            {
                Rotate(copies);
                foreach (var copy in copies.ToArray()) copy.SetActivate(false);
            }

            next = Rotate(copies);
        }

        if (active) next.SetActivate(true);
        return next;
    }

    public static Component[]? GetPool(int poolId) => CopiesOf(poolId)?.ToArray();

    public static T[]? GetPool<T>(int poolId) => CopiesOf(poolId)?.Cast<T>().ToArray();

    /// <summary>Whether an id still names a live pool of that template: ids start again after an exit, and a scene takes its pools with it.</summary>
    public static bool Holds(int poolId, Component? template) =>
        CopiesOf(poolId) is { Count: > 0 } copies && _queuedPools[poolId].Template == template && copies.Peek().IsLive();

    /// <summary>Forgets every pool; the copies go with their scene.</summary>
    public static void Reset()
    {
        _queuedPools.Clear();
        _root = _uiRoot = null;
    }

    private static Queue<Component>? CopiesOf(int poolId) => (uint)poolId < _queuedPools.Count ? _queuedPools[poolId].Copies : null;

    private static Component Rotate(Queue<Component> copies)
    {
        var front = copies.Dequeue();
        copies.Enqueue(front);
        return front;
    }

    private static int Fill(Component template, int count, Transform parent)
    {
        // Pools of an earlier scene keep their ids but let go of their destroyed copies.
        foreach (var (_, old) in _queuedPools)
        {
            if (old.Count > 0 && !old.Any(copy => copy.IsLive())) old.Clear();
        }

        var copies = new Queue<Component>();
        for (var i = 0; i < count; i++)
        {
            var copy = Template.CopyInactive(template, parent);
            copy.Name += $" {i}";
            copies.Enqueue(copy);
        }

        _queuedPools.Add((template, copies));
        return _queuedPools.Count - 1;
    }

    private static Transform CreatePoolParent(string name, int key) =>
        (_root = _root.OrNull() ?? new SceneObject("Object Pools")).Child(FolderName(name, key)).Transform;

    private static Transform CreatePoolParentForUI(string name, int key)
    {
        _uiRoot = _uiRoot.OrNull() ?? Canvas.CreateOnScreen("Object Pools For UI", sortOrder: UiSortOrder).Object;
        return UiRect.Create(FolderName(name, key), _uiRoot.Transform);
    }

    private static string FolderName(string name, int key) => $"Name : {name}, key : {key}";
}
