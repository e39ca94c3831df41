using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Backend.Boards;

/// <summary>The rivals' invented plays. They are worked out, not stored, and never age, so every board is full on any date.</summary>
internal static class RivalPlays
{
    /// <summary>How far the last rival of a contest falls short of its winner, as a share of the winner's score.</summary>
    private const double Spread = 0.8;

    /// <summary>A rival's other plays in a contest, as a share of the best one.</summary>
    private const double OrdinaryForm = 0.7;

    // Each period adds a contest to those of the shorter ones. The typical score is just enough for the day's top five.
    private static readonly Contest[] Contests =
    [
        new(Period.Day, WinningLevel: 1.1, MostPlays: 4),
        new(Period.Week, WinningLevel: 1.25, MostPlays: 8),
        new(Period.Month, WinningLevel: 1.4, MostPlays: 16),
        new(Period.AllTime, WinningLevel: 1.6, MostPlays: 32),
    ];

    public static IEnumerable<(Fan Fan, double Score)> Within(Period period, GameListing game, IReadOnlyList<Fan> rivals) =>
        Contests.Where(contest => contest.Period.Length <= period.Length).SelectMany(contest => Hold(contest, game, rivals));

    private static IEnumerable<(Fan Fan, double Score)> Hold(Contest contest, GameListing game, IReadOnlyList<Fan> rivals)
    {
        var field = rivals
            .Select(rival => (Rival: rival, Lot: Draw($"{game.Key} {contest.Period.Name} {rival.Name}")))
            .OrderBy(entrant => entrant.Lot);

        foreach (var (place, (rival, lot)) in field.Index())
        {
            var best = game.TypicalScore * contest.WinningLevel * (1 - (Spread * place / rivals.Count));
            var plays = 1 + (lot % contest.MostPlays);
            for (var play = 0; play < plays; play++)
                yield return (rival, Math.Max(1, Math.Floor(play == 0 ? best : best * OrdinaryForm)));
        }
    }

    // A multiplicative hash, because a string's own hash code differs from run to run.
    private static uint Draw(string seed) => seed.Aggregate(0u, (hash, letter) => uint.RotateLeft((hash ^ letter) * 0x9E3779B1, 13));

    /// <summary>A round in which all rivals play, won with a multiple of the game's typical score.</summary>
    private sealed record Contest(Period Period, double WinningLevel, int MostPlays);
}
