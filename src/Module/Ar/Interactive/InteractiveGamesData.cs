namespace Vantro.Module.Ar.Interactive;

/// <summary>The table from the AR games' types to their ids on the backend.</summary>
public sealed class InteractiveGamesData : SingletonScriptable<InteractiveGamesData>
{
    [Authored] public List<Scriptable.InteractiveGame> interactiveGames = [];

    /// <summary>-1 for a type without a row.</summary>
    public int GetGameId(GameType gameType) => interactiveGames.Find(row => row.gameType == gameType)?.id ?? -1;
}

/// <summary>The kind of asset for an AR game's own values; no game has any yet.</summary>
public sealed class InteractiveGameData : DataAsset;
