using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Vantro.Engine.Physics;

/// <summary>A body in the x-y plane, turning about z.</summary>
public sealed class Body2D : Body
{
    // The solver pairs nothing with its own kinematic bodies but dynamic ones. Ours must meet walls and triggers too,
    // so they are dynamic bodies too heavy to push, whose result is thrown away.
    private const float Immovable = 1e6f;

    private (float Mass, bool Turns) _massSetup;
    private Vector2 _start;
    private float _startAngle;

    internal Sim.Body Simulated { get; private set; } = null!;

    internal bool IsImmovable => IsKinematic || Freedom.XY == Vector2.Zero;

    internal void ForgetMass() => _massSetup = default;

    internal void BeforeStep()
    {
        Accelerate();
        (_start, _startAngle) = (Transform.Position.XY, Planar.AngleOf(Transform.Right));
        Planar.Place(Simulated, _start, _startAngle);
    }

    /// <summary>Runs after the colliders have been brought up to date, since changing one resets the mass.</summary>
    internal void Launch()
    {
        var wanted = (Mass: IsImmovable ? Immovable : Mass, Turns: !IsImmovable && (Constraints & Constraints.FreezeRotation) == 0);
        if (wanted != _massSetup)
        {
            Simulated.FixedRotation = !wanted.Turns;
            Simulated.ResetMassData();
            var inertia = Simulated.Inertia * wanted.Mass / Simulated.Mass;
            (Simulated.Mass, Simulated.IsBullet, _massSetup) = (wanted.Mass, !IsImmovable, wanted);
            if (wanted.Turns && inertia > 0f) Simulated.Inertia = inertia;
        }

        (Simulated.LinearVelocity, Simulated.AngularVelocity) = (Velocity.XY.ToSim(), AngularVelocity.Z * Maths.DegreesToRadians);
    }

    internal void AfterStep()
    {
        var move = Velocity.XY * Clock.PhysicsStep;
        var turn = AngularVelocity.Z * Clock.PhysicsStep;
        if (!IsImmovable)
        {
            move = (Simulated.Position.ToVector() - _start) * Freedom.XY;
            turn = (Simulated.Rotation - _startAngle) * Maths.RadiansToDegrees;
            Velocity = (Simulated.LinearVelocity.ToVector() * Freedom.XY).WithZ(0f);
            AngularVelocity = Vector3.Forward * Simulated.AngularVelocity * Maths.RadiansToDegrees;
        }

        if (turn != 0f) Transform.Rotation = Quaternion.Normalize(Quaternion.Around(Vector3.Forward, turn) * Transform.Rotation);
        if (move == Vector2.Zero) return;

        Transform.Position += move.WithZ(0f);
        Physics2D.SweepTriggers(this, move);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Simulated = Physics2D.World.CreateBody(Transform.Position.XY.ToSim(), 0f, Sim.BodyType.Dynamic);
        Simulated.SleepingAllowed = false;
        ForgetMass();
        Physics2D.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Physics2D.Bodies.Remove(this);
        foreach (var collider in Physics2D.Colliders)
        {
            if (collider.Body == this) collider.Detach();
        }

        Physics2D.World.Remove(Simulated);
    }
}
