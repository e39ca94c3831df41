/*
 * Builds two probes of the services behind the games. The backend page puts several test
 * components on one card and gives some of them labels to write their results into. The asset page
 * stands a downloaded picture and a bundled model in a small world: `ShipTestBundle` writes the
 * bundle first, `LoadAssetBundle` then reads it from the folder, and `WhileLoading` covers the
 * wait for the picture.
 */
using Game.MiniGames.Test;

namespace Vantro.Module.Host.Developer;

/// <summary>The probes of the backend and of the caches.</summary>
internal static class ServiceScenes
{
    public static void BuildBackend()
    {
        var screen = DeveloperScenes.Page("Backend", "Start with --verbose to read the probes' log.");
        var card = screen.Card().Top(330f, 944f, 1000f);
        // The initializer fills the fields before `Add` runs, so the component has its labels and
        // its team from its first moment.
        card.Object.Add(new JustTestScrabble
        {
            imageUI = card.Picture(null, Palette.Raised).Top(60f, 460f, 430f),
            imageDetails = Line(card, 0),
            result = Line(card, 1),

            // The built-in backend's teams are numbered from 1.
            lineUpTeam = 1,
        });
        card.Object.Add(new TokenTest { test = Line(card, 2) });
        card.Object.Add(new ArGameAPITest { gameId = GameType.RovuRizar });
        card.Object.Add<ApiTest>();
        card.Object.Add<JsonTest>();
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds, so hours, minutes and seconds all have
        // a value to show.
        card.Object.Add(new TimeTest(seconds: 3725f));
        screen.Label("", TextStyle.Score).TopRight(48f, 56f, 160f, Buttons.IconSize).Object.Add<FpsCounter>();
    }

    public static void BuildAssets()
    {
        DeveloperScenes.Page("Assets", "A picture from the backend's file server, and a model from a bundle beside the program.");
        var world = new SceneObject("World");
        world.Daylight(Palette.Panel, Palette.Raised, new Vector3(0.4f, -0.7f, 0.6f), new Vector2(20f, 60f));
        world.Model("Podium", Props.Podium()).Transform.LocalScale = new Vector3(2f);
        world.WorldText("Bundle", 0.2f, Palette.Mist, new Vector3(0f, -0.02f, -1.75f)).Transform.LocalEuler = Vector3.Right * 20f;

        // It waits in the panel's colour, so that no blank sheet stands there while the picture is on its way.
        var board = world.Child("Board", new Vector3(0f, 2.95f, 1.2f));
        // The camera looks from -z, so depth runs backwards: the spinner stands at -0.02, the
        // poster at 0, and the frame's front at 0.06 - 0.04 = 0.02. The frame shows 0.1 around the
        // poster.
        board.Model("Frame", MeshBuilder.Make(mesh => mesh.At(0f, 0f, 0.06f).Box(2.2f, 2.07f, 0.08f, Palette.Night)));
        var poster = board.Model("Poster", MeshBuilder.Make(mesh => mesh.Picture(2f, 1.87f, Color.White)), material: new Material { IsLit = false, Blending = Blending.SeeThrough, Color = Palette.Raised });
        // The probe counts on the options being registered under this path before the scene is
        // built.
        var backend = DataAssets.Load<HttpClientOptions>(HttpClientOptions.ProductionPath)!;
        poster.Object.Add(new ImageManager { imageUrl = backend.BaseUrl + "/files/tile_zarovo.png", sendsToken = true });
        // Dividing the icon's height by 0.6 makes the spinner 0.6 units high whatever the size of
        // its texture: 120 pixels would give 200 pixels per unit.
        var spinner = board.Sprite(new Sprite(Icons.Spinner.Texture) { PixelsPerUnit = Icons.Spinner.Size.Y / 0.6f }, new Vector2(0f, 0f));
        spinner.Transform.LocalPosition = Vector3.Back * 0.02f;
        spinner.Color = Palette.Lime;
        spinner.Object.Add(new Spin { DegreesPerSecond = new Vector3(0f, 0f, -320f) });
        // The watcher sits on the board, which stays active when the spinner is switched off.
        board.Add(new WhileLoading(poster, spinner.Object));
        board.WorldText("File server", 0.2f, Palette.Mist, new Vector3(0f, -1.24f, 0f));
        // The argument is worked out before the component is added, so the bundle is on the disk
        // by the time anything looks for it.
        world.Add(new LoadAssetBundle { streamingAssetsFolder = ShipTestBundle() });

        var camera = world.Child("Camera", new Vector3(0f, 2.6f, -6.8f));
        camera.Add<Camera>();
        camera.Add(new Sway { Move = Vector3.Right * 2f, Period = 9f });
        // The camera sways sideways but keeps aiming at this fixed point, so the podium stays in
        // view.
        camera.Add(new LookAt(world.Child("Middle", Vector3.Up * 1.6f).Transform));
    }

    /// <summary>
    /// The lines start at 560, 680 and 800 for the indices 0 to 2, and the last ends at 870, inside
    /// the card's 1000. The dots stand there until a test writes its result.
    /// </summary>
    private static RichText Line(Image card, int index) => card.Label("…", TextStyle.Strong).Top(560f + 120f * index, 840f, 70f);

    /// <summary>Packs the model that the probe expects to find beside the program, and gives its folder.</summary>
    private static string ShipTestBundle()
    {
        // The root must bear `ModelName`, the name that the loader's class declares for the model.
        var model = Template.Build(() => new SceneObject(LoadAssetBundle.ModelName));
        model.Model("Cup", Props.Cup()).Transform.LocalScale = new Vector3(1.5f);
        model.Shadow(0.9f);

        var folder = Directory.CreateDirectory(DataFolder.PathOf("StreamingAssets")).FullName;
        // The file is written anew at each visit, so a change to the cup reaches the bundle
        // without any cleaning up.
        Files.WriteWhole(Path.Combine(folder, "modeltest"), Bundle.Pack(model));
        return folder;
    }

    /// <summary>Keeps the spinner turning until the picture has come, then shows the picture in its own colours.</summary>
    private sealed class WhileLoading(MeshView picture, SceneObject spinner) : Behaviour
    {
        protected override void OnFrame()
        {
            // The texture stays null until the picture has come, so without a picture the spinner
            // goes on turning.
            if (picture.Material.Texture is null) return;

            // The material's colour tints the texture, so white is needed to show the picture
            // unchanged. Switching itself off afterwards ends the check in each frame.
            picture.Material.Color = Color.White;
            spinner.SetActive(false);
            Enabled = false;
        }
    }
}
