namespace MiniGames.Archer.Player;

/// <summary>Turns the bow against the drag, as a pulled string does: pulling down and left aims up and right.</summary>
public sealed class BowController : Behaviour
{
    /// <summary>Pitch (x) and yaw (y) in degrees; each drag goes on from the aim that the last one left, and each play starts from the first aim.</summary>
    internal Vector3 targetEulerAngle;

    internal Quaternion startRotation;

    public void HandleBowRotation(Vector2 screenPosition)
    {
        if (!GameManager.Instance.isPlay) return;

        var (input, data) = (InputManager.Instance, ArcherData.Instance);
        var turn = new Vector2(input.GetYDirection(), input.GetXDirection()) * data.RotationSpeed;
        var limit = data.BowRotationRange / 2f;
        targetEulerAngle = Vector2.Clamp(targetEulerAngle.XY - turn, -limit, limit).WithZ(0f);
        Transform.LocalRotation = startRotation * Quaternion.FromEuler(-targetEulerAngle.X, targetEulerAngle.Y, 0f);
    }

    protected override void OnEnabled()
    {
        ListenWhileEnabled(EventDispatcher.Instance.OnTouchDrag, HandleBowRotation);
        ListenWhileEnabled(EventDispatcher.Instance.OnGamePlay, AimAhead);
    }

    protected override void OnStart() => startRotation = Transform.LocalRotation;

    private void AimAhead()
    {
        targetEulerAngle = Vector3.Zero;
        Transform.LocalRotation = startRotation;
    }
}
