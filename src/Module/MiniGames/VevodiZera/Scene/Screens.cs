/*
 * Fills the game's frame with its main, play and end panels. Build adds them in turn, draws the
 * legend on the stage that the main panel gives back, and hands the play's panel its hearts.
 * PanelDepth ties the panel to the scene: VevodiZeraScene cuts the front camera's area by it, so
 * balls appear only below the hearts.
 */
using Game.MiniGames.VevodiZera.UI;
using static Game.MiniGames.VevodiZera.Scene.VevodiZeraScene;

namespace Game.MiniGames.VevodiZera.Scene;

/// <summary>The game's three panels.</summary>
internal static class Screens
{
    /// <summary>How far down from the top the play's panel reaches, its row of hearts included.</summary>
    public const float PanelDepth = GamePanelLayout.BelowScore + HeartsHeight + 16f;

    /// <summary>
    /// GamePanel takes its maximum health from the number of hearts made here. A game starts with
    /// 3, so two of the 5 are drawn empty at first.
    /// </summary>
    private const int MostHearts = 5;
    private const float HeartsHeight = 80f;

    public static void Build(GameFrame frame)
    {
        var instructions = new Instructions("Topları potayla yakala, bombalardan kaç.", "Fare: basılı tut, sağa sola sürükle");
        AddLegend(frame.AddMainPanel(new MainPanel(), instructions));

        var panel = frame.AddGamePanel(new GamePanel { PulsesScoreIn = Palette.Gold, _filledHeart = Icons.Heart, _emptyHeart = Art["heart_empty"] });
        // Must be filled before the panel starts, because its OnStart reads the count.
        panel._hearts = [.. panel.Node("Hearts").Top(GamePanelLayout.BelowScore, 440f, HeartsHeight).Hearts(MostHearts)];
        frame.AddEndPanel(new GameOverPanel());
    }

    /// <summary>A ball that bobs in the net, between the four entities and what each is worth.</summary>
    private static void AddLegend(UiRect stage)
    {
        // Added from back to front, as in the court: board, ball, net, rim. The net is 220 high
        // and centred at -110, so its top edge is at 0, the middle of the rim.
        stage.Picture(Art["board"]).Center(380f, 300f, y: 110f);
        stage.Picture(Art["ball"]).Center(190f, 190f, y: 90f).Object.Add(new Sway { Move = Vector3.Up * 80f, Turn = Vector3.Forward * 25f, Period = 1.6f });
        stage.Picture(Art["net"]).Center(320f, 220f, y: -110f);
        stage.Picture(Art["rim"]).Center(320f, 80f);

        // The worths are plain text and must be kept equal to the points and hearts in Entities.
        // The periods differ so that the plates do not swing in step.
        AddEntry(stage, "ball", "+1", Palette.Ink, new Vector2(-370f, 160f), period: 2.2f);
        AddEntry(stage, "star_ball", "+3", Palette.Gold, new Vector2(370f, 160f), period: 2.6f);
        AddEntry(stage, "health", "+1 can", Palette.Lime, new Vector2(-370f, -110f), period: 2.9f);
        AddEntry(stage, "bomb", "−1 can", Palette.Coral, new Vector2(370f, -110f), period: 1.9f);
    }

    private static void AddEntry(UiRect stage, string art, string worth, Color color, Vector2 place, float period)
    {
        var plate = stage.Box(Palette.Night.WithAlpha(0.8f), 44f).Center(220f, 244f, place.X, place.Y);
        // Of the plate's 244 units the picture takes 4 to 180 from the top and the label 174 to
        // 230, so they overlap by 6.
        plate.Picture(Art[art]).Top(4f, 176f, 176f).Object.Add(new Sway { Turn = Vector3.Forward * 12f, Period = period });
        plate.Label(worth, TextStyle.Heading.In(color)).Bottom(14f, 200f, 56f);
    }
}
