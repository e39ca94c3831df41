namespace Vantro.Engine.SceneGraph;

// Searches walk every object, so callers keep what they find.
public static partial class Scenes
{
    /// <summary>The first component of a type in the scene, or null.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first active object that fits a description, or null.</summary>
    public static SceneObject? FindObject(Predicate<SceneObject> fits) => FindAll<Transform>().Find(node => fits(node.Object))?.Object;

    /// <summary>Counts the components of a type on active objects, leaving out those about to be destroyed.</summary>
    public static int Count(Type componentType) =>
        FindAll<Component>().Count(found => componentType.IsInstanceOfType(found) && !found.IsDoomed && !found.Object.IsDoomed);

    internal static void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if (includeInactive || root.IsActive) root.CollectInChildren(found, includeInactive);
        }
    }
}
