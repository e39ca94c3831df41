namespace Vantro.Engine.SceneGraph;

/// <summary>Trees of objects that stand outside every scene, run no hook, and exist to be copied.</summary>
public static class Template
{
    // Kept for each thread: a template touches no scene, so a packer may build one off the main thread.
    [ThreadStatic] private static int _depth;

    internal static bool IsBuilding => _depth > 0;

    /// <summary>Runs a builder whose root objects become templates instead of entering the scene.</summary>
    public static T Build<T>(Func<T> build)
    {
        _depth++;
        try
        {
            return build();
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>
    /// Copies an object with all below it under <paramref name="parent"/>, keeping its local pose.
    /// References and bindings that point inside the original point inside the copy.
    /// </summary>
    public static SceneObject Copy(SceneObject original, Transform? parent = null) => Enter(Copier.Copy(original), parent);

    /// <summary>Copies an object to a world pose, which its first hook already sees.</summary>
    public static SceneObject Copy(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copier.Copy(original);
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Enter(copy, parent);
    }

    /// <summary>Copies a component's object and gives the component's counterpart.</summary>
    public static T Copy<T>(T original, Transform? parent = null) where T : Component =>
        Counterpart(original, Copy(original.Object, parent));

    /// <inheritdoc cref="Copy{T}(T, Transform?)"/>
    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component =>
        Counterpart(original, Copy(original.Object, position, rotation, parent));

    /// <summary>Copies a component's object switched off, so that no hook runs until it is first needed.</summary>
    public static T CopyInactive<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = Copier.Copy(original.Object);
        copy.SetActive(false);
        return Counterpart(original, Enter(copy, parent));
    }

    private static SceneObject Enter(SceneObject copy, Transform? parent)
    {
        if (parent is not null || !IsBuilding) copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    private static T Counterpart<T>(T original, SceneObject copy) where T : Component
    {
        var index = 0;
        while (original.Object.Components[index] != original) index++;
        return (T)copy.Components[index];
    }
}
