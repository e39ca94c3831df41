namespace Vantro.Module.Core.Visits;

/// <summary>Records the start and the length of each visit to a scene. A request within two seconds of the last one is dropped.</summary>
public static class Analytics
{
    public const string GAME_STARTED = "Game_Started";
    public const string STADIUM_STARTED = "Stadium_Started";
    public const string AR_HOME_EXPERIENCE_STARTED = "AR_Home_Experience_Started";
    public const string AR_HOME_EXPERIENCE_LIDAR_STARTED = "AR_Home_Experience_Lidar_Started";
    public const string GAME_ENDED = "Game_Ended";
    public const string STADIUM_ENDED = "Stadium_Ended";
    public const string AR_HOME_EXPERIENCE_ENDED = "AR_Home_Experience_Ended";
    public const string AR_HOME_EXPERIENCE_LIDAR_ENDED = "AR_Home_Experience_Lidar_Ended";
    public const string END_DESCRIPTION = "Time (Second): ";

    private const float CooldownSeconds = 2f;

    private static readonly Dictionary<SceneType, (string Start, string End)> Events = new()
    {
        [SceneType.Game] = (GAME_STARTED, GAME_ENDED),
        [SceneType.AR_Scene] = (STADIUM_STARTED, STADIUM_ENDED),
        [SceneType.AR_Tessar] = (AR_HOME_EXPERIENCE_STARTED, AR_HOME_EXPERIENCE_ENDED),
        [SceneType.AR_Tessar_Lidar] = (AR_HOME_EXPERIENCE_LIDAR_STARTED, AR_HOME_EXPERIENCE_LIDAR_ENDED),
    };

    // A visit is here from its start event to its end event, so an end without a start, or a second end, records nothing.
    private static readonly Dictionary<SceneType, DateTime> StartTimes = [];
    private static SceneType _currentScene;
    private static bool _isInitialized;
    private static bool _isCooldownActive;

    public static async Task Initialize()
    {
        Log.Info("GameAnalytics: Initializing...");
        await AnalyticsService.Initialize();
        AnalyticsService.StartDataCollection();
        _isInitialized = true;
    }

    public static void StartCountDown(SceneType sceneType) => Request(nameof(StartCountDown), () =>
    {
        _currentScene = sceneType;
        SendStartEvent(sceneType);
    }).Forget();

    public static void EndCountDown() => EndCountDown(_currentScene);

    public static void EndCountDown(SceneType sceneType)
    {
        if (!StartTimes.ContainsKey(sceneType)) return;

        // The start is taken only by an end that is sent, so an end dropped by the cooldown leaves the visit open.
        Request(nameof(EndCountDown), () =>
        {
            if (StartTimes.Remove(sceneType, out var startTime)) SendEndEvent(Events[sceneType].End, startTime);
        }).Forget();
    }

    public static void Reset()
    {
        Log.Info("GameAnalytics: Resetting...");
        _isInitialized = false;
    }

    private static async Task Request(string name, Action send)
    {
        if (_isCooldownActive)
        {
            Log.Warning($"GameAnalytics: {name} request ignored due to cooldown.");
            return;
        }

        if (!_isInitialized) await Initialize();
        _isCooldownActive = true;
        send();
        AnalyticsService.Flush();
        await Delay.Seconds(CooldownSeconds);
        _isCooldownActive = false;
    }

    private static void SendStartEvent(SceneType sceneType)
    {
        if (!Events.TryGetValue(sceneType, out var names))
        {
            Log.Info("Scene type not found!");
            return;
        }

        AnalyticsService.Record(names.Start);
        Log.Info("GameAnalytics: Game started.");
        StartTimes[sceneType] = Clock.UtcNow;
    }

    private static void SendEndEvent(string endEventName, DateTime startTime)
    {
        Log.Info("GameAnalytics: Game ended.");
        AnalyticsService.Record(endEventName, (END_DESCRIPTION, (float)(Clock.UtcNow - startTime).TotalSeconds));
    }
}
