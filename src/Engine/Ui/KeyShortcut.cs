namespace Vantro.Engine.Ui;

/// <summary>
/// A key that stands for a touch on the button beside it: pressing it presses and clicks the button, letting go lets go.
/// It acts only where a pointer could, so a covered, hidden or switched-off button ignores it.
/// </summary>
public sealed class KeyShortcut : Behaviour
{
    private bool _isHeld;

    [Authored] public Key Key { get; set; }

    private Button Button => field ??= Require<Button>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key) && IsReachable())
        {
            _isHeld = true;
            Tell(isDown: true);
            Button.Click();
        }
        else if (Input.WasReleased(Key)) LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private Vector2 Position => Transform.ToWorld(((UiRect)Transform).Area.Center.WithZ(0f)).XY;

    // As a finger would find it: switched on, and not under another control or a panel.
    private bool IsReachable() => Button.CanInteract && PointerEvents.GraphicAt(Position)?.GetInParents<Selectable>() == Button;

    private void LetGo()
    {
        if (!_isHeld) return;

        _isHeld = false;
        Tell(isDown: false);
    }

    private void Tell(bool isDown)
    {
        foreach (var component in Object.Components)
        {
            if (component is not IPressHandler handler || component is not Behaviour { IsRunning: true }) continue;

            if (isDown) handler.OnPointerDown(Position);
            else handler.OnPointerUp(Position);
        }
    }
}
