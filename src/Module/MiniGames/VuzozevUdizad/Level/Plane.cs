/*
 * Moves a plane against its own forward axis while play is on, and switches it off once it has
 * passed or the run is left or restarted. Waking it starts the wait for its passing, so its
 * position must be set before it is activated.
 */
namespace Game.MiniGames.VuzozevUdizad.Level;

/// <summary>An obstacle that flies towards the player.</summary>
public sealed class Plane : Behaviour
{
    [Authored] public float speed = 10f;

    public void SetStartPosition(Vector3 position) => Transform.Position = position;

    protected override void OnCreated()
    {
        Listen(EventDispatcher.Instance.OnReturnToMainMenu, Leave);
        Listen(EventDispatcher.Instance.OnGameRestart, Leave);
    }

    protected override void OnEnabled() => StartRoutine(LeaveWhenPassed());

    protected override void OnFrame()
    {
        if (GameManager.Instance.isPlay) Transform.Position -= Transform.Forward * speed * Clock.DeltaTime;
    }

    private IEnumerator<Wait> LeaveWhenPassed()
    {
        yield return Wait.For(LevelEntity.UntilPassed(Transform, Obstacle.RetireDistance));
        Leave();
    }

    private void Leave() => Object.SetActive(false);
}
