namespace Vantro.Engine.Ui;

/// <summary>Moves a child along one axis by drag, glide and wheel. Its own rectangle is the viewport; a <see cref="UiClip"/> beside it hides the rest.</summary>
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 160f;
    private const float GlideDrag = 5f;

    private float _grip;
    private float _lastOffset;

    [Authored] public UiRect Content { get; set; } = null!;
    [Authored] public bool IsHorizontal { get; set; }

    [Authored] public Signal DragBegan { get; } = new();
    [Authored] public Signal DragEnded { get; } = new();

    public bool IsDragged { get; private set; }

    /// <summary>How fast <see cref="Offset"/> grows.</summary>
    public float Velocity { get; set; }

    public UiRect Viewport => (UiRect)Transform;

    /// <summary>How far the content's left or top edge has moved out of the viewport; it stops at the content's ends.</summary>
    public float Offset
    {
        get => Along(Content.LocalPosition.XY + StartOf(Content.Area) - StartOf(Viewport.Area));
        set => Content.AnchoredPosition += Outward * (Math.Clamp(value, 0f, Range) - Offset);
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => MathF.Max(0f, IsHorizontal ? Content.Size.X - Viewport.Size.X : Content.Size.Y - Viewport.Size.Y);

    private Vector2 Outward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    void IDragHandler.OnDragBegan(Vector2 position)
    {
        (IsDragged, _grip) = (true, Offset - PointerAlong(position));
        DragBegan.Raise();
    }

    void IDragHandler.OnDragged(Vector2 position) => Offset = _grip + PointerAlong(position);

    void IDragHandler.OnDragEnded()
    {
        IsDragged = false;
        DragEnded.Raise();
    }

    void IWheelHandler.OnWheel(float notches) => Velocity -= notches * UnitsPerNotch * GlideDrag;

    protected override void OnDisabled() => (IsDragged, Velocity) = (false, 0f);

    protected override void OnLateFrame()
    {
        var step = Clock.RealDeltaTime;
        if (IsDragged) Velocity = float.Lerp(Velocity, (Offset - _lastOffset) / step, 0.1f);
        else
        {
            Velocity = MathF.Abs(Velocity) < 5f ? 0f : Velocity * (1f - GlideDrag * step);
            Offset += Velocity * step;
        }

        var moved = MathF.Abs(Offset - _lastOffset) > 0.01f;
        _lastOffset = Offset;
        if (!moved && !IsDragged) Velocity = 0f;
    }

    private static Vector2 StartOf(Rect area) => new(area.Min.X, area.Max.Y);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Outward);

    private float PointerAlong(Vector2 position) => Viewport.TryScreenToLocal(position, out var local) ? Along(local) : 0f;
}
