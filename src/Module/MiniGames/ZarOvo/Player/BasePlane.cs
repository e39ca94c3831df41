using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Player;

/// <summary>What both ways of flying share: the plane hangs still until it is let go, tilts with its climb, and lasts one play.</summary>
public abstract class BasePlane(float rotationSmoothFactor) : Behaviour
{
    protected const float HoverSeconds = 1f;

    protected bool isPaused;

    /// <summary>Degrees of tilt for each unit of vertical speed.</summary>
    [Authored] internal float _rotationSpeed = 10f;

    [Authored] internal float _rotationSmoothFactor = rotationSmoothFactor;

    private float _currentRotationZ;

    protected Body2D Body => field ??= Require<Body2D>();

    public abstract void OnPlayGame();

    public virtual void OnRestartGame() => Object.Destroy();

    public abstract void PlayerPause(bool pause);

    protected override void OnStart()
    {
        var events = ZarOvoHandler.Instance;
        Listen(events.OnGamePause, () => PlayerPause(true));
        Listen(events.OnGameResume, () => PlayerPause(false));
        Listen(events.OnGamePlay, OnPlayGame);
        Listen(events.OnGameRestart, OnRestartGame);
        Listen(events.OnReturnToMainMenu, OnRestartGame);
        Hold(true);
    }

    protected override void OnPhysicsStep()
    {
        _currentRotationZ = Maths.Lerp(_currentRotationZ, Body.Velocity.Y * _rotationSpeed, Clock.PhysicsStep * _rotationSmoothFactor);
        Transform.Euler = new Vector3(0f, 0f, _currentRotationZ);
    }

    protected void Hold(bool held) => Body.Constraints = held ? Constraints.FreezePosition : Constraints.None;
}
