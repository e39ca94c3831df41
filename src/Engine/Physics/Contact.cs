namespace Vantro.Engine.Physics;

/// <summary>A meeting of two colliders as one of them sees it; the normal points away from <paramref name="Other"/>.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

/// <summary>A behaviour that hears its collider, or its body's, enter and leave a trigger or be entered as one.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(in Contact contact);

    void OnTriggerLeft(in Contact contact) { }
}

/// <summary>A behaviour that hears its collider, or its body's, hit a solid one.</summary>
public interface IContactListener
{
    void OnContact(in Contact contact);
}
