/*
 * Fills the main, match and end panels with this game's own parts and wires them to the panel
 * classes. AddMatch also returns the move button and the goal banner, which the match on the pitch
 * is connected to. AddGoals and AddRival build the parts that both teams have, mirrored by the
 * side's sign.
 */
using Game.MiniGames.RoruVediru.UI;
using static Game.MiniGames.RoruVediru.Scene.RoruVediruScene;

namespace Game.MiniGames.RoruVediru.Scene;

/// <summary>What the game adds to the three shared panels.</summary>
internal static class Screens
{
    public static MainPanel AddMain(GameFrame frame)
    {
        var panel = new MainPanel();
        var stage = frame.AddMainPanel(panel, new Instructions("Ok topa dönünce koş, üst kaleye golü at.", "Fare: KOŞ düğmesini basılı tut · Klavye: boşluk"));
        // The angles make the rivals face the ball at (0, 20): from (-250, -90) it lies 250 right
        // and 110 up, about 66 degrees clockwise from straight up. Move a rival or the ball and
        // they need working out again.
        AddRival(stage, Movers.Home, new Vector2(-250f, -90f), facing: -66f);
        AddRival(stage, Movers.Away, new Vector2(250f, 130f), facing: 114f);

        var ball = stage.Node("Ball").Center(230f, 230f, y: 20f);
        // The node sways and the picture inside it spins, so each motion has a transform to
        // itself.
        ball.Object.Add(new Sway { Move = new Vector3(40f, 18f, 0f), Period = 1.6f });
        ball.Picture(Art["ball"]).Object.Add(new Spin { DegreesPerSecond = Vector3.Back * 140f });
        return panel;
    }

    public static (ButtonEvents MoveButton, GoalBanner Banner) AddMatch(GameFrame frame)
    {
        var panel = frame.AddGamePanel(new GamePanel { PulsesScoreIn = Palette.Gold });
        // The back button comes with the shared panel and is looked up by name, so the panel must
        // have been added first.
        panel._backButton = panel.Object.Find("Back")!.Require<Button>();

        var board = panel.Box(Palette.Panel, Parts.Round).Top(GamePanelLayout.BelowScore, 760f, 92f);
        panel._scoreOwn = AddGoals(board, "SEN", Movers.Home);
        panel._scoreOpponent = AddGoals(board, "RAKİP", Movers.Away);
        // The icon ends at -22 and the countdown's box begins at -18, so the two sit side by side
        // about the middle of the board.
        board.Picture(Icons.Clock, Palette.Gold).Center(48f, 48f, -46f);
        panel._countdownText = board.Label("", TextStyle.Score.Sized(56f)).Named("Countdown").Center(96f, 76f, 30f);

        var run = panel.MainButton("KOŞ").Bottom(32f, 840f, 160f).Object;
        run.Tag = Audio.SilentButtonTag;

        var banner = GoalBanner.AddTo(panel);
        panel._goalAnimation = banner.Animation;
        run.Add(new KeyShortcut { Key = Input.Jump });
        // Running lasts while the button is held, so the player's controller needs its press and
        // release events, not just a click.
        return (run.Add<ButtonEvents>(), banner);
    }

    public static void AddEnd(GameFrame frame)
    {
        var panel = frame.AddEndPanel(new EndGamePanel());
        panel._winOrLoseText = panel.Box(Palette.Raised, Parts.Round).Top(40f, 580f, 116f).Label("", TextStyle.Title).Named("Result").Fill(32f);
    }

    private static RichText AddGoals(Image board, string team, Side side)
    {
        // Home's negative half puts its plate on the left. Each plate spans 106 to 370 from the
        // centre, inside the board's edge at 380 and clear of the clock.
        var plate = board.Box(side.Color, Parts.Round).Center(264f, 72f, side.Half * 238f);
        plate.Label(team, TextStyle.Strong.Sized(36f).In(Palette.Night)).Center(140f, 56f, side.Half * 44f);
        // The sign is turned round here, so the number sits on the plate's inner side, next to the
        // clock, and the team name on the outer.
        return plate.Label("0", TextStyle.Title.Sized(56f).In(Palette.Night)).Named($"{side.Name} Goals").Center(90f, 72f, side.Half * -74f);
    }

    private static void AddRival(UiRect stage, Side side, Vector2 place, float facing)
    {
        var rival = stage.Node(side.Name).Center(330f, 330f, place.X, place.Y);
        rival.Transform.LocalEuler = Vector3.Forward * facing;
        rival.Object.Add(new Sway { Turn = Vector3.Forward * 22f * side.Half, Period = 3.2f });
        // The sign sets both the place and the swing, so one foot goes forward as the other goes
        // back.
        foreach (var foot in (float[])[-1f, 1f])
            rival.Picture(Art["leg"]).Center(72f, 190f, foot * 48f).Object.Add(new Sway { Move = Vector3.Up * foot * 70f, Period = 0.7f });
        // The torso turns with the same period as the feet, which keeps it in step with them.
        rival.Picture(Art[side.Art]).Object.Add(new Sway { Turn = Vector3.Forward * 8f, Period = 0.7f });
    }
}
