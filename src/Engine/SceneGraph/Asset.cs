namespace Vantro.Engine.SceneGraph;

/// <summary>Content that objects refer to and that copies of a template share.</summary>
public abstract class Asset : EngineObject
{
    [Authored] public sealed override string Name { get; set; } = "";
}

/// <summary>An asset of plain values, such as a game's tuning.</summary>
public abstract class DataAsset : Asset;
