namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>The templates of the track's pieces, and their pools.</summary>
public sealed class LevelPooler
{
    [Authored] internal Obstacle[] _obstacles = [];
    [Authored] internal Transform _groundTile = null!;
    [Authored] internal Transform _environmentParent = null!;
    [Authored] internal Plane _plane = null!;

    // By the type's number rather than in a dictionary, whose enum key the program compiled ahead into one image boxed at every lookup.
    private readonly List<int>[] _obstaclePools = [.. Enum.GetValues<ObstacleTypes>().Select(_ => new List<int>())];
    private int _tilePoolId;

    internal static int TileCount => (int)(OlmpyicRunnerData.Instance.LevelScale / 6f);

    public void Setup()
    {
        var copies = (int)(OlmpyicRunnerData.Instance.LevelScale / 3f);
        foreach (var template in _obstacles) _obstaclePools[(int)template.type].Add(ObjectPooler.CreatePool(template, copies, _environmentParent));

        _tilePoolId = ObjectPooler.CreatePool(_groundTile, TileCount, _environmentParent);
    }

    public Obstacle GetObstacleFromPool(ObstacleTypes type) => _obstaclePools[(int)type] is { Count: > 0 } pools
        ? (Obstacle)ObjectPooler.GetPoolObject(Rng.Pick(pools), active: true)!
        : throw new InvalidOperationException($"The level has no obstacle of the type {type}.");

    public Transform GetTileFromPool() => ObjectPooler.GetPoolObject(_tilePoolId, active: true)!.Transform;

    /// <summary>The materials that the pieces share, each once.</summary>
    public List<Material> GetMaterials() =>
    [
        .. _obstacles.Select(obstacle => obstacle.Transform).Append(_groundTile)
            .SelectMany(template => template.GetAllInChildren<MeshView>(includeInactive: true)).Select(view => view.Material).Distinct(),
    ];
}
