using Vantro.StandIns.Phone.Room;
using Vantro.StandIns.Phone.Stadium;

namespace Vantro.StandIns.Phone;

/// <summary>The device under the module: a hand that moves it, sensors that follow, and a camera that sees a drawn place.</summary>
public sealed class SimulatedPhone : Behaviour, IDeviceCamera
{
    // Above the module's screens and below the host's.
    private const int HintOrder = 800;

    private readonly Dictionary<Place, SceneObject> _scenery = [];
    private readonly HashSet<CameraFeed> _feeds = [];
    private readonly Camera _lens;
    private readonly UiRect _hint;
    private readonly RichText _hintText;

    private SimulatedPhone(SceneObject root)
    {
        _lens = root.Child("Lens")
            .Add(new Camera { Order = -100, Layers = Layers.Only(Layers.Backdrop), FieldOfView = IDeviceCamera.FieldOfView, Near = 0.1f }).Off();
        _hint = Canvas.CreateOnScreen("Controls Hint", root, HintOrder).Off();

        // Darker than the usual glass, since a room's lines and edges run behind it.
        var pill = _hint.Pill();
        pill.Color = Palette.Night.WithAlpha(0.82f);
        _hintText = pill.Top(52f, 680f, 104f).Label("", TextStyle.Strong.Sized(30f));
    }

    internal Hand Hand { get; } = new();

    /// <summary>What the camera sees; null while it is off.</summary>
    internal Place? Place { get; private set; }

    /// <summary>Makes this phone the engine's device for the rest of the run.</summary>
    public static SimulatedPhone Start() => Scenes.Assemble(() =>
    {
        var root = new SceneObject("Phone");
        root.KeepAcrossScenes();
        var phone = root.Add(new SimulatedPhone(root));
        var (motion, navigation) = (new MotionSensors(phone.Hand), new Navigation(phone.Hand));
        (Device.Gyroscope, Device.Accelerometer, Device.Compass, Device.Location, Device.Camera) = (motion, motion, navigation, navigation, phone);
        Device.Tracking = root.Add(new RoomTracking(phone));
        SampleSettings.Store();
        return phone;
    });

    // The plain picture is asked for in the stands; at home the module tracks surfaces instead.
    void IDeviceCamera.Open(CameraFeed feed)
    {
        if (_feeds.Add(feed) && Place is null) Enter(StadiumPlace.Stands);
    }

    void IDeviceCamera.Close(CameraFeed feed)
    {
        if (_feeds.Remove(feed) && _feeds.Count == 0) Leave(StadiumPlace.Stands);
    }

    /// <summary>Carries the phone to a place and switches its camera on. Gives the scenery, which is built on the first visit.</summary>
    internal SceneObject Enter(Place place)
    {
        if (!_scenery.TryGetValue(place, out var scenery)) _scenery[place] = scenery = Scenes.Assemble(() => Build(place));

        Hand.ArriveAt(place);
        AimLens();
        Show(place);
        return scenery;
    }

    /// <summary>Switches the camera off, unless the phone has moved on to another place.</summary>
    internal void Leave(Place place)
    {
        if (Place != place) return;

        Show(null);
        Hand.GetUp();
    }

    // The phone is older than any scene, so the sensors are up to date before a scene reads them.
    protected override void OnFrame()
    {
        Hand.Follow(Clock.RealDeltaTime);
        if (Place is not null) AimLens();
    }

    private void AimLens() => (_lens.Transform.Position, _lens.Transform.Rotation) = (Hand.Position, Hand.Rotation);

    private void Show(Place? shown)
    {
        Place = shown;
        foreach (var (place, scenery) in _scenery) scenery.SetActive(place == shown);
        _lens.Object.SetActive(shown is not null);
        _hint.Object.SetActive(shown is not null);
        _hintText.Text = (shown is { IsWalkable: false } ? "Sağ tuşla bak" : "Sağ tuşla bak · oklarla yürü") + "\nTıkla: dokun · tekerlek: kıstır";
    }

    private SceneObject Build(Place place)
    {
        var scenery = Object.Child(place.Name);
        place.Build(scenery);
        foreach (var part in scenery.Tree()) part.Layer = Layers.Backdrop;
        return scenery;
    }
}
