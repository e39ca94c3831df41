namespace Vantro.Engine.Ui;

/// <summary>A control that is clicked: pressed and released without leaving it.</summary>
public sealed class Button : Selectable
{
    /// <summary>Raised with every button as it is clicked, before the button's own listeners.</summary>
    public static Signal<Button> AnyClicked { get; } = new();

    [Authored] public Signal Clicked { get; } = new();

    public void Click()
    {
        AnyClicked.Raise(this);
        Clicked.Raise();
    }
}
