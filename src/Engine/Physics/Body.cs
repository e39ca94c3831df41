namespace Vantro.Engine.Physics;

/// <summary>The ways in which a body may not move.</summary>
[Flags]
public enum Constraints { None = 0, FreezeX = 1, FreezeY = 2, FreezeZ = 4, FreezePosition = 7, FreezeRotation = 8, FreezeAll = 15 }

/// <summary>
/// Lets physics move an object, with the colliders on it and below it. Two colliders notice each other when at least one has a body.
/// Writing the transform moves a body at once.
/// </summary>
public abstract class Body : Behaviour
{
    public const float GravityStrength = 9.81f;

    private Vector3 _force;

    private protected Body() { }

    public static Vector3 Gravity => Vector3.Down * GravityStrength;

    /// <summary>Moved by code and its own velocity alone: it pushes and is noticed, but nothing pushes it.</summary>
    [Authored] public bool IsKinematic { get; set; }

    [Authored] public float Mass { get; set; } = 1f;
    [Authored] public float GravityScale { get; set; } = 1f;
    [Authored] public float Drag { get; set; }
    [Authored] public float AngularDrag { get; set; } = 0.05f;
    [Authored] public Constraints Constraints { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In degrees a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>One on each axis along which the body may move, else zero.</summary>
    internal Vector3 Freedom => new(IsFree(Constraints.FreezeX), IsFree(Constraints.FreezeY), IsFree(Constraints.FreezeZ));

    /// <summary>Pushes throughout the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void Accelerate()
    {
        if (!IsKinematic)
        {
            Velocity = (Velocity + (Gravity * GravityScale + _force / Mass) * Clock.PhysicsStep) / (1f + Drag * Clock.PhysicsStep);
            AngularVelocity /= 1f + AngularDrag * Clock.PhysicsStep;
        }

        (Velocity, AngularVelocity, _force) = (Velocity * Freedom, AngularVelocity * IsFree(Constraints.FreezeRotation), Vector3.Zero);
    }

    protected override void OnEnabled() => StepSmoothing.Add(Transform);

    protected override void OnDisabled() => StepSmoothing.Remove(Transform);

    private float IsFree(Constraints constraint) => (Constraints & constraint) == 0 ? 1f : 0f;
}
