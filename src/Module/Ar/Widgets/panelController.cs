namespace Vantro.Module.Ar.Widgets;

/// <summary>Opens and closes a panel from one button.</summary>
public sealed class panelController : Behaviour
{
    [Authored] public SceneObject ButtonPanel = null!;
    [Authored] public bool isOpen;

    [Bindable]
    public void handlePanelController()
    {
        isOpen = !isOpen;
        ButtonPanel.SetActive(isOpen);
    }
}
