namespace Vantro.Module.Core.Components;

/// <summary>Destroys its object on request.</summary>
public sealed class Destroyer : Behaviour
{
    [Bindable]
    public void DestroyObject(float time) => Object.Destroy(time);
}
