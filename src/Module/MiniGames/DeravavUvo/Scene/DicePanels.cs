/*
 * Builds the message, joker and end panels, all out of sight until the game shows them. Each
 * method creates the component, fills its fields with the widgets it will change, and ties the
 * buttons to its methods. GameManager shows the message and end panels; ScoreRules shows the joker
 * offer.
 */
using static Game.MiniGames.DeravavUvo.Scene.DeravavUvoScene;

namespace Game.MiniGames.DeravavUvo.Scene;

/// <summary>The panels that come over the table.</summary>
internal static class DicePanels
{
    public static void AddInfo(UiRect screen)
    {
        var root = screen.HiddenPanel("Info");
        var background = root.Scrim(0.6f);
        var plate = root.Box(Palette.Panel, 48f).Top(716f, 940f, 170f);
        plate.Outline(Palette.Sky, 48f, 4f);
        plate.Picture(Icons.Info, Palette.Sky).Left(40f, 80f, 80f);
        // The scrim is handed over apart from the text, since callers of Show choose with
        // showBackground whether it appears.
        root.Object.Add(new InfoPanel { _background = background, _infoText = plate.Label("", TextStyle.Heading).Wrapped().Right(40f, 760f, 140f) });
    }

    public static void AddJoker(UiRect screen)
    {
        var panel = screen.Node("Joker").Object.Add<JokerPanel>();
        // Only this child is switched off. The node that carries JokerPanel stays on, and the
        // panel reaches the hidden part through _root.
        var offer = panel.Node("Offer").Off();
        panel._root = offer.Object;
        offer.Scrim();

        var card = offer.Card().Center(880f, 940f);
        card.Picture(Art["joker"], Palette.Gold).Top(56f, 220f, 220f).Object.Add(new Sway { Turn = Vector3.Forward * 8f, Period = 1.4f });
        card.Label("Çift 1 geldi!", TextStyle.Title).Top(300f, 760f, 84f);
        card.Label("Jokerini kullanırsan puanların kalır ve turun sürer.", TextStyle.Body.In(Palette.Mist)).Wrapped().Top(396f, 720f, 120f);
        // The timer is stopped while the offer is open, so the turn waits for one of these two
        // buttons.
        card.MainButton("JOKERİ KULLAN").Bottom(204f, 760f, 160f).Calls(panel.UseJoker);
        card.PlainButton("Puanlarım silinsin").Bottom(52f, 760f, 128f).Calls(panel.Hide);
    }

    public static void AddEnd(UiRect screen)
    {
        var panel = screen.HiddenPanel("End Panel").Object.Add<EndGamePanel>();
        panel.Scrim();
        var card = panel.Card().Center(944f, 1260f);
        panel._header = card.Label("", TextStyle.Hero.Sized(112f)).Top(64f, 840f, 140f);

        // Four rows of 132 with three gaps of 16 take 576 of the 600 units. The list ends at 856,
        // and the upper button begins at 896 on the 1260 high card.
        var rows = card.Node("Ranking").Top(256f, 840f, 600f);
        rows.Object.Add(new StackLayout { Spacing = 16f });
        // This row stays off, as it is the pattern given to the panel and not a ranked player.
        var row = rows.Box(Palette.Raised, 34f).Center(840f, 132f).Off();
        panel._playerItemReference = row.Object.Add(new EndGamePlayerItem
        {
            _ownMark = row.Outline(Palette.Lime, 34f, 4f).Object,
            _text = row.Label("", TextStyle.Heading.Sized(52f), HorizontalAlignment.Left).Left(44f, 640f, 80f),
            _trophy = row.Picture(Icons.Trophy, Palette.Gold).Right(40f, 80f, 80f).Object,
        });

        card.MainButton("TEKRAR OYNA").Bottom(196f, 840f, 168f).Calls(panel.RestartGame);
        card.PlainButton("Geri dön").Bottom(44f, 840f, 128f).Calls(panel.BackToMenu);
        // The node has no width or height, so the burst of 80 starts from a single point, 300
        // below the top.
        panel._confetti = panel.Node("Confetti").Top(300f, 0f, 0f).Object.Add(new ParticleEmitter
        {
            Sprite = SharedArt.Confetti,
            Colors = Palette.Confetti,
            IsFlat = true,
            Burst = 80,
            Speed = new(300f, 1500f),
            Life = new(1.6f, 3f),
            Size = new(26f, 46f),
            Gravity = Vector3.Down * 900f,
            Drag = 2f,
            Spin = 400f,
        });
    }
}
