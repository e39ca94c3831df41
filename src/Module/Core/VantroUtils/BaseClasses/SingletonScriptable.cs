namespace Vantro.Module.Core.VantroUtils.BaseClasses;

/// <summary>A configuration asset that the whole module shares.</summary>
public abstract class SingletonScriptable : DataAsset;

/// <summary>A configuration asset that is loaded by its type's name.</summary>
public abstract class SingletonScriptable<T> : SingletonScriptable where T : SingletonScriptable<T>
{
    private static T? instance;

    public static string ResourcePath => Path.Combine("Scriptables", typeof(T).Name);

    /// <summary>The shipped asset. Null while none is registered, and then looked for again at the next use.</summary>
    public static T Instance => (instance = instance.OrNull() ?? DataAssets.Load<T>(ResourcePath))!;

    /// <summary>An authoring aid; it does nothing in the running module.</summary>
    public void SelectAsset() { }
}
