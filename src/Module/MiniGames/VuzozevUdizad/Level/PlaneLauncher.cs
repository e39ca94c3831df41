/*
 * Reuses a single plane, copied inactive at the start, for each flight: it waits out a random
 * pause, puts the plane in a random lane ahead of the player and wakes it.
 */
namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>Now and then sends a plane down a lane, from beyond the haze.</summary>
public sealed class PlaneLauncher : Behaviour
{
    private const float Lead = 150f;
    private const float ShortestPause = 9f;
    private const float LongestPause = 16f;

    [Authored] internal LevelGenerator _levelGenerator = null!;
    [Authored] internal AudioClip? _engine;

    private Plane _plane = null!;
    private float _secondsLeft;

    protected override void OnStart()
    {
        _plane = Template.CopyInactive(_levelGenerator._levelPooler._plane, Transform);
        Listen(EventDispatcher.Instance.OnGamePlay, Pause);
    }

    protected override void OnFrame()
    {
        // The countdown stands last, so it runs only while play is on and no plane is flying; a
        // new pause of 9 to 16 seconds is thus spent after the last plane is gone.
        if (!GameManager.Instance.isPlay || _plane.IsRunning || (_secondsLeft -= Clock.DeltaTime) > 0f) return;

        var lanes = _levelGenerator.entitySpawner;
        _plane.SetStartPosition(new Vector3(lanes.GetLineXAxis(lanes.GetRandomLine()), Obstacle.PlacedY, GameManager.PlayerZ + Lead));
        _plane.Object.SetActive(true);
        Audio.PlaySfx(_engine);
        Pause();
    }

    private void Pause() => _secondsLeft = Rng.Between(ShortestPause, LongestPause);
}
