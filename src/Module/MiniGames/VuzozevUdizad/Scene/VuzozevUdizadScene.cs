namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>Builds the game: an endless athletics track between packed stands, at dusk.</summary>
public static class VuzozevUdizadScene
{
    /// <summary>The height of the track, just below the feet of the waiting runner.</summary>
    internal const float GroundY = 1.99f;

    private static readonly ArtFolder Art = new(typeof(VuzozevUdizadScene));

    public static void Build()
    {
        var manager = new GameManager();
        var frame = new GameFrame(manager, GameType.VuzozevUdizad, Tuning());
        manager._player = Runner.Build(frame);
        Horizon.Build(frame.Content, manager._player.Object);
        AddLevel(frame.Content.Child("Level"));
        AddInput(frame.Content.Child("Input"));

        frame.AddMainPanel(new MainPanel(), new Instructions("Engelleri aş, altınları topla. Üç canın var.", "Fare: kaydır · Klavye: ok tuşları"));
        manager._gamePanel = AddLives(frame.AddGamePanel(new GamePanel { PulsesScoreIn = Palette.Gold }));
        var endPanel = frame.AddEndPanel(new BaseEndGamePanel());
        manager._restartButton = endPanel.GetInChildren<BaseRestartButton>(includeInactive: true)!.Button;
        manager._mainMenuButton = endPanel.GetAllInChildren<Button>(includeInactive: true).Single(button => button.Name == "Geri dön");
    }

    private static OlmpyicRunnerData Tuning() => new()
    {
        CoinCollectSfx = Sounds.Coin,
        CoinCollectVfx = Coins.Burst(),

        // High enough for a real hurdle, and over before the next obstacle at top speed.
        jump = 0.22f,
        gravityScale = 0.7f,

        // Tiles are laid beyond the haze.
        TileUpdateToleranceValue = 150,
        MovementDuration = 2f,
    };

    private static void AddLevel(SceneObject level)
    {
        var materials = new TrackMaterials();
        var pooler = new LevelPooler
        {
            _obstacles = Obstacles.All(materials),
            _groundTile = Track.Tile(materials),
            _plane = StuntPlane.Build(materials),
            _environmentParent = level.Child("Environment").Transform,
        };
        var generator = level.Add(new LevelGenerator { _levelPooler = pooler });
        level.Add(new CurveManager { _levelGenerator = generator });
        level.Add(new PlaneLauncher { _levelGenerator = generator, _engine = Sounds.Plane });
    }

    // The older input lies under no pointer here, so it hears only the keys and a swipe is never counted twice.
    private static void AddInput(SceneObject input)
    {
        input.Add<InputManager>();
        var (keys, steering) = (input.Add<PlayerInput>(), input.Add<KeySteering>());
        keys.onSwipeHorizontal.Bind(steering.Horizontal);
        keys.onSwipeVertical.Bind(steering.Vertical);
    }

    private static GamePanel AddLives(GamePanel panel)
    {
        var row = panel.Node("Lives").Top(GamePanelLayout.BelowScore, 300f, 84f);
        row.Object.Add<HealthDisplay>();
        (panel._filledHeart, panel._emptyHeart) = (Art["heart_full"], Art["heart_empty"]);
        panel._hearts = [.. Enumerable.Range(0, 3).Select(i => row.Picture(panel._filledHeart).Named($"Heart {i}").Center(80f, 80f, (i - 1) * 90f))];

        // The hearts say the same without words.
        panel._healthText = row.Label("", TextStyle.Caption).Off();
        return panel;
    }
}

/// <summary>The materials that every piece of the track shares, and through which it bends.</summary>
internal sealed class TrackMaterials
{
    public Material Lit { get; } = new();
    public Material Bright { get; } = new() { IsLit = false };
    public Material Shadow { get; } = Shadows.NewMaterial();
}
