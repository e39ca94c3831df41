namespace Vantro.Engine.SceneGraph;

/// <summary>Builds and searches trees of scene objects. Searches go depth first and begin with the object itself.</summary>
public static class Hierarchy
{
    /// <summary>Counts every change of a parent or of an object's components, so that a search up the tree can be kept until the next.</summary>
    internal static int Changes { get; private set; }

    internal static void Changed() => Changes++;

    /// <summary>Makes a child at a local position.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vector3 position = default)
    {
        var child = new SceneObject(name, parent);
        child.Transform.LocalPosition = position;
        return child;
    }

    /// <summary>The first component of a type on this object or below it.</summary>
    public static T? GetInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        if (root.Get<T>() is { } own) return own;

        foreach (var child in root.Transform.Children)
        {
            if ((includeInactive || child.Object.IsOn) && child.Object.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every component of a type on this object and below it.</summary>
    public static List<T> GetAllInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends what <see cref="GetAllInChildren{T}"/> would return to a list that the caller reuses.</summary>
    public static void CollectInChildren<T>(this SceneObject root, List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in root.Components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in root.Transform.Children)
        {
            if (includeInactive || child.Object.IsOn) child.Object.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public static T? GetInParents<T>(this SceneObject start) where T : class
    {
        for (var current = start; current is not null; current = current.Parent)
        {
            if (current.Get<T>() is { } found) return found;
        }

        return null;
    }

    /// <summary>The descendant at a path of names such as "Body/Arm"; the empty path is the object itself.</summary>
    public static SceneObject? Find(this SceneObject root, string path)
    {
        var current = root;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries)) current = current?.ChildNamed(name);
        return current;
    }

    public static SceneObject? ChildNamed(this SceneObject parent, string name)
    {
        foreach (var child in parent.Transform.Children)
        {
            if (child.Name == name) return child.Object;
        }

        return null;
    }

    /// <summary>This object and all below it, switched on or not.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject root) => root.GetAllInChildren<Transform>(true).Select(node => node.Object);
}
