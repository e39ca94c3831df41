namespace Vantro.Engine.Graphics;

/// <summary>The screen that scenes are laid out on, with its origin at the bottom left; the window scales it to fit.</summary>
public static class Screen
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2f;

    /// <summary>The refreshes of the display that a frame waits for; 0 does not wait.</summary>
    public static int VerticalSyncCount { get; set; } = 1;
}
