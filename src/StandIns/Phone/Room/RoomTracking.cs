/*
 * Plays the part of a tracking session on the simulated phone, with time since the last reset as
 * its only clock. Begin enters the living room and takes hold of its marks; from then on OnFrame
 * reveals planes in the order of RoomSurfaces.All and watches for the poster, until End. A null
 * _marks means that no session runs.
 */
namespace Vantro.StandIns.Phone.Room;

/// <summary>Tracking in the living room: its surfaces are found one after another, and its poster once it is looked at.</summary>
internal sealed class RoomTracking(SimulatedPhone phone) : Behaviour, ITracking
{
    private const float SecondsPerPlane = 0.7f;
    private const float SecondsPerPlaneWithDepth = 0.3f;
    private const float SecondsForImage = 1.5f;
    private const float ImageViewAngle = 28f;

    private readonly List<DetectedPlane> _planes = [];
    private readonly List<TrackedImage> _images = [];
    private SceneObject? _marks;
    private bool _sensesDepth;
    private float _time;

    public Pose CameraPose => new(phone.Hand.Position, phone.Hand.Rotation);
    public IReadOnlyList<DetectedPlane> Planes => _planes;
    public IReadOnlyList<TrackedImage> Images => _images;

    /// <summary>
    /// Switches the parent of the marks, while Detect and Reset switch single ones. Without a
    /// session it reads false and ignores writes.
    /// </summary>
    public bool MarksPlanes
    {
        get => _marks is { IsOn: true };
        set => _marks?.SetActive(value);
    }

    public void Begin(bool sensesDepth)
    {
        // Must come first, since both the MarksPlanes setter and Reset work through _marks.
        _marks = phone.Enter(LivingRoom.Place).ChildNamed(RoomSurfaces.MarksName);
        (_sensesDepth, MarksPlanes) = (sensesDepth, true);
        Reset();
    }

    public void End()
    {
        // Has to run while _marks is still set, or the found marks would stay on for the next
        // visit.
        Reset();
        _marks = null;
        phone.Leave(LivingRoom.Place);
    }

    public void Reset()
    {
        foreach (var plane in _planes) _marks?.ChildNamed(plane.Name)?.SetActive(false);
        _planes.Clear();
        _images.Clear();
        _time = 0f;
    }

    public bool CanAnchor(Pose pose) => _marks is not null;

    protected override void OnFrame()
    {
        if (_marks is null) return;

        _time += Clock.RealDeltaTime;
        var (findable, pace) = _sensesDepth ? (RoomSurfaces.All.Length, SecondsPerPlaneWithDepth) : (RoomSurfaces.FoundWithoutDepth, SecondsPerPlane);
        // The count is also the index of the next plane, at most one a frame. Without depth they
        // come at 0.7, 1.4 and 2.1 seconds, with it every 0.3 up to 1.8.
        if (_planes.Count < findable && _time >= (_planes.Count + 1) * pace) Detect(RoomSurfaces.All[_planes.Count], _marks);
        if (_time >= SecondsForImage) Follow(RoomSurfaces.Poster);
    }

    private void Detect(DetectedPlane plane, SceneObject marks)
    {
        _planes.Add(plane);
        var mark = marks.ChildNamed(plane.Name)!;
        mark.SetActive(true);
        mark.Transform.LocalScale = new Vector3(0.1f);
        mark.Transform.TweenScale(Vector3.One, 0.5f);
    }

    private void Follow(TrackedImage image)
    {
        var isInView = CameraPose.Rotation.Rotate(Vector3.Forward).AngleTo(image.Pose.Position - CameraPose.Position) < ImageViewAngle;
        // Once found, the poster stays in the list and only its state changes when the view turns
        // away.
        if (_images.Count > 0) _images[0] = image with { State = isInView ? TrackingState.Tracking : TrackingState.Limited };
        else if (isInView) _images.Add(image);
    }
}
