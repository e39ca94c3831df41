using Game.MiniGames.ZarOvo.Data;
using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Level;

/// <summary>
/// Sets towers at even steps on one platform and moves that to the left, a little faster with every point. Each tower's place
/// and kind are chosen when it is spawned, but it is taken from the pool only as it comes near: every tower in the world is a
/// wall that the physics moves with the platform at every step.
/// </summary>
public sealed class LevelGenerator : SingletonBehavior<LevelGenerator>
{
    internal const float TowerSpacing = 0.75f;
    private const int TowerCount = 100;

    /// <summary>How far ahead of the first tower's place towers are in the world.</summary>
    private const float NearAhead = 16 * TowerSpacing;

    [Authored] internal float _pipeSpeed = 0.65f;
    [Authored] internal float _pipeAcceleration = 0.2f;

    private readonly List<int> _pipePoolKeys = [];
    private readonly List<Component> _spawnedPipes = [];
    private readonly Queue<(int Pool, Vector3 Place)> _waitingPipes = new();
    private float _defaultSpeed;
    private Transform _pipePlatform = null!;
    private Vector3 _lastPipePosition;
    private bool isPaused;

    public void SpawnPipe()
    {
        _lastPipePosition = (_lastPipePosition + Vector3.Right * TowerSpacing).WithY(ZarOvoData.GetRandomHeight());
        _waitingPipes.Enqueue((_pipePoolKeys.GetRandomItem(), _lastPipePosition));
        BringNearPipes();
    }

    public void ResetPipes()
    {
        foreach (var tower in _spawnedPipes) tower.SetActivate(false);
        _spawnedPipes.Clear();
        _waitingPipes.Clear();
    }

    public void Pause(bool pause) => isPaused = pause;

    protected override void OnStart()
    {
        (_lastPipePosition, _defaultSpeed) = (Transform.Position, _pipeSpeed);
        _pipePlatform = Object.Child("Pipe Platform").Transform;

        var events = ZarOvoHandler.Instance;
        Listen(events.OnGamePlay, OnGamePlay);
        Listen(events.OnUpdateScore, _ => _pipeSpeed += _pipeAcceleration);
        Listen(events.OnReturnToMainMenu, Reset);
        Listen(events.OnGameRestart, Reset);
        Listen(events.OnGamePause, () => Pause(true));
        Listen(events.OnGameResume, () => Pause(false));
        foreach (var template in ZarOvoData.Instance.pipeObjects) _pipePoolKeys.Add(ObjectPooler.CreatePool(template, TowerCount));
    }

    protected override void OnFrame()
    {
        if (!isPaused && GameManager.Instance.isPlay) _pipePlatform.Position += Vector3.Left * _pipeSpeed * Clock.DeltaTime;
        BringNearPipes();
    }

    private void BringNearPipes()
    {
        while (_waitingPipes.TryPeek(out var next) && _pipePlatform.Position.X + next.Place.X < Transform.Position.X + NearAhead)
        {
            _waitingPipes.Dequeue();
            var tower = ObjectPooler.GetPoolObject(next.Pool, active: true)!;
            tower.Transform.SetParent(_pipePlatform);
            tower.Transform.LocalPosition = next.Place;
            _spawnedPipes.Add(tower);
        }
    }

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
