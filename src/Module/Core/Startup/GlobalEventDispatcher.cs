namespace Vantro.Module.Core.Startup;

/// <summary>The three events through which the module's areas meet without knowing each other. Game ids are the backend's.</summary>
public static class GlobalEventDispatcher
{
    /// <summary>The user leaves the module.</summary>
    public static Signal Exit { get; } = new();

    /// <summary>A mini-game was closed: its id.</summary>
    public static Signal<int> GameClosed { get; } = new();

    /// <summary>A game's status arrived: its id, total score, best score and play rights.</summary>
    public static Signal<int, long, int, int> UpdateGameStatus { get; } = new();

    public static void ExitEvent() => Exit.Raise();

    public static void OnGameClosedEvent(int gameType) => GameClosed.Raise(gameType);

    public static void OnUpdateGameStatusEvent(int gameType, long totalScore, int bestScore, int health) =>
        UpdateGameStatus.Raise(gameType, totalScore, bestScore, health);

    /// <summary>Leaves <see cref="GameClosed"/> alone, since the host bridge listens to it for the whole run.</summary>
    public static void Reset()
    {
        Exit.Clear();
        UpdateGameStatus.Clear();
    }
}
