namespace Games.MiniGames.Archer.Level.Target;

/// <summary>Replaces the standing targets with a new wave whenever the mode changes, and counts those that are left.</summary>
public sealed class TargetSpawner : SingletonBehavior<TargetSpawner>
{
    private const float SecondsBetweenWaves = 0.2f;
    private const float SecondsBetweenTargets = 0.05f;

    /// <summary>A place is drawn again until the bow sees the new target clear of the others; a crowded box gives up.</summary>
    private const int DrawsForAClearView = 60;

    /// <summary>In screen units, between the rims of two targets as the bow sees them.</summary>
    private const float ClearGap = 12f;

    /// <summary>The targets of this wave that have been placed and not yet hit.</summary>
    public int totalTargets;

    internal readonly List<SceneObject> targetsOnScene = [];

    /// <summary>Where each of those was put, before a mode set it moving.</summary>
    private readonly List<Vector3> _places = [];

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
            _places.Add(target.Position = ClearPlace(target));
            callback?.Invoke(target.Object);
            yield return Wait.Seconds(SecondsBetweenTargets);
        }
    }

    public IEnumerator<Wait> DisableTargetOnScene()
    {
        foreach (var target in targetsOnScene) target.SetActive(false);
        targetsOnScene.Clear();
        _places.Clear();
        yield return Wait.Seconds(SecondsBetweenWaves);
    }

    protected override void OnEnabled() => ListenWhileEnabled(EventDispatcher.Instance.OnGameModeChange, BeginWave);

    protected override void OnStart() => SetMinMaxPoints();

    private void BeginWave(Action<SceneObject>? callback, ArcherGameModes mode)
    {
        _placement?.Stop();
        _placement = StartRoutine(HandlePlaceLevelTargets(callback));
    }

    private Vector3 ClearPlace(Transform target)
    {
        var (low, high) = (_minimumPoints, _maximumPoints);
        var place = Vector3.Zero;
        for (var draw = 0; draw < DrawsForAClearView; draw++)
        {
            place = new Vector3(Rng.Between(low.X, high.X), Rng.Between(low.Y, high.Y), Rng.Between(low.Z, high.Z));
            if (IsClear(place, target)) break;
        }


        return place;
    }

    private bool IsClear(Vector3 place, Transform target)
    {
        if (Camera.Main is not { } camera) return true;

        var seen = camera.WorldToScreen(place);
        var radius = SeenRadius(target.Object) * camera.ScreenUnitsAt(seen.Z);
        for (var i = 0; i < _places.Count; i++)
        {
            var there = camera.WorldToScreen(_places[i]);
            var apart = radius + (SeenRadius(targetsOnScene[i]) * camera.ScreenUnitsAt(there.Z)) + ClearGap;
            if (Vector2.DistanceSquared(seen.XY, there.XY) < apart * apart) return false;
        }

        return true;
    }

    /// <summary>The outer ring's radius, in world units.</summary>
    private static float SeenRadius(SceneObject target) => target.GetInChildren<CylinderShape>()?.Radius ?? 0f;
}
