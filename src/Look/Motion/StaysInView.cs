namespace Vantro.Look.Motion;

/// <summary>
/// Slides its object sideways, off its authored place by no more than it must, so that its drawings stay whole between the
/// main camera's left and right edges, as a figure that walks up to the edge of the view should.
/// </summary>
public sealed class StaysInView : Behaviour
{
    private readonly List<SpriteView> _drawings = [];
    private Vector3 _rest;

    /// <summary>In screen units, kept clear at either edge.</summary>
    [Authored] public float Margin { get; init; } = 12f;

    protected override void OnStart()
    {
        _rest = Transform.LocalPosition;
        _drawings.AddRange(Object.GetAllInChildren<SpriteView>(includeInactive: true));
    }

    // After the frame's moves and poses, so that the edges are measured on what is drawn.
    protected override void OnLateFrame()
    {
        Transform.LocalPosition = _rest;
        if (Camera.Main is not { } camera) return;

        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var drawing in _drawings)
        {
            if (!drawing.IsRunning || drawing.Sprite is not { } sprite) continue;

            var area = Rect.Around(drawing.Size, sprite.Pivot);
            for (var corner = 0; corner < 4; corner++)
            {
                var point = new Vector3(corner % 2 == 0 ? area.Min.X : area.Max.X, corner < 2 ? area.Min.Y : area.Max.Y, 0f);
                var x = camera.WorldToScreen(Vector3.Transform(point, drawing.Transform.Matrix)).X;
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }
        }

        if (left > right) return;

        var shift = MathF.Max(Margin - left, 0f) + MathF.Min(Screen.Width - Margin - right, 0f);
        if (shift != 0f) Transform.Position += camera.Transform.Right * (shift / camera.ScreenUnitsAt(camera.WorldToScreen(Transform.Position).Z));
    }
}
