using Game.MiniGames.Test;

namespace Vantro.Module.Host.Developer;

/// <summary>The probes of the backend and of the caches.</summary>
internal static class ServiceScenes
{
    public static void BuildBackend()
    {
        var screen = DeveloperScenes.Page("Backend", "Start with --verbose to read the probes' log.");
        var card = screen.Card().Top(330f, 944f, 1000f);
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
        card.Object.Add(new TimeTest(seconds: 3725f));
        screen.Label("", TextStyle.Score).TopRight(48f, 56f, 160f, Buttons.IconSize).Object.Add<FpsCounter>();
    }

    public static void BuildAssets()
    {
        DeveloperScenes.Page("Assets", "");
        var world = new SceneObject("World");
        world.Daylight(Palette.Night, Palette.Raised, new Vector3(0.4f, -0.7f, 0.6f), new Vector2(20f, 60f));
        world.Model("Floor", MeshBuilder.Make(mesh => mesh.Ring(0f, 3f, Color.Hex(0x1DB978), sides: 40)));

        var poster = world.Model("Poster", MeshBuilder.Make(mesh => mesh.Picture(2f, 1.87f, Color.White)), new Vector3(0f, 2.8f, 1f), new Material { IsLit = false, Blending = Blending.SeeThrough });
        var backend = DataAssets.Load<HttpClientOptions>(HttpClientOptions.ProductionPath)!;
        poster.Object.Add(new ImageManager { imageUrl = backend.BaseUrl + "/files/tile_zarovo.png", sendsToken = true });
        world.Add(new LoadAssetBundle { streamingAssetsFolder = ShipTestBundle() });

        var camera = world.Child("Camera", new Vector3(0f, 2.6f, -6f));
        camera.Add<Camera>();
        camera.Add(new Sway { Move = Vector3.Right * 2f, Period = 9f });
        camera.Add(new LookAt(world.Child("Middle", Vector3.Up * 1.6f).Transform));
    }

    private static RichText Line(Image card, int index) => card.Label("…", TextStyle.Strong).Top(560f + 120f * index, 840f, 70f);

    /// <summary>Packs the model that the probe expects to find beside the program, and gives its folder.</summary>
    private static string ShipTestBundle()
    {
        var model = Template.Build(() => new SceneObject(LoadAssetBundle.ModelName));
        model.Model("Cup", Props.Cup()).Transform.LocalScale = new Vector3(1.5f);
        model.Shadow(0.9f);

        var folder = Directory.CreateDirectory(DataFolder.PathOf("StreamingAssets")).FullName;
        Files.WriteWhole(Path.Combine(folder, "modeltest"), Bundle.Pack(model));
        return folder;
    }
}
