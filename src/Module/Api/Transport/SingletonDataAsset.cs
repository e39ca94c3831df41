namespace Vantro.Module.Api.Transport;

/// <summary>A data asset that is loaded by its type's name from the root of the resources.</summary>
public abstract class SingletonDataAsset<T> : DataAsset where T : SingletonDataAsset<T>
{
    private static T? instance;

    /// <summary>Null while none is registered, and then looked for again at the next use.</summary>
    public static T? Instance => instance = instance.OrNull() ?? DataAssets.Load<T>(typeof(T).Name);
}
