namespace Game.MiniGames.RovuRizar.Data;

/// <summary>The game's stored settings.</summary>
public static class LocalDatabase
{
    /// <summary>The best score of a play that was won.</summary>
    public static readonly IntPref RovuRizarHighScore = new(0, "RovuRizarHighScore");

    public static readonly IntPref RovuRizarTotalScore = new(0, "RovuRizarTotalScore");
    public static readonly IntPref RightToPlay = new(0, "RightToPlay");
    public static readonly FloatPref RovuRizarEnergyRemaining = new(0f, "RovuRizarEnergyRemaining");
}
