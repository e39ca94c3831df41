namespace Vantro.Engine.Ui;

/// <summary>Lines up the active children, left to right or top to bottom.</summary>
public sealed class StackLayout : Behaviour
{
    [Authored] public bool IsHorizontal { get; set; }
    [Authored] public float Spacing { get; set; }
    [Authored] public Vector2 Padding { get; set; }
    [Authored] public HorizontalAlignment HorizontalAlignment { get; set; } = HorizontalAlignment.Center;
    [Authored] public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;

    /// <summary>Gives each child the stack's whole breadth.</summary>
    [Authored] public bool StretchesChildren { get; set; }

    /// <summary>Makes the stack as long as its children, as a scroll view's content must be.</summary>
    [Authored] public bool FitsContent { get; set; }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Lays out now; it also happens at the end of every tick.</summary>
    public void Arrange()
    {
        var (rect, across) = ((UiRect)Transform, Vector2.One - Axis);
        var length = Length();
        if (FitsContent) rect.Size = rect.Size * across + (new Vector2(length) + 2f * Padding) * Axis;

        var room = new Rect(rect.Area.Min + Padding, rect.Area.Max - Padding);
        var alignment = new Vector2((int)HorizontalAlignment, (int)VerticalAlignment) / 2f;
        var passed = 0f;
        foreach (var node in Transform.Children)
        {
            if (node is not UiRect { Object.IsOn: true } child) continue;

            if (StretchesChildren) child.Size = child.Size * Axis + room.Size * across;
            var own = Vector2.Dot(child.Size, Axis);
            var block = child.Size * across + Axis * length;
            var corner = room.Min + (room.Size - block) * alignment + Axis * (IsHorizontal ? passed : length - passed - own);
            child.LocalPosition = (corner + child.Size * child.Pivot).WithZ(child.LocalPosition.Z);
            passed += own + Spacing;
        }
    }

    protected override void OnLateFrame() => Arrange();

    private float Length()
    {
        var length = -Spacing;
        foreach (var node in Transform.Children)
        {
            if (node is UiRect { Object.IsOn: true } child) length += Vector2.Dot(child.Size, Axis) + Spacing;
        }

        return MathF.Max(0f, length);
    }
}
