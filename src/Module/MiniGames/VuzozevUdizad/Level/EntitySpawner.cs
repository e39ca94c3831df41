/*
 * Decides where the next ground tile and the next obstacle of each lane go, and takes the pieces
 * from the LevelPooler. Setup must come before Reset, which rewinds the chains and lays the first
 * stretch. Each chain remembers only the position of its last piece, and a new piece is placed
 * from there. After that TileUpdate extends the ground during a run, as a routine that
 * LevelGenerator starts and stops.
 */
namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>Lays the chain of ground tiles, and the chain of obstacles of each lane.</summary>
public sealed class EntitySpawner
{
    private const float GroundStartZ = -5f;
    private const float ClearAhead = 50f;

    private static readonly Line[] Lines = Enum.GetValues<Line>();
    private static readonly ObstacleTypes[] Types = Enum.GetValues<ObstacleTypes>();

    // Arrays by lane, not dictionaries: the program compiled ahead into one image boxed an enum key at every lookup.
    private readonly float[] _lastSpawnedObstacleZ = new float[Lines.Length];
    private readonly float[] _lineXAxis = new float[Lines.Length];
    private LevelPooler _levelPooler = null!;
    private float _lastSpawnedGroundZ;

    private static OlmpyicRunnerData Tuning => OlmpyicRunnerData.Instance;

    public void Setup(LevelPooler pooler)
    {
        _levelPooler = pooler;
        (_lineXAxis[(int)Line.Right], _lineXAxis[(int)Line.Middle], _lineXAxis[(int)Line.Left]) = (Tuning.rightSideX, Tuning.middleSideX, Tuning.leftSideX);
    }

    public void Reset()
    {
        _lastSpawnedGroundZ = GroundStartZ;
        // Must come before SetupLines: positions left from the last run could already lie past the
        // limit, and the lanes would stay empty.
        Array.Clear(_lastSpawnedObstacleZ);
        SetupLines();
        LevelGenerator.Instance.StartRoutine(SetupTiles());
    }

    public void SetupLines()
    {
        SetupLine(Line.Left);
        SetupLine(Line.Middle);
        SetupLine(Line.Right);
    }

    /// <summary>
    /// Each obstacle moves the lane's last position forward, which ends the loop. With a LevelScale
    /// of 75 it stops once that position is past 300.
    /// </summary>
    public void SetupLine(Line line)
    {
        while (_lastSpawnedObstacleZ[(int)line] <= Tuning.LevelScale * 4f) SpawnObstacle(line);
    }

    /// <summary>Fills the lane at that x, or else the right one.</summary>
    public void SetupLine(float linePositionX) => SetupLine(Array.Find(Lines, line => MathF.Abs(_lineXAxis[(int)line] - linePositionX) < 1f));

    public void SpawnObstacle(Line line)
    {
        // Keeps new obstacles at least 50 units ahead of the player, even when the lane's last one
        // is already behind. With the player at 0 and an empty lane, a random 4 and a length of 2
        // give 50 + 25 + 4 + 1 = 80.
        var from = MathF.Max(_lastSpawnedObstacleZ[(int)line], GameManager.PlayerZ + ClearAhead);
        var obstacle = _levelPooler.GetObstacleFromPool(GetRandomObstacleType());
        var z = from + Tuning.obstacleDistance + Rng.Below(0, 10) + obstacle.scaleZAxis / 2f;
        obstacle.Setup(z, line);
        _lastSpawnedObstacleZ[(int)line] = z;
    }

    public void SpawnTile()
    {
        // Advances before placing, so the first tile after a reset lies at -5 + 20 = 15.
        _lastSpawnedGroundZ += Tuning.TileDistanceRange;
        _levelPooler.GetTileFromPool().Position = Vector3.Forward * _lastSpawnedGroundZ;
    }

    public float GetLineXAxis(Line line) => _lineXAxis[(int)line];

    public ObstacleTypes GetRandomObstacleType() => Rng.Pick(Types);

    public Line GetRandomLine() => Rng.Pick(Lines);

    public IEnumerator<Wait> SetupTiles()
    {
        yield return Wait.EndOfFrame;
        for (var i = 0; i < LevelPooler.TileCount; i++) SpawnTile();
    }

    public IEnumerator<Wait> TileUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Between(0.01f, 0.2f));
            // Lays at most one tile a pass. With the last tile at 235 and a tolerance of 100, the
            // next follows once the player is past 135.
            var isShort = _lastSpawnedGroundZ - GameManager.PlayerZ < Tuning.TileUpdateToleranceValue;
            if (isShort && GameManager.Instance is { isPlay: true, IsGameRestarting: false }) SpawnTile();
        }
    }
}
