namespace Vantro.Engine.SceneGraph;

/// <summary>A part of a scene object.</summary>
public abstract class Component : EngineObject
{
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The name of the component's object.</summary>
    public sealed override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public string Tag => Object.Tag;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    /// <inheritdoc cref="Hierarchy.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="Hierarchy.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Object.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="Hierarchy.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    public override void DestroyNow()
    {
        Object.Remove(this);
        IsDestroyed = true;
    }

    /// <summary>Ends the component as part of its object's end, which leaves it in the object's list.</summary>
    internal virtual void Finish() => IsDestroyed = true;
}
