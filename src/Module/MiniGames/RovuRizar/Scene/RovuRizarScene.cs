/*
 * Composes the whole game in code: manager, frame, tuning data, backdrop, panels and the two
 * rivals. Build creates the manager first, as the frame is made around it, and then adds the
 * layers from back to front. AddTarget and AddControls fill in the game panel's fields, and Tuning
 * supplies the entities and sounds that the running game reads through CatchData.
 */
using Game.MiniGames.RovuRizar.Core;
using Game.MiniGames.RovuRizar.Data;
using Game.MiniGames.RovuRizar.UI;

namespace Game.MiniGames.RovuRizar.Scene;

/// <summary>Builds the game: two goalkeepers face each other across the table of a television studio.</summary>
public static class RovuRizarScene
{
    /// <summary>How far below the middle of the screen the entities appear.</summary>
    internal const float TableY = -190f;

    internal static readonly ArtFolder Art = new(typeof(RovuRizarScene));

    public static void Build()
    {
        var manager = new GameManager();
        // Tuning's weights are 60, 15 and, for the bomb, the default 25. They add up to 100, so
        // one entity in four is a bomb.
        var frame = new GameFrame(manager, GameType.RovuRizar, Tuning());
        frame.Content.Add<TimeController>();
        frame.Screen.Picture(Art["studio"]);
        // Added between the studio and the table, so that the table covers the lower part of the
        // characters.
        var behindTable = frame.Screen.Node("Keepers");
        frame.Screen.Picture(Art["table"]).Bottom(0f, Screen.Width, 960f);

        var instructions = new Instructions("Topu önce sen kap, bombaya dokunma.", "Fare: KAP düğmesine tıkla");
        AddShowcase(frame.AddMainPanel(new MainPanel(), instructions));
        var panel = frame.AddGamePanel(new GamePanel
        {
            PulsesScoreIn = Palette.Gold,
            _confetti = Effects.Confetti(),
            _bomb = Effects.Blast(),
            _floatingEffectColorForTime = Palette.Lime,
            _floatingEffectDurationForTime = 0.9f,
        });
        AddTarget(panel);
        AddControls(panel);
        // WinGame takes the highest score in this array and looks in it for the local hand, so it
        // must hold both rivals.
        manager._controllers = [Keepers.Local(behindTable, panel), Keepers.Rival(behindTable, panel)];
        frame.AddEndPanel(new EndGamePanel());
    }

    // Each is worth as many seconds as points, so the number that floats onto the score is true of both.
    private static CatchData Tuning() => new()
    {
        catchableEntities =
        [
            new() { sprite = SharedArt.Football, score = 2, timeEffect = 2, frequency = 60 },
            new() { sprite = Art["golden_ball"], score = 5, timeEffect = 5, frequency = 15 },
            new() { sprite = Art["bomb"], score = -3, timeEffect = -3 },
        ],
        start = Sounds.Start,
        clap = Sounds.Clap,
        loseHoot = Sounds.Hoot,
        win = Sounds.Win,
        lose = Sounds.Lose,
    };

    private static void AddShowcase(UiRect stage)
    {
        // Different periods let the three pictures drift out of step.
        Float(Art["golden_ball"], 150f, 215f, 2.9f);
        Float(SharedArt.Football, 230f, 20f, 2.4f);
        Float(Art["bomb"], 170f, -185f, 2f);

        void Float(Sprite sprite, float size, float y, float period) => stage.Picture(sprite).Center(size, size, 0f, y).Object
            .Add(new Sway { Move = Vector3.Up * 10f, Turn = Vector3.Forward * 12f, Period = period });
    }

    private static void AddTarget(GamePanel panel)
    {
        // The same height as the hands' Reach nodes, TableY + 30 = -160, so that a grab ends level
        // with the entity.
        var holder = panel.Node("Target").Center(290f, 290f, 0f, TableY + 30f);
        // Starts hidden and without a sprite, since no entity exists before the first spawn.
        panel._targetImage = holder.Picture(null).Named("Entity").Off();
        // Pops in: from 0.8 past full size to 1.12, then settles at 1.
        var shown = new AnimationClip { Length = 0.15f }.Scale("", (0f, new Vector3(0.8f)), (0.07f, new Vector3(1.12f)), (0.15f, Vector3.One));
        // Swells to 1.15 and shrinks to nothing, so the holder stays at scale zero until the shown
        // clip brings it back to 1.
        var grabbed = new AnimationClip { Length = 0.3f }.Scale("", (0f, Vector3.One), (0.1f, new Vector3(1.15f)), (0.3f, Vector3.Zero));
        // The states carry GamePanel's own constants as names, and with no blend time a clip's
        // first key applies without easing in from the last pose.
        panel._targetAnimation = holder.Object.Add(new Animator
        {
            BlendTime = 0f,
            States = [new(GamePanel.ShownState, shown), new(GamePanel.GrabbedState, grabbed)],
        });
    }

    private static void AddControls(GamePanel panel)
    {
        var clock = panel.Pill().Top(GamePanelLayout.BelowScore, 220f, 88f);
        clock.Picture(Icons.Clock, Palette.Sky).Left(28f, 52f, 52f);
        panel._timeText = clock.Label("", TextStyle.Title.Sized(56f)).Named("Time").Right(24f, 112f, 70f);

        // The idle face and the real button share one rectangle, so that swapping them looks like
        // a single buzzer lighting up.
        var off = panel.Picture(Art["buzzer_off"]).Bottom(70f, 560f, 420f);
        off.Label("BEKLE", TextStyle.Title.Sized(76f).In(Palette.Mist)).Center(340f, 110f, 0f, 30f);
        panel._disabledCatchButton = off.Object;

        // Off at first, which leaves the idle face showing before there is anything to grab.
        var button = panel.BareButton("Catch", out var face).Bottom(70f, 560f, 420f).Off();
        button.Tinting(face.Picture(Art["buzzer_on"]));
        face.Label("KAP!", TextStyle.Hero.Sized(112f).In(Palette.Night)).Center(340f, 140f, 0f, 66f);
        panel._catchButton = button.Object.Add<ButtonEvents>();
    }
}
