/*
 * Tells whether the ordering rolls are complete and untied, and sorts the seats by them, highest
 * first.
 */
namespace Game.MiniGames.DeravavUvo.Rules;

/// <summary>The rules of the ordering phase.</summary>
public static class SequenceRules
{
    public static bool AllPlayersRollTheDice(Player[] players) => Array.TrueForAll(players, player => player.InitialScoreSet);

    public static bool AnySameInitialScore(Player[] players) => SameInitialScorePlayerIndexes(players).Length > 0;

    /// <summary>
    /// Rolls of 5, 8, 8, 5 give [0, 1, 2, 3], as separate ties share one list. Players who have not
    /// rolled would tie at 0.
    /// </summary>
    public static int[] SameInitialScorePlayerIndexes(Player[] players) =>
        [.. Enumerable.Range(0, players.Length).Where(i => players.Count(other => other.initialScore == players[i].initialScore) > 1)];

    public static void OrderByInitialScore(Player[] players) => Array.Sort(players, (a, b) => b.initialScore.CompareTo(a.initialScore));
}
