namespace UI.Lobby;

/// <summary>Frames the button that has the focus, so that Tab can be followed by eye.</summary>
public sealed class FocusRing : Behaviour
{
    private const float Margin = 20f;

    protected override void OnLateFrame()
    {
        var ring = Require<Image>();
        ring.Enabled = Focus.Selected is Button { CanInteract: true };
        if (Focus.Selected?.Transform is UiRect target) (ring.Rect.Size, Transform.Position) = (target.Size + new Vector2(Margin), target.Position);
    }
}
