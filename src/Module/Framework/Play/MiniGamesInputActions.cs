namespace Vantro.Module.Framework.Play;

/// <summary>The named input actions that games subscribe to. They are heard between <see cref="Enable"/> and <see cref="Disable"/>.</summary>
public sealed class MiniGamesInputActions
{
    public PlayerActions Player { get; } = new();

    public void Enable()
    {
        Disable();
        Input.PrimaryTouchChanged.Add(OnTouch);
    }

    public void Disable() => Input.PrimaryTouchChanged.Remove(OnTouch);

    // The position is current before a press is announced, and a last move is announced before the release.
    private void OnTouch(Touch touch)
    {
        Player.TouchPosition.Value = touch.Position;
        if (touch.Phase == TouchPhase.Began) Player.TouchContact.Started.Raise();
        if (touch.Delta != Vector2.Zero) Player.TouchPosition.Performed.Raise(touch.Position);
        if (touch.Phase == TouchPhase.Ended) Player.TouchContact.Canceled.Raise();
    }

    /// <summary>The actions of the map "Player".</summary>
    public sealed class PlayerActions
    {
        public PressAction TouchContact { get; } = new();
        public PositionAction TouchPosition { get; } = new();

        /// <summary>Whether K went down in this tick.</summary>
        public bool Key => Input.WasPressed(Engine.Controls.Key.K);
    }

    /// <summary>Something that is pressed and let go.</summary>
    public sealed class PressAction
    {
        public Signal Started { get; } = new();
        public Signal Canceled { get; } = new();
    }

    /// <summary>A screen position that changes.</summary>
    public sealed class PositionAction
    {
        public Vector2 Value { get; internal set; }
        public Signal<Vector2> Performed { get; } = new();
    }
}
