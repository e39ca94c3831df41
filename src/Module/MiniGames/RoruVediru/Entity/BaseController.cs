using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Entity;

/// <summary>Holds the body that a controller drives.</summary>
public sealed class BaseReferences : Behaviour
{
    [Authored] public Body2D rigidbodyReference = null!;
}

/// <summary>A footballer: it spins on the spot until it is told to run, and then runs straight the way it faces.</summary>
public class BaseController : Behaviour
{
    [Authored] internal BaseReferences _references = null!;
    [Authored] internal float _rotationSpeed = 100f;
    [Authored] internal float _movementSpeed = 5f;

    private Vector3 _startPos;
    private Vector3 _startRotation;

    public bool isRotating { get; private set; } = true;
    public Vector2 moveDirection { get; private set; }

    protected Body2D Body => _references.rigidbodyReference;

    public virtual void CharacterMovement() => Body.Velocity = (moveDirection * _movementSpeed).WithZ(0f);

    public virtual void Rotate() => Transform.Rotate(Vector3.Forward * _rotationSpeed * Clock.DeltaTime);

    public virtual void StartMoving() => (isRotating, moveDirection) = (false, Transform.Up.XY);

    public virtual void StopMoving()
    {
        (isRotating, moveDirection) = (true, Vector2.Zero);
        Halt();
    }

    /// <summary>Puts the footballer back at its start place; a run goes on from there.</summary>
    public virtual void RestartPlayer() => (Transform.Position, Transform.Euler) = (_startPos, _startRotation);

    protected override void OnStart()
    {
        (_startPos, _startRotation) = (Transform.Position, Transform.Euler);
        var events = EventDispatcher.Instance;
        foreach (var kickOff in (Signal[])[events.OnGamePlay, events.OnGameRestart, events.OnTriggerSoccerTower])
            Listen(kickOff, RestartPlayer);
        Listen(events.OnGamePause, Halt);
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.isPlay) return;

        if (isRotating) Rotate();
        else CharacterMovement();
    }

    private void Halt() => Body.Velocity = Vector3.Zero;
}
