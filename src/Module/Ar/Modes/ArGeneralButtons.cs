namespace AR_Resources.UI;

/// <summary>What the exit button of every AR scene calls.</summary>
public sealed class ArGeneralButtons : Behaviour
{
    [Bindable]
    public void OnClickExitButton() => GlobalEventDispatcher.ExitEvent();
}
