namespace Vantro.Engine.Ui;

/// <summary>The transform of a UI object: a rectangle tied to its parent's by anchors, which are shares of the parent's size.</summary>
public sealed class UiRect : Transform
{
    internal UiRect() { }

    [Authored] public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    [Authored] public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);
    [Authored] public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>What is added to the span between the anchors; with both anchors at one point, the size itself.</summary>
    [Authored] public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    [Authored] public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => ExtraSize + AnchorSpan;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Area => Rect.Around(Size, Pivot);

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(base.LocalPosition.Z);
        set => (AnchoredPosition, base.LocalPosition) = (value.XY - AnchorPoint, new Vector3(0f, 0f, value.Z));
    }

    private Rect ParentArea => (Parent as UiRect)?.Area ?? default;

    private Vector2 AnchorSpan => AnchorMax == AnchorMin ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Makes a UI object, centred in its parent and without size.</summary>
    public static UiRect Create(string name, Transform? parent = null) => (UiRect)new SceneObject(name, parent?.Object, new UiRect()).Transform;

    /// <summary>Where a screen position falls in this rectangle's own space, on a screen canvas or on one in the world.</summary>
    public bool TryScreenToLocal(Vector2 screenPosition, out Vector2 local)
    {
        local = default;
        var point = screenPosition.WithZ(Position.Z);
        if (GetInParents<Canvas>() is { IsInWorld: true })
        {
            if (Camera.Main?.ScreenRay(screenPosition) is not { } ray || !ray.Crosses(Position, Forward, out var distance)) return false;
            point = ray.At(distance);
        }

        if (!Matrix4x4.Invert(Matrix, out var worldToLocal)) return false;

        local = Vector3.Transform(point, worldToLocal).XY;
        return true;
    }

    public bool Covers(Vector2 screenPosition) => TryScreenToLocal(screenPosition, out var local) && Area.Contains(local);
}
