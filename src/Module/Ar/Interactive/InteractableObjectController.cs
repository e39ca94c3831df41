namespace Vantro.Module.Ar.Interactive;

/// <summary>Something in an AR game's world that can be tapped.</summary>
public interface IInteractableObject
{
    void OnInteract();
}

/// <summary>Passes a tap on to the tagged object under it.</summary>
public sealed class InteractableObjectController : Behaviour
{
    public const string InteractableTag = "Interactable";

    private Camera? mainCamera;

    protected override void OnStart() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.MouseLeft)) Tap(Input.PointerPosition);
        else if (Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]) Tap(touch.Position);
    }

    private void Tap(Vector2 position)
    {
        if (mainCamera.IsLive() && Physics3D.Raycast(mainCamera.ScreenRay(position), out var hit) && hit.Collider.Tag == InteractableTag)
            hit.Collider.Get<IInteractableObject>()?.OnInteract();
    }
}
