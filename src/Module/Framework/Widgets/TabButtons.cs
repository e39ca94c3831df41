/*
 * A click repaints the tab that was selected before and then the clicked one, and _selectedButton
 * carries the choice from one click to the next.
 */
namespace Vantro.Module.Framework.Widgets;

/// <summary>A group of tabs, of which the selected one has another colour.</summary>
public sealed class TabButtons : Behaviour
{
    [Authored] internal Button[] _buttons = [];
    [Authored] internal Color _selectedColor;
    [Authored] internal Color _deselectedColor;

    private Button? _selectedButton;

    /// <summary>Marks a tab without unmarking any other.</summary>
    public void SetButtonSelected(Button button) => SetupButtonColors(_selectedButton = button, _selectedColor);

    public void SetButtonDeselected(Button button) => SetupButtonColors(button, _deselectedColor);

    protected override void OnStart()
    {
        foreach (var button in _buttons) button.Clicked.Add(() => OnTabSelected(button));
    }

    /// <summary>
    /// The states share one colour, so hovering or pressing a tab does not hide whether it is
    /// selected.
    /// </summary>
    private static void SetupButtonColors(Button button, Color color) =>
        button.Colors = button.Colors with { Normal = color, Hovered = color, Pressed = color, Selected = color, Disabled = color };

    private void OnTabSelected(Button selectedButton)
    {
        // Unmarking comes first: a second click on the selected tab paints it deselected and then
        // selected again.
        if (_selectedButton.IsLive()) SetButtonDeselected(_selectedButton);
        SetButtonSelected(selectedButton);
    }
}
