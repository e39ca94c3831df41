namespace Vantro.Engine.Ui;

/// <summary>A visual that fills its object's UI rectangle.</summary>
public abstract class Graphic : Visual
{
    /// <summary>Stops the pointer, for itself or for a control above it in the tree.</summary>
    [Authored] public bool CatchesPointer { get; set; }

    public UiRect Rect => (UiRect)Transform;

    /// <summary>What a control multiplies the colour by to show its state.</summary>
    internal Color Tint { get; set; } = Color.White;
}

/// <summary>Cuts everything below it in the tree to its rectangle, for the eye and for the pointer.</summary>
public sealed class UiClip : Graphic
{
    protected internal override void Paint(Painter painter) => painter.PushClip(Rect.Area);
}
