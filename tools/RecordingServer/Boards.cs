namespace Vantro.RecordingServer;

/// <summary>Boards whose scores, totals and ranks are far past an integer, with names both short and long.</summary>
internal static class Boards
{
    /// <summary>The listed game that is played for a special reward.</summary>
    public const int SpecialGame = 9;

    private const string User = "Deniz";
    private const long UserRank = 3_000_000_007;

    private static readonly string[] Names = ["Ada", "Berk Yıldırımoğlu Karadeniz", "Çağla", "Doruk", "Ece Nur", "Fikret", "Gül", "Hakan", "İpek", "Jale"];

    /// <summary>A mini-game board: the top ten, then the user among the rows around its rank.</summary>
    public static object MiniGame() => new
    {
        top_scores = Names.Select((name, i) => Row(name, i + 1)),
        nearby_scores = Enumerable.Range(-2, 5).Select(step => Row(step == 0 ? User : Names[step + 2], UserRank + step)),
        user_rank = UserRank,
        user_score = Total(UserRank),
        username = User,
    };

    /// <summary>A board of the special-reward or the AR shape, whose rows name the user as <c>user</c>.</summary>
    public static object Compact(string bestMember) => new
    {
        message = Names.Select((name, i) => new Dictionary<string, object>
        {
            ["rank"] = i + 1,
            ["user"] = i == 1 ? User : name,
            ["total_score"] = Total(i + 1),
            [bestMember] = Best(i + 1),
        }),
        user_rank = 2,
        user_score = Total(2),
        username = User,
    };

    private static object Row(string name, long rank) => new
    {
        game_name = "ZarOvo",
        score = Best(rank),
        total_score = Total(rank),
        created_at = "2026-01-01T00:00:00Z",
        updated_at = "2026-01-01T00:00:00Z",
        username = name,
        rank,
    };

    // Every total has at least ten digits, and the first has thirteen: "9.000.000.000.000" at its widest.
    private static long Total(long rank) => rank == 1 ? 9_000_000_000_000 : 3_000_000_000 + (1_000_000_000 / rank);

    // The top ten best scores are the largest that a row can hold; the user and its neighbours have ordinary ones.
    private static long Best(long rank) => rank <= 10 ? int.MaxValue - rank : 1_284 + (UserRank - rank);
}
