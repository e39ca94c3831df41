namespace Vantro.Module.Core.Components;

/// <summary>Loads the active scene again when its button is clicked.</summary>
public sealed class SceneRefreshButton : Behaviour
{
    [Bindable]
    public void RefreshScene() => Scenes.Load(Scenes.ActiveName);
}
