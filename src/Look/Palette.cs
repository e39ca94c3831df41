namespace Vantro.Look;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0B1430);
    public static readonly Color Panel = Color.Hex(0x16224A);
    public static readonly Color Raised = Color.Hex(0x22336B);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Color Lime = Color.Hex(0xB8F23C);

    /// <summary>For scores.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC53D);

    public static readonly Color Coral = Color.Hex(0xFF5D5D);
    public static readonly Color Sky = Color.Hex(0x4CC3FF);
    public static readonly Color Ink = Color.Hex(0xF4F7FF);
    public static readonly Color Mist = Color.Hex(0x93A3D1);

    /// <summary>Behind controls that lie over a game's picture.</summary>
    public static readonly Color Glass = Night.WithAlpha(0.62f);

    public static readonly Color[] Confetti = [Lime, Gold, Coral, Sky, Ink];
}
