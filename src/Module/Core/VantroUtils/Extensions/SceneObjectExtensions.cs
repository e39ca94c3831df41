namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Switches scene objects, ignoring those that are gone, and counts copies.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Toggles the object's own switch.</summary>
    public static void SetActivate(this SceneObject? target) => target.SetActivate(target is { IsOn: false });

    public static void SetActivate(this SceneObject? target, bool active) => target.OrNull()?.SetActive(active);

    /// <summary>Switches after a delay in seconds, unless the object is gone by then.</summary>
    public static void SetActivate(this SceneObject? target, bool active, float delay) => SceneObjectHelper.SetActive(target, delay, active);

    /// <inheritdoc cref="SetActivate(SceneObject?)"/>
    public static void SetActivate(this Component? target) => target.OrNull()?.Object.SetActivate();

    public static void SetActivate(this Component? target, bool active) => target.OrNull()?.Object.SetActivate(active);

    /// <inheritdoc cref="SetActivate(SceneObject?, bool, float)"/>
    public static void SetActivate(this Component? target, bool active, float delay) => target.OrNull()?.Object.SetActivate(active, delay);

    /// <summary>Switches the objects in order and stops at the first that is gone.</summary>
    public static void SetActivate(this IReadOnlyList<SceneObject?> targets, bool active)
    {
        for (var i = 0; i < targets.Count && targets[i].IsLive(); i++) targets[i].SetActivate(active);
    }

    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? FindInChildren(this SceneObject parent, string childName) => parent.ChildNamed(childName);

    /// <summary>Keeps the object across scene loads when it holds the only <typeparamref name="T"/>, and destroys it otherwise.</summary>
    public static bool KeepAcrossScenesIfSingle<T>(this SceneObject target) where T : Component
    {
        var isSingle = Scenes.Count(typeof(T)) < 2;
        if (isSingle) target.KeepAcrossScenes();
        else target.Destroy();
        return isSingle;
    }

    public static bool IsSingle<T>(this SceneObject _) where T : Component => Scenes.Count(typeof(T)) == 1;
}

/// <summary>Switches the objects of behaviours.</summary>
public static class BehaviourExtensions
{
    /// <summary>Switches the behaviour's whole object, not its own enabled flag.</summary>
    public static void SetActivate(this Behaviour? behaviour, bool active)
    {
        if (behaviour.IsLive() && behaviour.Object.IsOn != active) behaviour.Object.SetActive(active);
    }
}
