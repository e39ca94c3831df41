/*
 * Turns a press or drag along the slider's rectangle into a number between MinValue and MaxValue.
 * Pointer positions go through MoveTo to the Value setter, which clamps them and raises Changed.
 * Fill and Handle are not touched there: OnLateFrame places them from _value, so a change made in
 * code or to either bound shows as well.
 */
namespace Vantro.Engine.Ui;

/// <summary>A value in a range, set by pressing or dragging along the slider's own rectangle.</summary>
public sealed class Slider : Selectable, IPressHandler, IDragHandler
{
    [Authored] private float _value;

    [Authored] public float MinValue { get; set; }
    [Authored] public float MaxValue { get; set; } = 1f;

    /// <summary>Its right anchor follows the value.</summary>
    [Authored] public UiRect? Fill { get; set; }

    /// <summary>Its anchors follow the value.</summary>
    [Authored] public UiRect? Handle { get; set; }

    [Authored] public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            // When the bounds cross, MinValue wins.
            _value = MathF.Max(MinValue, MathF.Min(MaxValue, value));
            if (_value != before) Changed.Raise(_value);
        }
    }

    void IPressHandler.OnPointerDown(Vector2 position) => MoveTo(position);

    void IPressHandler.OnPointerUp(Vector2 position) { }

    void IDragHandler.OnDragBegan(Vector2 position) { }

    void IDragHandler.OnDragged(Vector2 position) => MoveTo(position);

    void IDragHandler.OnDragEnded() { }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var share = Maths.InverseLerp(MinValue, MaxValue, _value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    private void MoveTo(Vector2 position)
    {
        var rect = (UiRect)Transform;
        // Area is measured from the pivot, as local is. With an area from -50 to 50 and a range of
        // 0 to 10, local.X = 25 is a share of 0.75, so Value becomes 7.5.
        if (CanInteract && rect.TryScreenToLocal(position, out var local))
            Value = float.Lerp(MinValue, MaxValue, Maths.InverseLerp(rect.Area.Min.X, rect.Area.Max.X, local.X));
    }
}
