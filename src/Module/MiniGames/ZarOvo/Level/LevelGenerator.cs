/*
 * Gives the plane its sense of flight by moving one platform that carries all the towers. OnStart
 * makes the pools and subscribes, OnGamePlay lays out a hundred towers, and OnFrame moves the
 * platform while a play is on and not paused. PipeTrigger calls SpawnPipe for each tower it
 * retires, which continues the row from _lastPipePosition.
 */
using Game.MiniGames.ZarOvo.Data;
using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Level;

/// <summary>Sets towers at even steps on one platform and moves that to the left, a little faster with every point.</summary>
public sealed class LevelGenerator : SingletonBehavior<LevelGenerator>
{
    internal const float TowerSpacing = 0.75f;
    private const int TowerCount = 100;

    [Authored] internal float _pipeSpeed = 0.65f;
    [Authored] internal float _pipeAcceleration = 0.2f;

    private readonly List<int> _pipePoolKeys = [];
    private readonly List<Component> _spawnedPipes = [];
    private float _defaultSpeed;
    private Transform _pipePlatform = null!;
    private Vector3 _lastPipePosition;
    private bool isPaused;

    public void SpawnPipe()
    {
        // Positions are local to the platform, so the steps stay even at any speed: from x 0.9 the
        // towers stand at 1.65, 2.4 and so on.
        _lastPipePosition = (_lastPipePosition + Vector3.Right * TowerSpacing).WithY(ZarOvoData.GetRandomHeight());
        var tower = ObjectPooler.GetPoolObject(_pipePoolKeys.GetRandomItem(), active: true)!;
        tower.Transform.SetParent(_pipePlatform);
        tower.Transform.LocalPosition = _lastPipePosition;
        _spawnedPipes.Add(tower);
    }

    public void ResetPipes()
    {
        foreach (var tower in _spawnedPipes) tower.SetActivate(false);
        _spawnedPipes.Clear();
    }

    public void Pause(bool pause) => isPaused = pause;

    protected override void OnStart()
    {
        (_lastPipePosition, _defaultSpeed) = (Transform.Position, _pipeSpeed);
        _pipePlatform = Object.Child("Pipe Platform").Transform;

        var events = ZarOvoHandler.Instance;
        Listen(events.OnGamePlay, OnGamePlay);
        // Each score event adds one step, whatever its value: at 0.015 a step, ten events raise
        // 0.65 to 0.8.
        Listen(events.OnUpdateScore, _ => _pipeSpeed += _pipeAcceleration);
        Listen(events.OnReturnToMainMenu, Reset);
        Listen(events.OnGameRestart, Reset);
        Listen(events.OnGamePause, () => Pause(true));
        Listen(events.OnGameResume, () => Pause(false));
        // Every template gets the full count, since the random draw could pick the same one for
        // all the towers.
        foreach (var template in ZarOvoData.Instance.pipeObjects) _pipePoolKeys.Add(ObjectPooler.CreatePool(template, TowerCount));
    }

    protected override void OnFrame()
    {
        if (!isPaused && GameManager.Instance.isPlay) _pipePlatform.Position += Vector3.Left * _pipeSpeed * Clock.DeltaTime;
    }

    /// <summary>
    /// The platform has drifted left and the last position right during an earlier play, so both go
    /// back before the new row is set.
    /// </summary>
    private void OnGamePlay()
    {
        (_pipePlatform.Position, _lastPipePosition) = (Vector3.Zero, Transform.Position);
        Log.Info("Flutter enter game: LevelGenerator.OnGamePlay");
        for (var i = 0; i < TowerCount; i++) SpawnPipe();
    }

    private void Reset()
    {
        _pipeSpeed = _defaultSpeed;
        ResetPipes();
    }
}
