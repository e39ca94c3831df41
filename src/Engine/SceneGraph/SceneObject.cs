using System.Runtime.InteropServices;

namespace Vantro.Engine.SceneGraph;

/// <summary>A node of a scene or of a template: a name, a transform and components.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private bool _isEnding;

    /// <summary>Makes an object under a parent; without one it is a root of the scene, or of the template being built.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent, new Transform()) { }

    internal SceneObject(string name, SceneObject? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Object = this;
        _components.Add(transform);
        if (parent is not null || !Template.IsBuilding) transform.SetParent(parent?.Transform, keepWorldPose: false);
    }

    [Authored] public override string Name { get; set; }

    [Authored] public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and casts choose layers with a <see cref="Layers"/> set.</summary>
    [Authored] public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents'.</summary>
    [Authored] public bool IsOn { get; private set; } = true;

    /// <summary>In a scene, and switched on like all its parents.</summary>
    public bool IsActive { get; private set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal bool IsSceneRoot { get; set; }

    internal bool OutlivesScene { get; private set; }

    [Bindable]
    public void SetActive(bool active)
    {
        IsOn = active;
        RefreshActive();
    }

    /// <summary>Keeps this root object and all below it when another scene loads.</summary>
    public void KeepAcrossScenes() => OutlivesScene = true;

    /// <summary>Attaches a component whose fields are already set, so that its first hook sees them.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components.Add(component);
        Hierarchy.Changed();
        if (IsActive && component is Behaviour behaviour) Activation.Request(behaviour);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first component of a type that this object is built to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public override void DestroyNow()
    {
        if (_isEnding) return;

        BeginEnding();
        while (Transform.ChildCount > 0)
        {
            var child = Transform.Children[0];
            child.Object.DestroyNow();
            child.Detach();
        }

        for (var i = 0; i < _components.Count; i++) _components[i].Finish();
        Transform.Detach();
        IsDestroyed = true;
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        Hierarchy.Changed();
    }

    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive) return;

        var batch = Activation.BeginBatch();
        SpreadActive();
        Activation.EndBatch(batch);
    }

    private bool ShouldBeActive => IsOn && !_isEnding && (Parent?.IsActive ?? IsSceneRoot);

    private void BeginEnding()
    {
        _isEnding = true;
        RefreshActive();
    }

    private void SpreadActive()
    {
        if (IsActive == ShouldBeActive) return;

        IsActive = !IsActive;
        foreach (var component in _components)
        {
            if (component is Behaviour behaviour) Activation.Request(behaviour);
        }

        foreach (var child in Transform.Children) child.Object.SpreadActive();
    }
}
