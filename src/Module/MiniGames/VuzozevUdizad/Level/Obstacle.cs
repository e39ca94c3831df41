namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>Something in a lane, with its coins. When it leaves the track, a new one is placed at the far end of that lane.</summary>
public sealed class Obstacle : LevelEntity
{
    internal const float PlacedY = 1f;
    internal const float RetireDistance = 10f;

    [Authored] public ObstacleTypes type;

    /// <summary>Its length along the track.</summary>
    [Authored] public float scaleZAxis = 1f;

    [Authored] public Coin[] coins = [];

    public Line line;

    public void Setup(float zAxis, Line line)
    {
        (_isSetup, this.line) = (true, line);
        Transform.Position = new Vector3(LevelGenerator.Instance.entitySpawner.GetLineXAxis(line), PlacedY, zAxis);
        foreach (var coin in coins) coin.Object.SetActive(true);
    }

    public override void Close()
    {
        base.Close();
        LevelGenerator.Instance.entitySpawner.SpawnObstacle(line);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // One that has been placed also wakes when the game is opened again, and keeps its coins then.
        if (_isSetup || coins.Length < 2) return;

        foreach (var coin in coins) coin.Object.SetActive(Rng.Below(0, OlmpyicRunnerData.Instance.CoinChanceReducerCoefficient) == 1);
    }

    protected override IEnumerator<Wait> SlowUpdate()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!_isSetup)
        {
            Object.SetActive(false);
            yield break;
        }

        yield return Wait.For(UntilPassed(Transform, RetireDistance));
        Close();
    }
}
