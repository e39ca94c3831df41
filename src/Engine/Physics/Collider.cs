namespace Vantro.Engine.Physics;

/// <summary>A shape that bodies hit or, as a trigger, pass through and report. It follows its transform, however that is moved.</summary>
public abstract class Collider : Behaviour
{
    private static int _lastId;

    private Body? _carrier;
    private int _carrierSeenAt = -1;

    private protected Collider() { }

    [Authored] public bool IsTrigger { get; set; }
    [Authored] public Vector3 Center { get; set; }

    /// <summary>From 0 to 1; a contact takes the higher of its two colliders' values.</summary>
    [Authored] public float Bounciness { get; set; }

    [Authored] public float Friction { get; set; } = 0.4f;

    /// <summary>The body that carries this collider, as found at the last physics step.</summary>
    public Body? Body { get; internal set; }

    /// <summary>New at each enabling, so that a reused object meets everything afresh.</summary>
    internal int Id { get; private set; }

    protected override void OnEnabled() => Id = ++_lastId;

    /// <summary>The nearest body of a kind on this object or above it, looked for again only once the scene tree has changed.</summary>
    private protected T? Carrier<T>() where T : Body
    {
        if (_carrierSeenAt != Hierarchy.Changes) (_carrier, _carrierSeenAt) = (GetInParents<T>(), Hierarchy.Changes);
        return (T?)_carrier;
    }
}
