namespace Vantro.Module.Framework.Play;

/// <summary>A game's reader of the primary touch: it hears press, move and release through an action set of its own while it is enabled.</summary>
public abstract class TouchInputManager<T> : SingletonBehavior<T> where T : TouchInputManager<T>
{
    protected MiniGamesInputActions playerInput = null!;

    public abstract void OnPointerDown();

    public abstract void OnPointerDrag(Vector2 position);

    public abstract void OnPointerUp();

    // A new set at each enable, so that each enable works on one live set.
    protected override void OnEnabled()
    {
        playerInput = new MiniGamesInputActions();
        playerInput.Enable();
        ListenWhileEnabled(playerInput.Player.TouchContact.Started, OnPointerDown);
        ListenWhileEnabled(playerInput.Player.TouchContact.Canceled, OnPointerUp);
        ListenWhileEnabled(playerInput.Player.TouchPosition.Performed, OnPointerDrag);
    }

    protected override void OnDisabled() => playerInput.Disable();
}
