namespace Vantro.Engine.SceneGraph;

/// <summary>An object's place, turn and size, relative to its parent and in the world.</summary>
public partial class Transform : Component
{
    [Authored] private Vector3 _localPosition;
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private bool _isStale = true;

    internal Transform() { }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    [Authored] public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    [Authored] public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref _matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    /// <summary>Turns by Euler angles about the transform's own axes.</summary>
    public void Rotate(Vector3 degrees) => Rotate(Quaternion.FromEuler(degrees));

    /// <summary>Turns by a rotation about the transform's own axes.</summary>
    public void Rotate(Quaternion turn) => LocalRotation = Quaternion.Normalize(LocalRotation * turn);

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Facing(worldPoint - Position);

    private protected void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;

        slot = value;
        Invalidate();
    }

    // A stale transform has only stale descendants, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (_isStale) return;

        _isStale = true;
        foreach (var child in Children) child.Invalidate();
    }

    private void Refresh()
    {
        if (!_isStale) return;

        var (scale, rotation) = (LocalScale, LocalRotation);
        _matrix = Matrix4x4.CreateFromQuaternion(rotation);
        (_matrix.X, _matrix.Y, _matrix.Z) = (_matrix.X * scale.X, _matrix.Y * scale.Y, _matrix.Z * scale.Z);
        _matrix.Translation = LocalPosition;
        _rotation = rotation;
        if (Parent is not null)
        {
            _matrix *= Parent.Matrix;
            _rotation = Parent._rotation * rotation;
        }

        _isStale = false;
    }
}
