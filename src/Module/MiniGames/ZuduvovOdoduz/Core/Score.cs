/*
 * Turns reaction times into text and keeps the best one in LocalDatabase. The times come from the
 * two moments in ZuduvovOdoduzTime, so both must be set before GetScore is called.
 */
using Game.MiniGames.ZuduvovOdoduz.Data;

namespace Game.MiniGames.ZuduvovOdoduz.Core;

/// <summary>Reaction times as seconds and hundredths.</summary>
public static class Score
{
    /// <summary>
    /// For example, 1234 ms splits into 1 and 234, which Format shows as 01.23.
    /// </summary>
    public static string FormatTotalMillisecond(float totalMilliseconds) => Format((int)(totalMilliseconds / 1000f), (int)(totalMilliseconds % 1000f));

    public static string FormatTimeSpan(TimeSpan duration) => Format(duration.Seconds, duration.Milliseconds);

    public static string GetTime() => FormatTotalMillisecond((float)ZuduvovOdoduzTime.Time.TotalMilliseconds);

    public static string GetBestScore() => FormatTotalMillisecond(LocalDatabase.ZuduvovOdoduzHighScore.Value);

    /// <summary>Gives the last reaction, and stores it when it beats the best.</summary>
    public static string GetScore()
    {
        var reaction = (float)ZuduvovOdoduzTime.ReflexTime.TotalMilliseconds;
        // The stored best starts at 1000, so a first reaction counts only if it is under one
        // second; a tie changes nothing.
        if (reaction < LocalDatabase.ZuduvovOdoduzHighScore.Value)
        {
            // Stored before the signal, because BestScoreUI reads the value back when it hears it.
            LocalDatabase.ZuduvovOdoduzHighScore.Value = reaction;
            EventDispatcher.OnNewBestScoreEvent();
        }

        return FormatTotalMillisecond(reaction);
    }

    private static string Format(int seconds, int milliseconds) => $"{seconds:D2}.{milliseconds / 10:D2}";
}
