namespace Vantro.Engine.Ui;

/// <summary>The control that has the keyboard.</summary>
public static class Focus
{
    public static Selectable? Selected { get => field is { IsRunning: true } ? field : null; set; }
}
