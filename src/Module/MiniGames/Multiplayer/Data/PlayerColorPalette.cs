/*
 * Holds a fixed list of player colours and converts between a colour and its position in it.
 * GetColorIndex accepts tiny rounding differences, a distance below 0.00001, so a colour that went
 * through a conversion can still be found.
 */
namespace MiniGames.Multiplayer.Data;

/// <summary>The colours by which the players of a room are told apart.</summary>
public static class PlayerColorPalette
{
    public const string PLAYER_COLOR_KEY = "PlayerColor";

    public static readonly Color Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f), Blue = new(0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f), Magenta = new(1f, 0f, 1f), Cyan = new(0f, 1f, 1f);
    public static readonly Color Orange = new(1f, 0.5f, 0f), Purple = new(0.5f, 0f, 1f), LightBlue = new(0f, 0.5f, 1f);
    public static readonly Color LimeGreen = new(0.5f, 1f, 0f), Pink = new(1f, 0f, 0.5f), OceanGreen = new(0f, 1f, 0.5f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f), DarknessRed = new(0.5f, 0f, 0f), DarknessGreen = new(0f, 0.5f, 0f);
    public static readonly Color DarknessBlue = new(0f, 0f, 0.5f), Olive = new(0.5f, 0.5f, 0f), DarknessPurple = new(0.5f, 0f, 0.5f);

    /// <summary>
    /// Must stay below the colours it lists: static fields are initialised in textual order, and
    /// entries declared later would still be default values here. A colour's index is its position,
    /// so inserting or reordering shifts the indices after it.
    /// </summary>
    public static readonly Color[] Colors =
    [
        Red, Green, Blue, Yellow, Magenta, Cyan, Orange, Purple, LightBlue,
        LimeGreen, Pink, OceanGreen, Gray, DarknessRed, DarknessGreen, DarknessBlue, Olive, DarknessPurple,
    ];

    /// <summary>-1 for a colour that is not in the palette.</summary>
    public static int GetColorIndex(Color color) => Array.FindIndex(Colors, known => Vector4.DistanceSquared(known.ToVector(), color.ToVector()) < 1e-10f);

    /// <summary>
    /// Valid from 0 to 17. The -1 that GetColorIndex gives for an unknown colour throws here, so
    /// check it first.
    /// </summary>
    public static Color GetColor(int index) => Colors[index];

    /// <summary>Gives a colour, despite its name.</summary>
    public static Color GetRandomColorIndex() => Colors.GetRandomItem();
}
