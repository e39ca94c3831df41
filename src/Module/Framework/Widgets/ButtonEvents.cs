namespace Vantro.Module.Framework.Widgets;

/// <summary>Tells the press of the button on its object apart from its release.</summary>
public sealed class ButtonEvents : Behaviour, IPressHandler
{
    private Button? _button;

    [Authored] public Signal OnClickDown { get; } = new();
    [Authored] public Signal OnClickUp { get; } = new();

    public Button Button => _button ??= Require<Button>();

    public void OnPointerDown(Vector2 position)
    {
        if (Button.IsInteractable) OnClickDown.Raise();
    }

    public void OnPointerUp(Vector2 position)
    {
        if (Button.IsInteractable) OnClickUp.Raise();
    }

    /// <summary>Lets go of the button and keeps it off for a while.</summary>
    public void InteractivityCoolDown(float time) => CoolDown(time).Forget();

    // Not a routine: that would end with the panel's closing and leave the button off for good.
    private async Task CoolDown(float time)
    {
        Button.IsInteractable = false;
        OnClickUp.Raise();
        await Delay.Seconds(time, Lifetime);
        Button.IsInteractable = true;
    }
}
