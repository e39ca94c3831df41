using System.Collections.Immutable;

namespace Vantro.StandIns.Backend.Content;

/// <summary>Everything that a backend serves and that play does not change.</summary>
public sealed record Catalog
{
    /// <summary>What the URL of each of the <see cref="Files"/> begins with.</summary>
    public const string FilesPath = "/files/";

    // The AR leaderboard asks for game 0 when it means the plane game.
    private const int ArGameAlias = 0;
    private const int AliasedArGame = 1;

    /// <summary>The one signed-in user.</summary>
    public required Fan User { get; init; }

    public required IReadOnlyList<TeamListing> Teams { get; init; }

    public IReadOnlyList<Fan> Rivals { get; init; } = [];

    /// <summary>The mini-games, in menu order.</summary>
    public IReadOnlyList<MiniGameListing> MiniGames { get; init; } = [];

    public IReadOnlyList<ArGameListing> ArGames { get; init; } = [];

    public IReadOnlyList<ModelListing> HomeModels { get; init; } = [];

    public IReadOnlyList<ModelListing> StadiumModels { get; init; } = [];

    public IReadOnlyList<GeoPoint> Points { get; init; } = [];

    /// <summary>How to make each file, by name. A file is made once, on a server thread, when it is first asked for.</summary>
    public IReadOnlyDictionary<string, Func<byte[]>> Files { get; init; } = ImmutableDictionary<string, Func<byte[]>>.Empty;

    internal TeamListing UserTeam => Team(User.TeamId);

    internal TeamListing Team(int id) => Teams.FirstOrDefault(team => team.Id == id) ?? throw RefusalException.NotFound($"team {id}");

    internal MiniGameListing MiniGame(int id) =>
        MiniGames.FirstOrDefault(game => game.Id == id) ?? throw RefusalException.NotFound($"game {id}");

    internal ArGameListing ArGame(int id) =>
        ArGames.FirstOrDefault(game => game.Id == (id == ArGameAlias ? AliasedArGame : id))
        ?? throw RefusalException.NotFound($"AR game {id}");

    internal void Validate()
    {
        // A name goes into URLs unescaped, and the client's bundle index is split at every hyphen.
        foreach (var name in Files.Keys)
        {
            if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '.'))
                throw new ArgumentException($"The file name \"{name}\" may hold only letters, digits, \"_\" and \".\".");
        }
    }
}
