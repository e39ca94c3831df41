namespace Game.MiniGames.ZuduvovOdoduz.Core;

/// <summary>The two moments of a reaction, read from the run's clock, which setting the device's clock does not move.</summary>
public static class ZuduvovOdoduzTime
{
    public static DateTimeOffset startTime;
    public static DateTimeOffset playerReaction;

    public static TimeSpan ReflexTime => playerReaction - startTime;

    /// <summary>The time since the lights went out.</summary>
    public static TimeSpan Time => Clock.Now - startTime;
}
