using System.Runtime.InteropServices;

namespace Vantro.Engine.SceneGraph;

// The links between parents and children.
public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    /// <summary>The children in order. Copy it before a loop that re-parents or destroys at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The place among its siblings; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves under another parent, or to the root of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{Name} cannot hold itself.", nameof(parent));
        if (parent is { IsDestroyed: true }) throw new ArgumentException($"{parent.Name} has been destroyed.", nameof(parent));

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        Hierarchy.Changed();
        if (parent is null) Scenes.AddRoot(Object);
        else parent._children.Add(this);
        Invalidate();

        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var localScale = scale / (parent?.Scale ?? Vector3.One);
            if (float.IsFinite(Vector3.Sum(localScale))) LocalScale = localScale;
        }

        Object.RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Detach()
    {
        Hierarchy.Changed();
        if (Object.IsSceneRoot) Scenes.RemoveRoot(Object);
        Parent?._children.Remove(this);
        Parent = null;
    }
}
