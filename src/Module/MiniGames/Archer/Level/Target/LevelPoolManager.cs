/*
 * Creates the pool at start and keeps its id, which GetTargetFromPool needs to fetch a target, so
 * nothing may ask for one before OnStart has run.
 */
namespace MiniGames.Archer.Level;

/// <summary>Keeps the pool of targets.</summary>
public sealed class LevelPoolManager : SingletonBehavior<LevelPoolManager>
{
    [Authored] internal Transform _targetTemplate = null!;
    [Authored] internal Transform _poolParent = null!;

    private int _targetObjectId;

    public Transform GetTargetFromPool() => ObjectPooler.GetPoolObject(_targetObjectId, true)!.Transform;

    protected override void OnStart() =>
        _targetObjectId = ObjectPooler.CreatePool(_targetTemplate, ArcherData.Instance.TotalTargetAmountInScene, _poolParent);
}
