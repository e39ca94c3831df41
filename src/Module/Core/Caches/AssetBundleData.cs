namespace Vantro.Module.Core.Caches;

/// <summary>The record inside a downloaded bundle that lists its models.</summary>
public sealed class AssetBundleData : DataAsset
{
    /// <summary>The name by which the record is found in a bundle.</summary>
    public const string AssetName = "AssetBundleData";

    [Authored] public BundleModelData[] arModelDatas = [];

    public AssetBundleData() => Name = AssetName;
}

/// <summary>A template in a bundle, with the picture and the name for its button.</summary>
public sealed class BundleModelData
{
    [Authored] public SceneObject model = null!;
    [Authored] public Sprite? modelSprite;
    [Authored] public string modelName = "";
}
