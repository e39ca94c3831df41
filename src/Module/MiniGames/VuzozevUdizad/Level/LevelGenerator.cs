namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>Keeps an endless track ahead of the player, and lays it anew for each run. It must start after the player, whose reset comes first.</summary>
public sealed class LevelGenerator : SingletonBehavior<LevelGenerator>
{
    private const float RestartSeconds = 1f;

    public readonly EntitySpawner entitySpawner = new();

    [Authored] internal LevelPooler _levelPooler = new();

    private Routine? _ground;
    private Routine? _restartingFlags;

    public List<Material> GetPoolMaterials() => _levelPooler.GetMaterials();

    protected override void OnEnabled() => SetRestarting(false);

    protected override void OnStart()
    {
        _levelPooler.Setup();
        entitySpawner.Setup(_levelPooler);
        entitySpawner.Reset();

        var events = EventDispatcher.Instance;
        Listen(events.OnGameRestart, HandleLevelEntitiesOnRestart);
        Listen(events.OnReturnToMainMenu, HandleLevelEntitiesOnRestart);
        Listen(events.OnGamePlay, () =>
        {
            _ground?.Stop();
            _ground = StartRoutine(entitySpawner.TileUpdate());
        });
    }

    private static void SetRestarting(bool isRestarting)
    {
        var manager = GameManager.Instance;
        manager.IsGameRestarting = isRestarting;
        manager.GetRestartButton().IsInteractable = manager.GetReturnMainMenuButton().IsInteractable = !isRestarting;
    }

    private static IEnumerator<Wait> SetRestartingFlags()
    {
        SetRestarting(true);
        yield return Wait.Seconds(RestartSeconds);
        SetRestarting(false);
        Log.Info("RunnerGameLogs => Set Restarting Flags worked succesfully.");
    }

    private void HandleLevelEntitiesOnRestart()
    {
        // Cleared from here: a piece that listened by itself, and had first woken in mid-run, would hear the event too late.
        foreach (var entity in _levelPooler._environmentParent.GetAllInChildren<LevelEntity>()) entity.WaitRestartProcessAndClose();

        Log.Info("RunnerGameLogs => Handle Level Entities started on game restart");
        if (GameManager.Instance.IsGameRestarting)
        {
            Log.Info("RunnerGameLogs => Handle Level entites not work because game is already restarting now!!");
            return;
        }

        entitySpawner.Reset();
        _restartingFlags?.Stop();
        _restartingFlags = StartRoutine(SetRestartingFlags());
    }
}
