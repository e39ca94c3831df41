/*
 * Assembles the whole game in code around one GameFrame, whose Content is the parent of the
 * scenery, bow, rules and effects. Build makes the frame first for that reason, and AddRules then
 * adds the timer, sound, target pool, mode manager, spawner and ground. AddWind creates the wind
 * zone switched off and pairs its parts with the modes that use them, a list that goes to the mode
 * manager.
 */
using Games.MiniGames.Archer.Level.Target;
using MiniGames.Archer.UI;

namespace MiniGames.Archer.Scene;

/// <summary>Builds the game: a tournament range on a mountain meadow, seen from behind the bow.</summary>
public static class ArcherScene
{
    private const float StrongestWind = 4f;

    internal static readonly ArtFolder Art = new(typeof(ArcherScene));

    public static void Build()
    {
        var manager = new GameManager();
        var frame = new GameFrame(manager, GameType.Archer, Tuning());
        var world = frame.Content;
        var camera = world.Child("Camera", new Vector3(0f, 3.2f, -5f)).Add(new Camera { Far = 500f, Background = Meadow.Horizon });
        frame.UseCamera(camera).Transform.LocalEuler = new Vector3(-3f, 0f, 0f);

        Meadow.Build(world.Child("Meadow"));
        Bow.Build(world);
        AddRules(world);
        (manager._targetPointTextWorldSpace, manager._dustParticleVfx) = (Effects.PointText(world), Effects.Dust(world));

        var mainPanel = new MainPanel();
        frame.AddMainPanel(mainPanel, new Instructions("Yayı ger, hedefleri tam ortadan vur.", "Fare: basılı tut, ters yöne çek, bırak"));
        Hud.Build(frame);
        frame.AddEndPanel(new GameOverPanel());

        // The last wave stays where it is between plays; behind the main panel the camera looks past it, at the trophy.
        var trophy = Targets.Trophy(world);
        mainPanel.OnShow.Add(() => ShowTrophy(true));
        mainPanel.OnHide.Add(() => ShowTrophy(false));

        void ShowTrophy(bool isShown)
        {
            trophy.SetActive(isShown);
            // Leaving out the layer hides the standing targets without deactivating them, so the
            // spawner's list and count stay as they were.
            camera.Layers = isShown ? Layers.All.Without(Targets.Layer) : Layers.All;
        }
    }

    // Slow enough that the flight arcs and the wind tells, fine enough for a mouse, and with every target in sight.
    private static ArcherData Tuning() => new()
    {
        RotationSpeed = 0.06f,
        MaximumArrowForce = 32f,
        TrajectoryPoints = 22,
        TimeStep = 0.03f,
        SpawnArea = new Vector3(4.4f, 7f, 12f),
        CountdownInSeconds = 60,
        ArrowTemplate = Template.Build(Arrow.Build),
        TargetImpactVfx = Template.Build(Effects.Impact),
        BowStrechSfx = Sounds.Stretch,
        ArrowShootSfx = Sounds.Shot,
        ArrowHitWhiteTargetSfx = Sounds.Hit("White", 262f),
        ArrowHitBlackTargetSfx = Sounds.Hit("Black", 330f, 392f),
        ArrowHitBlueTargetSfx = Sounds.Hit("Blue", 392f, 494f, 587f),
        ArrowHitRedTargetSfx = Sounds.Hit("Red", 523f, 659f, 784f, 988f),
        ArrowHitYellowTargetSfx = Sounds.Hit("Yellow", 784f, 988f, 1175f, 1568f, 1976f),
        WindModeSfx = Sounds.Gust,
    };

    /// <summary>
    /// With a SpawnArea of (4.4, 7, 12), the spawner's place puts targets between -5.1 and 3.7 in
    /// x, 3.45 and 8.7 in y, and 13 and 19 in z, relative to the content.
    /// </summary>
    private static void AddRules(SceneObject world)
    {
        var rules = world.Child("Rules");
        rules.Add<TimeController>();
        rules.Add(new AudioManager { _audioSource = rules.Add<AudioSource>() });
        rules.Add(new LevelPoolManager { _targetTemplate = Template.Build(Targets.Build).Transform, _poolParent = world.Child("Targets").Transform });
        rules.Add(new ArcherGameModeManager { gameType = GameType.Archer, gameModeComponentsSpesific = AddWind(world) });

        // Left of the middle, since targets slide to the right.
        world.Child("Spawner", new Vector3(-0.7f, 1.7f, 7f)).Add<TargetSpawner>();

        // The box is 10 high and centred 5 down, so its top face lies at height 0. It must be a
        // trigger, since ArrowCollisionManager hears only trigger entries.
        var ground = world.Child("Ground", Vector3.Down * 5f);
        ground.Add(new BoxShape { Size = new Vector3(400f, 10f, 400f), IsTrigger = true });
        ground.Add<GroundCollisionManager>();
    }

    private static List<GameModeComponent<ArcherGameModes>> AddWind(SceneObject world)
    {
        // The zone begins just beyond the tip of a nocked arrow.
        var zone = world.Child("Wind", new Vector3(0f, 20f, 22f));
        var speed = zone.Add(new WindMagnitudeManager { _minWindSpeed = -StrongestWind, _maxWindSpeed = StrongestWind, Enabled = false });
        // Zone, speed and push belong together: the box, 40 deep about z = 22, reaches from 2 to
        // 42, and all three start disabled.
        Component[] parts =
        [
            speed,
            zone.Add(new WindCollisionManager { _windMagnitudeManager = speed, Enabled = false }),
            zone.Add(new BoxShape { Size = new Vector3(80f, 40f, 40f), IsTrigger = true, Enabled = false }),
        ];
        // Pairs each part with each mode from WIND_MODE upwards, so three such modes would give
        // nine entries. The comparison is numeric: a windy mode with a lower value would get no
        // wind.
        return
        [
            .. from mode in Enum.GetValues<ArcherGameModes>()
               where mode >= ArcherGameModes.WIND_MODE
               from part in parts
               select new GameModeComponent<ArcherGameModes> { component = part, gameModeType = mode },
        ];
    }
}
