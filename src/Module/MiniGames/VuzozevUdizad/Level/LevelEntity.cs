namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>A pooled piece of the track, which retires once the player has left it behind.</summary>
public class LevelEntity : Behaviour
{
    protected const float SettleSeconds = 2f;

    [Authored] internal bool _isSetup;

    private Routine? _watch;

    public virtual void Close() => Object.SetActive(false);

    /// <summary>Leaves the track without a replacement, unless the track has only just been laid.</summary>
    public void WaitRestartProcessAndClose()
    {
        if (GameManager.Instance.IsGameRestarting) return;

        Object.SetActive(false);
        Log.Info("RunnerGameLogs => Level entity restart (all obstacle set active false) worked succesfully");
    }

    /// <summary>Ends when the player is a distance past a piece. It looks at random intervals, which spreads the looks over the frames.</summary>
    internal static IEnumerator<Wait> UntilPassed(Transform piece, float distance)
    {
        do yield return Wait.Seconds(Rng.Between(0.1f, 0.4f));
        while (GameManager.PlayerZ < piece.Position.Z + distance);
    }

    protected override void OnEnabled()
    {
        _watch?.Stop();
        _watch = StartRoutine(SlowUpdate());
    }

    protected virtual IEnumerator<Wait> SlowUpdate()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!_isSetup)
        {
            Object.SetActive(false);
            Log.Error("Entity is not setup!");
            yield break;
        }

        yield return Wait.For(UntilPassed(Transform, OlmpyicRunnerData.Instance.TileDistanceRange));
        Close();
    }
}
