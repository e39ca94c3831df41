/*
 * Drives a body that spins until StartMoving fixes its heading and is then pushed along it in each
 * playable frame. StopMoving ends the run, and a game restart puts the body back at the place
 * noted in OnStart.
 */
using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Entity.Player;

/// <summary>A control scheme for developers to try: a run gathers speed under a steady force, up to a limit.</summary>
public sealed class SF_PlayerControllerWithForce : Behaviour
{
    [Authored] public float rotationSpeed = 100f;
    [Authored] public float moveForce = 5f;
    [Authored] public float maxSpeed = 10f;
    [Authored] public bool isPlayable;

    public bool isRotating = true;
    public Vector2 moveDirection;

    private Vector3 _startPos;
    private Vector3 _startRotation;
    private Body2D rb = null!;

    [Bindable]
    public void StartMoving() => (isRotating, moveDirection) = (false, Transform.Up.XY);

    /// <summary>
    /// Without clearing the velocity, the body would glide on while it spins.
    /// </summary>
    [Bindable]
    public void StopMoving() => (isRotating, moveDirection, rb.Velocity) = (true, Vector2.Zero, Vector3.Zero);

    /// <summary>
    /// Speed and heading are left alone, so a run under way goes on from the start place.
    /// </summary>
    public void RestartPlayer() => (Transform.Position, Transform.Euler) = (_startPos, _startRotation);

    protected override void OnStart()
    {
        (rb, _startPos, _startRotation) = (Require<Body2D>(), Transform.Position, Transform.Euler);
        Listen(EventDispatcher.Instance.OnGameRestart, RestartPlayer);
    }

    protected override void OnFrame()
    {
        if (!isPlayable) return;

        if (isRotating) Transform.Rotate(Vector3.Forward * rotationSpeed * Clock.DeltaTime);
        else Run();
    }

    private void Run()
    {
        rb.AddForce(moveDirection.WithZ(0f) * moveForce);
        // The cap shortens the velocity but keeps its direction: (9, 12) has length 15 and becomes
        // (6, 8).
        if (rb.Velocity.Length() > maxSpeed) rb.Velocity = rb.Velocity.Normalized * maxSpeed;
    }
}
