using System.Globalization;

namespace Vantro.RecordingServer;

/// <summary>What each case answers: the game list, each status, and the pictures.</summary>
internal sealed class Replies(Options options)
{
    private const int PictureSide = 4096;
    private const int Colours = 8;

    // Waits that no countdown holds, in the forms that a server might send them; the games are the module's own ids.
    private static readonly Dictionary<int, string> OddWaits = new() { [1] = "1e12", [9] = "\"Infinity\"", [7] = "-5", [4] = "\"NaN\"" };

    private readonly Lazy<byte[][]> _large = new(() =>
        [.. Enumerable.Range(0, Colours).Select(i => Png.Plain(PictureSide, PictureSide, (byte)(40 * i), 120, (byte)(255 - (30 * i))))]);

    private readonly Lazy<byte[]> _small = new(() => Png.Plain(64, 64, 200, 60, 60));

    public Options Options => options;

    public IEnumerable<object> Games()
    {
        int[] ids = options.Plays("twice") ? [1, 9, 1, 7, 9, 4] : options.Plays("clock") || options.Plays("scores") ? [1, 9, 7, 4] : [1];
        foreach (var id in ids) yield return Game(id, $"/files/tile_{id}.png", id == 1 ? "/files/banner_1.png" : "");
        if (!options.Plays("pictures")) yield break;

        for (var i = 0; i < options.Games; i++) yield return Game(1000 + i, $"/files/tile_{1000 + i}.png", $"/files/banner_{1000 + i}.png");

        // One picture that would lead to another host, and one that is sent there by a redirect.
        yield return Game(2000, $"@127.0.0.1:{options.OtherPort}/files/elsewhere.png", "");
        yield return Game(2001, "/files/away.png", "");
    }

    public object Status(int id) => new
    {
        remaining_time = new RawJson(options.Plays("clock") && OddWaits.TryGetValue(id, out var wait) ? wait : "30"),
        health = options.Plays("clock") ? 0 : 3,
        total_Health = 5,
        black_list_score = 0,
        game_id = id,
        game_name = $"Oyun {id}",
        best_score = options.Plays("scores") ? 1284 : 12,
        total_score = options.Plays("scores") ? 3_000_000_000L + id : 30,
    };

    /// <summary>A score that no play makes: below zero, or past a million.</summary>
    public static bool IsImpossible(double score) => score is < 0 or > 1_000_000 || !double.IsFinite(score);

    public byte[] Picture(string name)
    {
        var isLarge = options.Plays("pictures") && !name.StartsWith("elsewhere", StringComparison.Ordinal);
        return isLarge ? _large.Value[Math.Abs(name.GetHashCode(StringComparison.Ordinal)) % Colours] : _small.Value;
    }

    private static object Game(int id, string image, string banner) => new
    {
        id,
        name = id.ToString(CultureInfo.InvariantCulture),
        description = "",
        image,
        banner_image = banner,
        bundle_for_android = "",
        bundle_for_ios = "",
        created_at = "2026-01-01T00:00:00Z",
        updated_at = "2026-01-01T00:00:00Z",
    };
}
