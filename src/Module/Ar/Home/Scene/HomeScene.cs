/*
 * Assembles a home scene from code: camera, tracking, prize draw, screen controls, light and
 * manager. The sensesDepth flag picks the variant and reaches the session, the board template and
 * the choice of manager. Objects are made in the order in which later ones need them, so the
 * camera precedes the session and the session precedes the controls.
 */
using AR_Home.Scripts.Lidar;
using AR_Resources;
using AR_Resources.Home;
using AR_Resources.UI;

namespace AR_Home.Scripts.Scene;

/// <summary>Builds the two AR home scenes: tap a surface, settle the board there, and browse its pages.</summary>
public static class HomeScene
{
    /// <summary>Where the board and all else of the module's world show: never under the buttons at the top, wherever the phone points.</summary>
    public static readonly Rect BelowTopRow = new(Vector2.Zero, new Vector2(Screen.Width, Screen.Height - Buttons.TopRowReach));

    public static void Build(bool sensesDepth)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }
            .Add(new Camera { FieldOfView = IDeviceCamera.FieldOfView, Background = Color.Clear, Near = 0.1f, Far = 200f, DrawnArea = BelowTopRow });
        camera.Object.Add(new AudioSource { Clip = BoardSounds.Chant, Loop = true, Volume = 0.6f });

        var tracking = new SceneObject("Tracking");
        var session = tracking.Add(new TrackingSession { Camera = camera, SensesDepth = sensesDepth });
        tracking.Add<PlaneRaycaster>();
        tracking.Add<AnchorKeeper>();
        tracking.Add<ImageTracker>();
        // The board is handed over as a template built with the same flag as the session, so the
        // two agree on the sensing mode.
        tracking.Add(new PlaceOnPlane { objectToPlace = Template.Build(() => BoardTemplate.Build(sensesDepth)) });
        new SceneObject("Prize Draw").Add<GambleManager>();

        var screen = Canvas.CreateOnScreen("Screen");
        HomeControls.Build(screen, session);
        screen.IconButton("Exit", Icons.Close).InLeftCorner().Calls(screen.Object.Add<ArGeneralButtons>().OnClickExitButton);
        screen.IconButton("Stadium", BoardArt.Named("stadium")).InRightCorner().Calls(screen.Object.Add<NextSceneLoader>().stadiumSceneLoad);

        var sun = new SceneObject("Light");
        sun.Transform.Rotation = Quaternion.Facing(new Vector3(-0.35f, -0.65f, 0.65f));
        // Both managers are held as ArManager, so the canvas, light and camera are assigned in one
        // place for either variant.
        var manager = sun.Add<ArManager>(sensesDepth ? new LidarManager() : new EnvironmentProbeManager());
        (manager.mainCanvas, manager.mainLight, manager.mainCamera) = (screen.Require<Canvas>(), sun.Add<Light>(), camera);
        // Comes after HomeControls.Build, when the retry button that bears
        // SceneRefresher.ButtonName is already on the screen.
        if (sensesDepth) tracking.Add<SceneRefresher>();
    }
}
