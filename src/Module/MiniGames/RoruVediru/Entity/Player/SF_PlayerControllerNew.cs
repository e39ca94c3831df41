/*
 * Turns the object until StartMoving takes the way it faces as the heading, then shifts its
 * transform along that heading until StopMoving.
 */
namespace Game.MiniGames.RoruVediru.Entity.Player;

/// <summary>A control scheme for developers to try: spinning and running without a body.</summary>
public sealed class SF_PlayerControllerNew : Behaviour
{
    [Authored] public float rotationSpeed = 100f;
    [Authored] public float moveSpeed = 5f;

    public bool isRotating = true;
    public Vector2 moveDirection;

    [Bindable]
    public void StartMoving() => (isRotating, moveDirection) = (false, Transform.Up.XY);

    [Bindable]
    public void StopMoving() => (isRotating, moveDirection) = (true, Vector2.Zero);

    protected override void OnFrame()
    {
        // Both rates are per second and scaled by the frame's length, so 0.1 seconds gives 10
        // degrees of turn or 0.5 units of run.
        if (isRotating) Transform.Rotate(Vector3.Forward * rotationSpeed * Clock.DeltaTime);
        else Transform.Position += moveDirection.WithZ(0f) * moveSpeed * Clock.DeltaTime;
    }
}
