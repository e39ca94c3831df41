namespace Vantro.Engine.Graphics;

/// <summary>A sky that fills whatever no mesh covers, shaded by height above the horizon.</summary>
public sealed class Sky : Visual
{
    private const int Columns = 4;
    private const int Rows = 24;

    public Sky() => SortOrder = -10_000;

    [Authored] public Color Zenith { get; set; } = Color.Hex(0x3D9BF5);
    [Authored] public Color Horizon { get; set; } = Color.Hex(0xD8EEFF);

    /// <summary>How many degrees above the horizon the sky has its full colour.</summary>
    [Authored] public float Depth { get; set; } = 30f;

    protected internal override void Paint(Painter painter)
    {
        if (painter.Camera is not { } camera) return;

        painter.Flush();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
                painter.Solid(At(camera, column, row), At(camera, column + 1, row), At(camera, column + 1, row + 1), At(camera, column, row + 1));
        }

        // The grid spans the whole screen.
        painter.FlushAsGround();
    }

    private (Vector3, Color) At(Camera camera, int column, int row)
    {
        var point = camera.ScreenToWorld(Screen.Size * new Vector2((float)column / Columns, (float)row / Rows), camera.Far * 0.98f);
        var elevation = 90f - (point - camera.Transform.Position).AngleTo(Vector3.Up);
        return (point, Color.Lerp(Horizon, Zenith, Ease.OutQuad.At(Maths.Clamp01(elevation / Depth))) * Color);
    }
}
