namespace MiniGames.Archer.Level;

/// <summary>Points an arrow along its flight.</summary>
public sealed class ArrowLocomotionManager : Behaviour
{
    private const float SlowestTurningSpeed = 0.1f;

    [Authored] internal Body3D _rigidBody = null!;

    public Body3D GetArrowRigidBody => _rigidBody;

    /// <summary>Ends the flight. The arrow is switched off at once, since it may cross further rings in the same step.</summary>
    public void Spend()
    {
        _rigidBody.Velocity = Vector3.Zero;
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidBody.Velocity.Length() > SlowestTurningSpeed) Transform.Rotation = Quaternion.Facing(_rigidBody.Velocity.Normalized);
    }
}
