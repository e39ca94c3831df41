/*
 * Fills the shared frame with the instructions, the decorated main panel, the panel shown over a
 * rally and the end panel. Build runs last in the scene's setup, because it needs the manager's
 * camera and the finished hit zones. It ties each lane button to its zone through the
 * InputManager, while LaneButton and AddRackets only assemble widgets. Showing and hiding the main
 * panel also switches the camera's layers, so the two handlers must stay a pair.
 */
using Game.MiniGames.VuzeRazo.UI;
using static Game.MiniGames.VuzeRazo.Scene.VuzeRazoScene;

namespace Game.MiniGames.VuzeRazo.Scene;

/// <summary>What the game adds to the shared panels.</summary>
internal static class Screens
{
    public static void Build(GameFrame frame, HitAreaBorder[] zones)
    {
        var instructions = new Instructions("Top sana ulaşınca geldiği şeride vur.", "Fare: şerit düğmeleri · Klavye: sol, yukarı, sağ ok");
        var (mainPanel, camera) = (new MainPanel(), frame.Manager.gameCamera!);
        AddRackets(frame.AddMainPanel(mainPanel, instructions));

        // The main panel has a ball of its own, so the camera looks past the real one meanwhile.
        mainPanel.OnShow.Add(() => camera.Layers = Layers.All.Without(Rally.BallLayer));
        mainPanel.OnHide.Add(() => camera.Layers = Layers.All);

        var panel = frame.AddGamePanel(new GamePanel { PulsesScoreIn = Palette.Gold, _filledHeart = Icons.Heart, _emptyHeart = Art["heart_empty"] });
        panel._hearts = [.. panel.Node("Hearts").Top(GamePanelLayout.BelowScore, 300f, 80f).Hearts(Hearts)];
        panel._swingCooldownSliderOffset = new Vector3(0.3f, -0.75f, 0f);
        panel._playerSwingRacketDisplayImage = panel.Picture(Art["cooldown"]).Named("Cooldown").Center(96f, 96f).Off();
        panel._playerSwingRacketDisplayImage.FillFrom = FillFrom.Clockwise;
        // The zones are picked by the number of their PositionType, so the array must follow the
        // enum's order. The scene keeps to that by making one zone for each entry of
        // PlayerPositionData, which is itself built from the enum's values.
        panel.Object.Add(new InputManager
        {
            _leftMoveButton = LaneButton(panel, "SOL", -340f, Key.Left),
            _midMoveButton = LaneButton(panel, "ORTA", 0f, Key.Up, Key.Down),
            _rightMoveButton = LaneButton(panel, "SAĞ", 340f, Key.Right),
            _leftHitAreaBorder = zones[(int)PositionType.Left],
            _midHitAreaBorder = zones[(int)PositionType.Middle],
            _rightHitAreaBorder = zones[(int)PositionType.Right],
        });
        frame.AddEndPanel(new GameOverPanel());
    }

    private static Button LaneButton(GamePanel panel, string text, float x, params Key[] keys)
    {
        var button = panel.TextButton(text, Palette.Raised, TextStyle.Title).Bottom(48f, 320f, 200f, x);
        button.Object.Tag = Audio.SilentButtonTag;
        // One shortcut for each key lets several keys press the same button, as Up and Down do for
        // the middle lane.
        foreach (var key in keys) button.Object.Add(new KeyShortcut { Key = key });
        return button;
    }

    private static void AddRackets(UiRect stage)
    {
        const float period = 1.8f;
        foreach (var (art, side) in ((string, float)[])[("racket_red", -1f), ("racket_dark", 1f)])
        {
            var racket = stage.Picture(Art[art]).Center(240f, 380f, side * 370f, -110f).Object;
            // The side's sign mirrors the tilt: the left racket leans by 14 degrees and the right
            // one by -14.
            racket.Transform.LocalEuler = Vector3.Forward * side * -14f;
            racket.Add(new Sway { Turn = Vector3.Forward * 14f, Period = period });
        }

        var flight = stage.Node("Flight");
        flight.Object.Add(new Sway { Move = Vector3.Right * 290f, Period = period });
        // The ball hangs under the node that sways sideways, so both movements add up. Its period
        // of 0.9 seconds is half the node's 1.8, which fits two vertical swings into each
        // horizontal one.
        flight.Picture(Art["ball"]).Center(84f, 84f, 0f, -50f).Object.Add(new Sway { Move = Vector3.Up * 24f, Period = period / 2f });
    }
}
