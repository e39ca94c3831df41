namespace Vantro.Desktop.Rendering;

/// <summary>A width and a height in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height);

/// <summary>The largest part of a window that has the screen's shape, centred in it.</summary>
internal readonly record struct Viewport(PixelSize Window)
{
    public PixelSize Size => new((int)MathF.Round(Screen.Width * Scale), (int)MathF.Round(Screen.Height * Scale));
    public int Left => (Window.Width - Size.Width) / 2;
    public int Bottom => (Window.Height - Size.Height) / 2;

    private float Scale => MathF.Min(Window.Width / Screen.Width, Window.Height / Screen.Height);

    /// <summary>The screen position of a pixel that is counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Left, Window.Height - pixel.Y - Bottom) / Scale;
}
