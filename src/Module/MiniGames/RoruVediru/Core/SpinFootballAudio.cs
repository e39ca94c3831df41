namespace Game.MiniGames.RoruVediru.Core;

/// <summary>The rules tie no sound to their events; what is heard belongs to the scene's effects.</summary>
public static class SpinFootballAudio
{
    public static void Setup() { }
}
