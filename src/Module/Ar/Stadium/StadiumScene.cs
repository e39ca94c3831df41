/*
 * Assembles the stadium scene in code, along with a separate workbench scene for developers. Build
 * creates the camera picture, the sensors and rig, the model menu with its confirmation card, and
 * last the light that carries the StadiumManager. The parts are wired through references and
 * events: the menu's event shows the card, and the card's button fixes the rig and opens the menu.
 */
using AR_Home.Scripts;
using AR_Home.Scripts.Scene;
using AR_Resources.Stadium;
using AR_Resources.UI;
using ARStadium.Camera;
using SceneCamera = Vantro.Engine.Graphics.Camera;

namespace ARStadium;

/// <summary>Builds the AR stadium: aim a flag at the pitch, confirm, and the models stand there.</summary>
public static class StadiumScene
{
    public static void Build()
    {
        // In the order in which they must run: the picture, then the sensors, then the rig that follows them.
        BuildPicture();
        var rig = BuildRig();

        var screen = Canvas.CreateOnScreen("Screen");
        var menu = ModelMenuLayout.Build(screen, isStadium: true, new SceneObject("Models").Transform);
        // Assigned here and not in BuildRig, because the menu is built only after the rig.
        rig.ButtonPlane = menu.Object;
        BuildConfirmation(screen, rig, menu);
        screen.IconButton("Exit", Icons.Close).InLeftCorner().Calls(screen.Object.Add<ArGeneralButtons>().OnClickExitButton);
        screen.IconButton("Home", BoardArt.Named("house")).InRightCorner().Calls(screen.Object.Add<NextSceneLoader>().homeSceneLoad);

        var sun = new SceneObject("Floodlight");
        sun.Transform.Rotation = Quaternion.Facing(new Vector3(0.45f, -0.65f, 0.6f));
        // ArManager.Present finds this manager by searching the scene. Its canvas is the one with
        // the buttons, so a model that hides mainCanvas leaves the camera picture visible.
        sun.Add(new StadiumManager { mainCanvas = screen.Require<Canvas>(), mainLight = sun.Add<Light>(), mainCamera = rig.cam.Require<SceneCamera>() });
    }

    /// <summary>A developer's scene for the camera picture on a surface, the tilt reading and a filled snap strip.</summary>
    public static void BuildWorkbench()
    {
        var surface = new SceneObject("Camera Picture");
        surface.Model("Surface", MeshBuilder.Make(mesh => mesh.Picture(9f, 16f, Color.White))).Object.Add<CameraBackground>();
        surface.Add<TiltAngleCalculator>();

        var screen = Canvas.CreateOnScreen("Screen");
        var (strip, button) = (ModelMenuLayout.Strip(screen), Template.Build(ModelMenuLayout.ModelButton).BottomSliderButton);
        screen.Object.Add(new BottomScrollMenuTest { _bottomMenu = strip, _sampleButton = button, content = strip.content });
        screen.IconButton("Exit", Icons.Close).InLeftCorner().Calls(screen.Object.Add<ArGeneralButtons>().OnClickExitButton);
    }

    private static void BuildPicture()
    {
        // The negative sort order keeps the picture behind the buttons of the other canvas.
        var picture = Canvas.CreateOnScreen("Camera Picture", sortOrder: -1).Box(Color.Clear).Center(0f, 0f);
        // The feed comes lying on its side, so the image is turned upright here and RawCamera
        // sizes it with the sides swapped. On a 1080 by 1920 screen it is 1920 wide and about 1228
        // high before the turn, and covers the full height after it.
        picture.Transform.LocalEuler = new Vector3(0f, 0f, -90f);
        picture.Object.Add(new RawCamera { rawImage = picture });
    }

    private static ARHandler BuildRig()
    {
        var sensors = new SceneObject("Sensors");
        // Must be a child of the object that carries the Rotator: its world rotation then combines
        // the inverse of the device's turn, renewed each frame, with the compass correction made
        // once.
        var corrector = sensors.Child("Compass Corrector").Transform;
        sensors.Add(new Rotator { compassCorrector = corrector });

        var holder = new SceneObject("Camera Holder");
        var eye = holder.Child("Camera");
        eye.Tag = SceneCamera.MainTag;

        // A user who confirms while looking at the horizon stands 100,000 units from the models.
        eye.Add(new SceneCamera { FieldOfView = IDeviceCamera.FieldOfView, Background = Color.Clear, Near = 2f, Far = 300_000f });
        // The rig follows the corrector, not its parent, or the compass correction would be lost.
        // The flag has no parent and stays at the origin, the point the camera circles until the
        // user confirms.
        return holder.Add(new ARHandler { camHolder = holder.Transform, cam = eye.Transform, rotateObj = corrector, PlaceHolderBayrak = AimingFlag.Build() });
    }

    private static void BuildConfirmation(UiRect screen, ARHandler rig, PlaneButtonController menu)
    {
        // Starts hidden; the binding at the end of this method brings it up.
        var card = screen.Card().Named("Confirmation").Bottom(56f, 984f, 380f).Off();
        card.Label("Bayrağı sahanın ortasına getir", TextStyle.Heading).Top(44f, 900f, 60f);
        card.Label("Modeller bayrağın durduğu yerde belirir.", TextStyle.Caption).Top(112f, 900f, 46f);
        // One press runs these in turn: the rig is placed and the flag hidden, the menu opens, and
        // the card goes away.
        card.MainButton("YERLEŞTİR").Bottom(44f, 896f, 148f).Calls(rig.placeButton).Calls(menu.Show).Calls(card.Object.SetActive, false);
        // Waiting for the menu's event keeps the user from confirming before the menu has reported
        // that it is ready.
        menu._onCompleteAPI.Bind(card.Object.SetActive, true);
    }
}
