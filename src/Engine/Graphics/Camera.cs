namespace Vantro.Engine.Graphics;

/// <summary>A view of the world that fills the screen. Its transform's scale plays no part.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";
    private const float Aspect = Screen.Width / Screen.Height;
    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Running;

    public static Camera? Main => Running.Find(static camera => camera.Tag == MainTag);

    [Authored] public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    [Authored] public float OrthographicSize { get; set; } = 5f;

    /// <summary>From bottom to top, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60f;

    [Authored] public float Near { get; set; } = 0.3f;
    [Authored] public float Far { get; set; } = 1000f;

    /// <summary>What the view starts from; a clear colour leaves the earlier cameras' picture in place.</summary>
    [Authored] public Color Background { get; set; } = Color.Black;

    [Authored] public Layers Layers { get; set; } = Layers.All.Without(Layers.Backdrop);

    /// <summary>A camera of a higher order draws later.</summary>
    [Authored] public int Order { get; init; }

    /// <summary>
    /// The part of the screen, in screen units, that the view is drawn in; the whole screen when none. What falls outside is cut
    /// away, and the picture is neither moved nor scaled, so that a view can keep clear of controls that lie over it.
    /// </summary>
    [Authored] public Rect? DrawnArea { get; set; }

    /// <summary>Decides what is out of sight in place of the camera's own view and projection.</summary>
    public Matrix4x4? CullingMatrix { get; set; }

    public Matrix4x4 WorldToCamera =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, Near, Far)
        : Perspective(FieldOfView, Aspect, Near, Far);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * Maths.DegreesToRadians, aspect, near, far);

    /// <summary>Where a point shows on the screen; z is its distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToCamera);
        return (Screen.Center + seen.XY * ScreenUnitsAt(seen.Z)).WithZ(seen.Z);
    }

    /// <summary>The point behind a screen position at a distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float distance) =>
        Transform.Position + Transform.Rotation.Rotate(((position - Screen.Center) / ScreenUnitsAt(distance)).WithZ(distance));

    public Ray ScreenRay(Vector2 position)
    {
        var origin = IsOrthographic ? ScreenToWorld(position, 0f) : Transform.Position;
        return new Ray(origin, ScreenToWorld(position, 1f) - origin);
    }

    /// <summary>How many screen units one world unit covers at a distance ahead of the camera.</summary>
    public float ScreenUnitsAt(float distance) =>
        Screen.Height / 2f / (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2f));

    protected override void OnEnabled() => Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisabled() => Running.Remove(this);
}
