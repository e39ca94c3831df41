/*
 * Sets up two probes on a shared tracked room: one places a television on a wall, the other shows
 * an anchored cup and a frame that follows a poster. `Room` comes first in both, as it makes the
 * camera, the tracking session with its raycaster, anchor keeper and image tracker, the light, and
 * the card that carries the controls. The probes then add their objects and hand them to the AR
 * components, which do the placing and following.
 */
using AR_Resources.Home;
using Vantro.Module.Ar.Placing;
using Vantro.Module.Ar.Widgets;

namespace Vantro.Module.Host.Developer;

/// <summary>The probes that put things into the camera's view of a room.</summary>
internal static class RoomScenes
{
    /// <summary>
    /// Lies far beyond the camera's far plane at 200, so whatever waits here is not drawn.
    /// </summary>
    private static readonly Vector3 OutOfSight = Vector3.Down * 1000f;

    public static void BuildPlacement()
    {
        var card = Room("Placement", "Tap a wall to move the marker, then place the television. The wheel pinches it.", 420f);
        // The label belongs to the card but sits above it: 100 up and 80 high, it leaves a gap of
        // 20.
        var warning = card.Label("", TextStyle.Heading.In(Palette.Gold)).Outlined().Named("Warning").Top(-100f, 980f, 80f);
        var indicator = new SceneObject("Indicator").Add(new PlaceIndicator { warningText = warning });
        indicator.Transform.Position = new Vector3(0.02f, 2f, 2.3f);
        // The rings are built lying flat, and this quarter turn stands them up as they would lie
        // on a wall.
        indicator.Transform.Rotation = Quaternion.FromEuler(-90f, 0f, 0f);
        var rings = MeshBuilder.Make(mesh => mesh.Ring(0.15f, 0.18f, Palette.Lime, 32).Ring(0f, 0.04f, Palette.Lime));
        indicator.Object.Model("Marker", rings, material: Unlit()).Object.Add(new Sway { Swell = new Vector3(0.12f), Period = 1.2f });

        var (place, remove) = (card.MainButton("PLACE"), card.TextButton("REMOVE", Palette.Coral, TextStyle.Heading));
        // The manager gets a template to place, besides the objects of both buttons. These take
        // the same rectangle below, so just one of them should be active at a time.
        var manager = card.Object.Add(new PlaceManager { objectToPlace2 = Template.Build(Television), ObjectBtn2 = place.Object, CloseObject = remove.Object });
        place.Bottom(40f, 360f, 140f, -280f).Calls(manager.ClickToPlaceObject2);
        remove.Bottom(40f, 360f, 140f, -280f).Calls(manager.ClosePlacedObject);
        card.PlainButton("Hide reference box").Bottom(40f, 530f, 140f, 195f).Object.Add<CorrectPlaceButton>();
    }

    public static void BuildAnchors()
    {
        Room("Anchors", "Walk about: the cup is anchored to the floor, and the frame finds the poster.", 260f);
        var anchored = new SceneObject("Anchored").Add<ARObjectAnchor>().Object;
        (anchored.Transform.Position, anchored.Transform.LocalScale) = (new Vector3(0.3f, 0.03f, 0.6f), new Vector3(0.6f));
        anchored.Shadow(0.55f);
        // The rotation sits on the cup's own object, so the anchor, the shadow and the text do not
        // turn with it.
        anchored.Model("Cup", Props.Cup()).Object.Add(new SceneTemplate_RotateCube { objectRotation = Vector3.Up * 40f });
        anchored.WorldText("Anchored", 0.2f, Palette.Lime, Vector3.Up * 1.25f).Outlined();

        var follower = new SceneObject("On the poster");
        // Until the poster is found there is no pose to show, so the frame waits out of view.
        follower.Transform.Position = OutOfSight;
        // `Props.Frame` draws in the xy plane. The quarter turn about x lays it into the
        // follower's xz plane, and the offset of 0.04 along y keeps it just off that plane.
        var upright = follower.Child("Upright", Vector3.Up * 0.04f);
        upright.Transform.LocalEuler = Vector3.Right * 90f;
        upright.Model("Frame", MeshBuilder.Make(mesh => Props.Frame(mesh, 0.76f, 1.02f, 0.018f, Palette.Lime)), material: Unlit());
        // The frame reaches 0.51 down from its middle, so the text at 0.64 stands below its edge.
        upright.WorldText("Tracked", 0.15f, Palette.Lime, Vector3.Down * 0.64f).Outlined();
        new SceneObject("Poster Watch").Add(new PlaceOnImage { objectToPlace = follower });
    }

    private static Material Unlit() => new() { IsLit = false };

    private static SceneObject Television()
    {
        var set = new SceneObject("Television").Add<TemplateController>().Object;

        // It faces the viewer, so it stands off the wall far enough for its corners to stay out of it.
        var body = set.Model("Set", Props.Television(), Vector3.Forward * 0.2f).Object;
        // The outline is a child of the set's body and moves and scales with it. It leaves 0.06 on
        // each side of the 1 by 0.6 set.
        var box = body.Model("Reference Box", MeshBuilder.Make(mesh => Props.Frame(mesh, 1.12f, 0.72f, 0.012f, Palette.Sky)), material: Unlit());
        set.Add(new HomeTvReferenceBox { referenceBox = box.Object });
        return set;
    }

    /// <summary>The tracked room and a card at its foot; the top of the screen belongs to the phone's own hint.</summary>
    private static Image Room(string title, string hint, float cardHeight)
    {
        // The field of view is the device camera's own, so that models line up with the picture of
        // the room; the clear background leaves that picture visible.
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }
            .Add(new Camera { FieldOfView = IDeviceCamera.FieldOfView, Background = Color.Clear, Near = 0.1f, Far = 200f });
        var tracking = new SceneObject("Tracking").Add(new TrackingSession { Camera = camera }).Object;
        tracking.Add<PlaneRaycaster>();
        tracking.Add<AnchorKeeper>();
        tracking.Add<ImageTracker>();
        new SceneObject("Light").Add<Light>().Transform.Rotation = Quaternion.Facing(new Vector3(-0.35f, -0.65f, 0.65f));

        // The page gets empty texts, because the card below carries the title and the hint.
        var card = DeveloperScenes.Page("", "").Card().Bottom(36f, 1000f, cardHeight);
        card.Label(title, TextStyle.Title).Top(30f, 900f, 84f);
        card.Label(hint, TextStyle.Caption).Wrapped().Top(120f, 900f, 100f);
        return card;
    }
}
