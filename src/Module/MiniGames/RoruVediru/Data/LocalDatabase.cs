namespace Game.MiniGames.RoruVediru.Data;

/// <summary>The game's stored settings. The scores and rights that are shown come from the backend instead.</summary>
public static class LocalDatabase
{
    public static readonly IntPref RoruVediruHighScore = new(0, "RoruVediruHighScore");
    public static readonly IntPref RoruVediruTotalScore = new(0, "RoruVediruTotalScore");
    public static readonly IntPref RightToPlay = new(0, "RightToPlay");
    public static readonly FloatPref RoruVediruEnergyRemaining = new(0f, "RoruVediruEnergyRemaining");
}
