/*
 * Links the state machine to the components that react to it. GameManager passes a new state first
 * to OnGameStateChangeEvent, which raises the one signal belonging to that state, and then to
 * OnUpdateUIEvent, which hands the state itself to the texts. The signals for a lit lamp and a new
 * best score stand for no state; the light sequence and Score raise them.
 */
using Game.MiniGames.ZuduvovOdoduz.Enum;

namespace Game.MiniGames.ZuduvovOdoduz.Core;

/// <summary>The game's events. They outlive its scene, so components subscribe through <c>Listen</c>.</summary>
public static class EventDispatcher
{
    public static Signal<GameState> UpdateUI { get; } = new();
    public static Signal OnIdleStart { get; } = new();
    public static Signal OnGameStart { get; } = new();

    /// <summary>The lights went out.</summary>
    public static Signal OnGameStop { get; } = new();

    /// <summary>The player reacted.</summary>
    public static Signal OnEndTime { get; } = new();

    public static Signal OnFail { get; } = new();
    public static Signal OnALightCameOn { get; } = new();
    public static Signal OnNewBestScore { get; } = new();

    public static void OnGameStateChangeEvent(GameState gameState)
    {
        // The switch only picks the method, so an unknown state throws before any listener has
        // been called. A new GameState value needs an arm here.
        Action raise = gameState switch
        {
            GameState.AwakeAndIdle => OnIdleEvent,
            GameState.Play => OnGameStartEvent,
            GameState.Stop => OnTimeStopEvent,
            GameState.End => OnEndTimeEvent,
            GameState.Fail => OnFailEvent,
            _ => throw new ArgumentOutOfRangeException(nameof(gameState)),
        };
        raise();
    }

    public static void OnUpdateUIEvent(GameState state) => UpdateUI.Raise(state);

    public static void OnALightCameOnEvent() => OnALightCameOn.Raise();

    public static void OnNewBestScoreEvent() => OnNewBestScore.Raise();

    public static void OnFailEvent() => OnFail.Raise();

    private static void OnIdleEvent() => OnIdleStart.Raise();

    private static void OnGameStartEvent() => OnGameStart.Raise();

    private static void OnTimeStopEvent() => OnGameStop.Raise();

    private static void OnEndTimeEvent() => OnEndTime.Raise();
}
