namespace Games.MiniGames.Archer.Level.Target;

/// <summary>Replaces the standing targets with a new wave whenever the mode changes, and counts those that are left.</summary>
public sealed class TargetSpawner : SingletonBehavior<TargetSpawner>
{
    private const float SecondsBetweenWaves = 0.2f;
    private const float SecondsBetweenTargets = 0.05f;

    /// <summary>The targets of this wave that have been placed and not yet hit.</summary>
    public int totalTargets;

    internal readonly List<SceneObject> targetsOnScene = [];

    private Vector3 _minimumPoints;
    private Vector3 _maximumPoints;
    private Routine? _placement;

    public void SetMinMaxPoints()
    {
        var area = ArcherData.Instance.SpawnArea;
        (_minimumPoints, _maximumPoints) = (Transform.Position + area * new Vector3(-1f, 0.25f, 0.5f), Transform.Position + area);
    }

    public IEnumerator<Wait> HandlePlaceLevelTargets(Action<SceneObject>? callback)
    {
        if (!GameManager.Instance.isPlay) yield break;

        yield return Wait.For(DisableTargetOnScene());
        totalTargets = 0;
        for (var i = 0; i < ArcherData.Instance.TotalVisibleTargetTargetInGameMode; i++, totalTargets++)
        {
            var target = LevelPoolManager.Instance.GetTargetFromPool();
            targetsOnScene.Add(target.Object);
            var (low, high) = (_minimumPoints, _maximumPoints);
            target.Position = new Vector3(Rng.Between(low.X, high.X), Rng.Between(low.Y, high.Y), Rng.Between(low.Z, high.Z));
            callback?.Invoke(target.Object);
            yield return Wait.Seconds(SecondsBetweenTargets);
        }
    }

    public IEnumerator<Wait> DisableTargetOnScene()
    {
        foreach (var target in targetsOnScene) target.SetActive(false);
        targetsOnScene.Clear();
        yield return Wait.Seconds(SecondsBetweenWaves);
    }

    protected override void OnEnabled() => ListenWhileEnabled(EventDispatcher.Instance.OnGameModeChange, BeginWave);

    protected override void OnStart() => SetMinMaxPoints();

    private void BeginWave(Action<SceneObject>? callback, ArcherGameModes mode)
    {
        _placement?.Stop();
        _placement = StartRoutine(HandlePlaceLevelTargets(callback));
    }
}
