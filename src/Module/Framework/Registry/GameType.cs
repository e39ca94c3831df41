namespace Vantro.Module.Framework.Registry;

/// <summary>The games. A value's name is the game's name in analytics.</summary>
public enum GameType
{
    DeravavUvo = 0,
    ZarOvo = 1,
    VevodiZera = 2,
    RovuRizar = 3,
    RoruVediru = 4,
    ZuduvovOdoduz = 5,
    VelmoraPlane = 6,
    VuzozevUdizad = 7,
    VuzeRazo = 8,
    Archer = 9,
}

/// <summary>How a game's parts find each other by its type.</summary>
public static class MiniGameTypeExtensions
{
    public static BaseGameManager? GetManager(this GameType type) => CoreGameManager.GetManager(type);

    public static BaseDispatcher<float>? GetDispatcher(this GameType type) => CoreGameManager.GetDispatcher(type);

    /// <summary>The backend's id of the game.</summary>
    public static int GetGameId(this GameType type) => GamesData.GetMiniGameApiId(type);

    /// <summary>For the parts of a game, which cannot work without its manager.</summary>
    public static BaseGameManager RequireManager(this GameType type) => type.GetManager() ?? throw new InvalidOperationException($"{type} has no manager.");

    /// <summary>For the parts of a game, which cannot work without its dispatcher.</summary>
    public static BaseDispatcher<float> RequireDispatcher(this GameType type) =>
        type.GetDispatcher() ?? throw new InvalidOperationException($"{type} has no dispatcher.");
}
