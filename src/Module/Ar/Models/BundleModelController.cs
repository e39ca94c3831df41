namespace AR_Resources.Bundle;

/// <summary>Switches the scene's light off while a model with a light of its own is shown.</summary>
public sealed class BundleModelController : Behaviour
{
    [Authored] public bool _useSceneDefaultLight = true;

    protected override void OnEnabled() => EnableSceneDefaultLight(false);

    protected override void OnDisabled() => EnableSceneDefaultLight(true);

    private void EnableSceneDefaultLight(bool enable)
    {
        if (!_useSceneDefaultLight) return;

        foreach (var manager in ArManager.Present()) manager.mainLight.Enabled = enable;
    }
}
