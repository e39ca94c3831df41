namespace AR_Resources.Bundle;

/// <summary>Has a see-through material drawn after the other see-through things, on every object that shares it.</summary>
public sealed class CutoutMaterialAttribute : Behaviour
{
    private const int RenderQueue = 3002;

    protected override void OnStart() => Get<MeshView>()?.Material.RenderOrder = RenderQueue;
}
