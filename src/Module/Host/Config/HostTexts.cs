namespace Vantro.Module.Host.Config;

/// <summary>The texts of the host protocol, compared and sent exactly as they stand.</summary>
public static class MiniGamesConst
{
    public const string VANTRO_READY = "Vantro_Ready";
    public const string VANTRO_SCENE_READY = "Vantro_Scene_Ready";
    public const string USER_ID = "User_Id";
    public const string MINI_GAMES = "MiniGames";
    public const string AR_SCENE = "ARScene";
    public const string AR_TESSAR = "ARTessar";
    public const string AR_TESSAR_LIDAR = "ARTessarLidar";
    public const string INDICATOR_SCENE = "IndicatorScene";
    public const string GAME_CLOSED = "Game_Was_Closed";
    public const string GAMES_EXIT = "GAMES_EXIT";
    public const string VANTRO_EXIT = "VantroExit";
}

/// <summary>The host's texts for the stadium.</summary>
public static class ARStadiumConst
{
    public const string PLACE_BUTTON = "Place_Button";
}
