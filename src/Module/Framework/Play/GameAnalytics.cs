/*
 * Begin records an event and returns the time, which its caller keeps as a start; Finish records
 * the seconds passed since such a start. They share the current game's name, which Begin sets and
 * Finish clears.
 */
namespace Vantro.Module.Framework.Play;

/// <summary>Records a game being opened, played, ended and closed. An end is recorded at most once for each play.</summary>
public static class GameAnalytics
{
    public const string GAME_STARTED_SUFFIX = "_Game_Started";
    public const string GAME_ONPLAY_SUFFIX = "_Game_Play";
    public const string GAME_ENDED_SUFFIX = "_Game_Ended";
    public const string GAME_EXIT_SUFFIX = "_Game_Exit";
    public const string END_EXIT_TIME_PARAMETER = "timeParameter";

    private static string _gameName = "";
    private static DateTime? _onStartInitialTime;
    private static DateTime? _onPlayInitialTime;

    public static void OnStartTimerCountDown(string gameName)
    {
        _onStartInitialTime = Begin(gameName, GAME_STARTED_SUFFIX);
        Log.Info($"GameAnalytics: On Game Start. : {gameName}{GAME_STARTED_SUFFIX}");
    }

    public static void OnPlayTimerCountDown(string gameName)
    {
        _onPlayInitialTime = Begin(gameName, GAME_ONPLAY_SUFFIX);
        Log.Info($"GameAnalytics: On Game Play. : {gameName}");
    }

    /// <summary>
    /// Both the end of a play and the return to the main menu call this; whichever comes second
    /// passes an empty name and only logs.
    /// </summary>
    public static void OnEndTimerCountDown() => Finish(_gameName, GAME_ENDED_SUFFIX, _onPlayInitialTime, "GameAnalytics: On Game Ended.");

    /// <summary>
    /// Takes the name from the caller, so an exit is recorded even after an end has cleared the
    /// shared one.
    /// </summary>
    public static void OnExitTimerCountDown(string gameName) => Finish(gameName, GAME_EXIT_SUFFIX, _onStartInitialTime, "GameAnalytics: On Game Exit.");

    private static DateTime Begin(string gameName, string suffix)
    {
        _gameName = gameName;
        AnalyticsService.Record(gameName + suffix);
        AnalyticsService.Flush();
        return Clock.UtcNow;
    }

    private static void Finish(string gameName, string suffix, DateTime? since, string logLine)
    {
        // The parameter still holds the name, so clearing the field here does not affect the event
        // below.
        _gameName = "";
        if (gameName.IsNullOrEmpty())
        {
            Log.Info("GameAnalytics: Game is not started yet.");
            return;
        }

        Log.Info($"event name: {gameName}{suffix}");
        // A start 90 seconds ago sends 90; without a start the subtraction gives null and 0 is
        // sent.
        AnalyticsService.Record(gameName + suffix, (END_EXIT_TIME_PARAMETER, (float)((Clock.UtcNow - since)?.TotalSeconds ?? 0)));
        AnalyticsService.Flush();
        Log.Info(logLine + gameName);
    }
}
