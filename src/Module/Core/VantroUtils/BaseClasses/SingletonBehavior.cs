using System.Diagnostics.CodeAnalysis;

namespace Vantro.Module.Core.VantroUtils.BaseClasses;

/// <summary>A component of which a scene holds one; a second copy removes itself unless the class handles creation its own way.</summary>
public abstract class SingletonBehavior : Behaviour
{
    protected override void OnCreated()
    {
        if (Scenes.Count(GetType()) > 1) Destroy();
    }
}

/// <summary>A scene singleton, searched for on first use and remembered while it lives.</summary>
public abstract class SingletonBehavior<T> : SingletonBehavior where T : SingletonBehavior<T>
{
    private static T? _instance;

    /// <summary>The copy on an active object. Null in a scene without one: code that may run there asks <see cref="TryGetInstance"/>.</summary>
    public static T Instance => (_instance = _instance.OrNull() ?? Scenes.Find<T>())!;

    /// <summary>As <see cref="Instance"/>, but inactive objects are searched too.</summary>
    public static T SlowInstance => (_instance = _instance.OrNull() ?? Scenes.Find<T>(includeInactive: true))!;

    /// <summary>Whether a live copy is remembered; it never searches.</summary>
    protected static bool InstanceIsAvailable => _instance.IsLive();

    public static bool TryGetInstance([NotNullWhen(true)] out T? instance)
    {
        instance = Instance;
        return InstanceIsAvailable;
    }

    public void SetInstance(T? instance) => _instance = instance;
}

/// <summary>A scene singleton whose object outlives scene loads; a second copy destroys its whole object.</summary>
public abstract class PersistentObjects<T> : SingletonBehavior<T> where T : PersistentObjects<T>
{
    protected override void OnCreated() => Object.KeepAcrossScenesIfSingle<T>();
}
