/*
 * Keeps both goal counts in static properties, so that GetMatchState can be asked without an
 * instance. OnGoal and the reset at OnGamePlay both go through Publish, which stores the pair and
 * then raises OnScoreUpdate.
 */
using Game.MiniGames.RoruVediru.Data;

namespace Game.MiniGames.RoruVediru.Core;

/// <summary>Counts the goals, which alone decide who wins.</summary>
public sealed class MatchScore : Behaviour
{
    public static int localScore { get; private set; }
    public static int opponentScore { get; private set; }

    public static MatchState GetMatchState() =>
        localScore > opponentScore ? MatchState.Win : localScore == opponentScore ? MatchState.Draw : MatchState.Lose;

    public void OnGoal(bool isLocal) => Publish(localScore + (isLocal ? 1 : 0), opponentScore + (isLocal ? 0 : 1));

    public void ResetScores() => Publish(0, 0);

    protected override void OnStart()
    {
        Listen(EventDispatcher.Instance.OnGoal, OnGoal);
        Listen(EventDispatcher.Instance.OnGamePlay, ResetScores);
    }

    private static void Publish(int local, int opponent)
    {
        (localScore, opponentScore) = (local, opponent);
        // Raised once both counts are stored, so a listener that calls GetMatchState gets the new
        // standing.
        EventDispatcher.Instance.OnScoreUpdateEvent(local, opponent);
    }
}
