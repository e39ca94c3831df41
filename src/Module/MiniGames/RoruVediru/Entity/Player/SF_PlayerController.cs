namespace Game.MiniGames.RoruVediru.Entity.Player;

/// <summary>A control scheme for developers to try: each press is one push, and the footballer spins again once it has come to rest.</summary>
public sealed class SF_PlayerController : Behaviour
{
    private const float RestingSpeed = 0.001f;

    [Authored] public float rotationSpeed = 100f;
    [Authored] public float pushForce;
    [Authored] public Button pushButton = null!;

    public float currentSpeed;
    public bool isMoving;
    public Vector2 moveDirection;

    private Body2D rb2D = null!;
    private double _pushLandsAt;

    [Bindable]
    public void PushPlayer()
    {
        (isMoving, pushButton.IsInteractable, moveDirection) = (true, false, Transform.Up.XY);
        rb2D.AddForce(moveDirection.WithZ(0f) * pushForce);

        // The body has no speed until the next physics step, and must not be taken to be at rest before it.
        _pushLandsAt = Clock.Time + Clock.PhysicsStep;
    }

    protected override void OnStart() => rb2D = Require<Body2D>();

    protected override void OnFrame()
    {
        if (isMoving && Clock.Time > _pushLandsAt)
        {
            currentSpeed = rb2D.Velocity.Length();
            if (currentSpeed <= RestingSpeed) (rb2D.Velocity, isMoving, pushButton.IsInteractable) = (Vector3.Zero, false, true);
        }

        if (!isMoving) Transform.Rotate(Vector3.Forward * rotationSpeed * Clock.DeltaTime);
    }
}
