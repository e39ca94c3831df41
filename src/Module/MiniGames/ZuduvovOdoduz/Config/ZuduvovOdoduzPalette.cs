/*
 * Gives the lit and unlit lamp colours.
 */
namespace Game.MiniGames.ZuduvovOdoduz.Config;

/// <summary>The colours of the lamps.</summary>
public static class ZuduvovOdoduzPalette
{
    public static readonly Color Red = new(0.8f, 0.15f, 0.15f);
    public static readonly Color Gray = new(0.3f, 0.3f, 0.3f);
    /// <summary>
    /// Red must stay declared above, since static fields are set in textual order. LampGlow
    /// compares a lamp with this exact value.
    /// </summary>
    public static readonly Color RaceLightRed = Red;
    public static readonly Color RaceLightGray = Gray;
}
