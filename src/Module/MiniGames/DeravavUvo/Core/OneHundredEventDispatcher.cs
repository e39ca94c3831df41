/*
 * Connects the timer, the rules, the bots and the sounds through static signals, so that a raiser
 * need not know its listeners. Listeners subscribe to the signal properties, and the methods raise
 * them. The signals outlive a scene, which is why GameManager calls Reset when it is disabled.
 */
namespace Game.MiniGames.DeravavUvo.Core;

/// <summary>The game's own event hub; it has no dispatcher of the framework's kind.</summary>
public static class OneHundredEventDispatcher
{
    public static Signal OnGameStart { get; } = new();
    public static Signal<GameState> OnGameStateChange { get; } = new();
    public static Signal OnTurnEnd { get; } = new();

    /// <summary>The local player has stopped both dice.</summary>
    public static Signal OnClickDice { get; } = new();

    /// <summary>
    /// Raised with the full count when the loop starts and then after each decrement: with 30
    /// seconds, a later turn is first heard as 29.
    /// </summary>
    public static Signal<int> OnTimeChange { get; } = new();

    /// <summary>Whose turn it is, and whether that is the local player.</summary>
    public static Signal<Player, bool> OnTurnChange { get; } = new();

    public static Signal<int, bool> OnTurnChangeWithActorNumber { get; } = new();
    public static Signal OnGameEnd { get; } = new();

    public static void OnGameStartEvent() => OnGameStart.Raise();

    public static void NotifyGameStateChange(GameState newState) => OnGameStateChange.Raise(newState);

    public static void NotifyOnTurnEnd() => OnTurnEnd.Raise();

    public static void OnClickDiceEvent() => OnClickDice.Raise();

    public static void NotifyTimeChange(int time) => OnTimeChange.Raise(time);

    public static void NotifyTurnChange(Player player, bool isLocal) => OnTurnChange.Raise(player, isLocal);

    /// <summary>
    /// This overload raises a separate signal, so listeners to OnTurnChange, such as BotTurn and
    /// DiceSounds, do not hear it.
    /// </summary>
    public static void NotifyTurnChange(int actorNumber, bool isLocal) => OnTurnChangeWithActorNumber.Raise(actorNumber, isLocal);

    public static void OnGameEndEvent() => OnGameEnd.Raise();

    public static void Reset()
    {
        // A new signal must be added to this list, or its listeners stay subscribed after the
        // scene is gone.
        SignalBase[] signals = [OnGameStart, OnGameStateChange, OnTurnEnd, OnClickDice, OnTimeChange, OnTurnChange, OnTurnChangeWithActorNumber, OnGameEnd];
        foreach (var signal in signals) signal.Clear();
    }
}
