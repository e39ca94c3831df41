namespace Vantro.Module.Framework.Registry;

/// <summary>A row of the game table: a game and the backend's id of it.</summary>
public sealed record MiniGame(string name, GameType type, int apiId);

/// <summary>The game table. Look-ups take the first row that fits.</summary>
public sealed class GamesData : SingletonScriptable<GamesData>
{
    public AudioClip? inGameMusic;
    public AudioClip? mainMenuMusic;
    public int maxEnergy = 5;
    public int energyGivenPerMinute = 30;
    public MiniGame[] miniGames = [];

    public static MiniGame? GetMiniGame(GameType type) => FindRow(row => row.type == type);

    public static int GetMiniGameApiId(GameType type) =>
        GetMiniGame(type)?.apiId ?? throw new InvalidOperationException($"The game table has no row for {type}.");

    /// <summary>The game of a backend id; <see cref="GameType.ZarOvo"/> for an id that the table lacks.</summary>
    public static GameType GetMiniGameType(int apiId)
    {
        TryGetMiniGameType(out var type, apiId);
        return type;
    }

    public static bool TryGetMiniGameType(out GameType type, int apiId)
    {
        var row = FindRow(candidate => candidate.apiId == apiId);
        type = row?.type ?? GameType.ZarOvo;
        return row is not null;
    }

    private static MiniGame? FindRow(Predicate<MiniGame> fits)
    {
        var row = Array.Find(Instance.miniGames, fits);
        if (row is null) Log.Error("Game not found");
        return row;
    }
}
