using Game.MiniGames.ZarOvo.Data;
using Game.MiniGames.ZarOvo.Level;
using Game.MiniGames.ZarOvo.UI;
using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Scene;

/// <summary>Builds the game: a bright morning over a stadium city, seen from the side.</summary>
public static class ZarOvoScene
{
    /// <summary>Screen units to a world unit; the art is drawn in screen units.</summary>
    internal const float Scale = 600f;

    internal const float CameraY = 0.3f;
    internal const float GroundY = -1f;
    internal const float CeilingY = CameraY + Screen.Height / Scale / 2f;

    internal static readonly ArtFolder Art = new(typeof(ZarOvoScene));

    public static void Build()
    {
        var frame = new GameFrame(new GameManager(), GameType.ZarOvo, Tuning());
        var camera = frame.UseCamera(frame.Content.Child("View", Vector3.Up * CameraY).FlatCamera(Screen.Height / Scale));
        Landscape.Build(frame.Content.Child("Landscape"));
        AddLevel(frame.Content);

        var mainPanel = new MainPanel();
        var instructions = new Instructions("Dokun ve yüksel, kulelerin arasından geç.", "Fare: tıkla · Klavye: boşluk");
        AddPlaneSelector(frame.AddMainPanel(mainPanel, instructions));
        AddTapCue(frame.AddGamePanel(new GamePanel { PulsesScoreIn = Palette.Gold }));
        frame.AddEndPanel(new GameOverPanel());

        // The chosen plane waits in the world all along; while its picture shows on the main panel, the camera looks past it.
        mainPanel.OnShow.Add(() => camera.Layers = Layers.All.Without(Planes.Layer));
        mainPanel.OnHide.Add(() => camera.Layers = Layers.All);
    }

    private static ZarOvoData Tuning() => new()
    {
        planes = [Planes.Choice("plane_red"), Planes.Choice("plane_yellow"), Planes.Choice("plane_blue")],
        pipeObjects = [Towers.Kind("tower_striped"), Towers.Kind("tower_brick"), Towers.Kind("tower_steel")],
        start = Sounds.Start,
        lose = Sounds.Lose,
        jump = Sounds.Jump,
    };

    private static void AddLevel(SceneObject world)
    {
        world.Child("Level", Vector3.Right * 0.9f).Add(new LevelGenerator { _pipeAcceleration = 0.015f });

        var ground = world.Child("Ground", Vector3.Up * (GroundY - 0.5f));
        ground.Add(new BoxShape2D { Size = new Vector2(2f, 1f) });
        ground.Add<Obstacle>();
        world.Child("Ceiling", Vector3.Up * (CeilingY + 0.5f)).Add(new BoxShape2D { Size = new Vector2(2f, 1f) });

        // Low enough that only the lower half of a tower meets it.
        var exit = world.Child("Out Trigger", new Vector3(-1.45f, -0.7f, 0f));
        exit.Add(new Body2D { IsKinematic = true });
        exit.Add(new BoxShape2D { Size = new Vector2(0.4f, 0.2f) });
        exit.Add(new PipeTrigger { _isOutTrigger = true });
    }

    // Above the plane's place at the start, where the eye already is.
    private static void AddTapCue(GamePanel panel)
    {
        var cue = panel.Node("Tap Cue").Top(470f, 940f, 220f).Off();
        cue.Object.Add(new Sway { Move = Vector3.Up * 16f, Period = 1.2f });
        cue.Label("Dokun ve yüksel!", TextStyle.Title.Sized(84f)).Outlined().Top(0f, 940f, 120f);
        cue.Label("Fare: tıkla · Klavye: boşluk", TextStyle.Strong).Outlined().Top(130f, 940f, 60f);
        panel.Object.Add(new TapCue { _cue = cue.Object });
    }

    private static void AddPlaneSelector(UiRect stage)
    {
        var picture = stage.Picture(null).Center(600f, 360f);
        picture.Object.Add(new Sway { Move = Vector3.Up * 18f, Turn = Vector3.Forward * 3f });
        Planes.Whirl(picture.Picture(Art["propeller"]).Center(48f, 260f, 256f).Object);
        stage.Object.Add(new PlaneSelector
        {
            _planeImage = picture,
            _previous = stage.IconButton("Previous Plane", Icons.Back).Nudged(-420f, 0f),
            _next = stage.IconButton("Next Plane", Icons.Next).Nudged(420f, 0f),
        });
    }
}
