/*
 * Assembles the scene in code and wires its parts together. Build seats the players, makes the
 * GameManager and its frame, and then adds the picture, rows, cabinet, controls and rule card from
 * the back to the front, with the panels from DicePanels after them. The helpers fill the fields
 * of the components they create, so a renamed or added field has to be set here. The game itself
 * starts later, through GameManager.OpenGame.
 */
using MiniGames.Multiplayer.Network;

namespace Game.MiniGames.DeravavUvo.Scene;

/// <summary>Builds the game: a cabinet with two LED dice on a felt table, under the score rows.</summary>
public static class DeravavUvoScene
{
    internal static readonly ArtFolder Art = new(typeof(DeravavUvoScene));
    private static readonly Color Lamp = Color.Hex(0xFF4A3D);

    /// <summary>The bots think about half as long as by default, which keeps the wait between two turns of one's own short.</summary>
    public static DeravavUvoData Tuning() => new() { minBotDecisionTime = 2, maxBotDecisionTime = 4 };

    public static void Build()
    {
        // The user sits at index 0, where the first turn begins. Names must differ, because
        // GameManager.IsMyTurn compares them, and so must actor numbers, by which network messages
        // find a row.
        Player[] seats = [new(1) { name = "Sen", isLocal = true }, Bot(2, "Çağla"), Bot(3, "Barış"), Bot(4, "İpek")];
        var frame = new GameFrame(new GameManager { players = seats, apiConnected = false }, GameType.DeravavUvo);
        var screen = frame.Screen;
        screen.Picture(Art["games_room"]);
        screen.Label("DeravavUvo", TextStyle.Title).Outlined().Top(56f, 480f, Buttons.IconSize);
        // Four rows of 118 with three gaps of 14 take 514 of the 520 units, so a fifth would not
        // fit. The area ends at 782, just above the message line at 796.
        AddRows(screen.Node("Rows").Top(262f, 960f, 520f));
        AddTable(screen.Picture(Art["cabinet"]).Top(900f, 940f, 540f));
        AddTurnControls(screen);
        AddRules(screen.Box(Palette.Glass, 44f).Bottom(20f, 984f, 236f));

        // These come after the table so that they lie over it; the end panel is added last and so
        // covers the close button too.
        DicePanels.AddInfo(screen);
        DicePanels.AddJoker(screen);
        frame.CloseButton(screen);
        DicePanels.AddEnd(screen);
        frame.Content.Add<DiceSounds>();
        new SceneObject(TavrinConfig.HUNDRED_ONE_TVN_MANAGER).Add<TvnRpcManager>();
    }

    private static Player Bot(int actorNumber, string name) => new(actorNumber) { name = name, isBot = true };

    private static void AddRows(UiRect table)
    {
        table.Object.Add(new StackLayout { Spacing = 14f });
        var row = table.Box(Palette.Glass, 36f).Center(960f, 118f);
        // The track spans -41 to -27 around the row's middle and the name -16 to 44, so the two
        // stay apart inside the row's 118 units.
        var track = row.Box(Palette.Night, Parts.Round).Left(40f, 760f, 14f, -34f);
        // Both bars share one track. The initializer runs in order, so the banked bar is added
        // after the stake bar and lies over it.
        var item = row.Object.Add(new PlayerItem
        {
            _stakeBar = track.Box(Palette.Gold, Parts.Round),
            _bankedBar = track.Box(Palette.Lime, Parts.Round),
            _nameText = row.Label("", TextStyle.Heading, HorizontalAlignment.Left).Left(40f, 560f, 60f, 14f),
            _orderingRoll = row.Label("", TextStyle.Strong.In(Palette.Gold), HorizontalAlignment.Right).Right(160f, 190f, 60f, 14f),
            _jokerImage = row.Picture(Art["joker"]).Right(36f, 84f, 84f),
            _defaultColor = row.Color,
            _selectColor = Color.Hex(0x5B45E0),
            _gray = Palette.Mist.WithAlpha(0.25f),
        });
        // Only one row is built here. The manager receives it and sets up the players' rows when
        // GameManager.OnGameStart hands them over.
        table.Object.Add(new PlayerItemManager { localPlayerItem = item });
    }

    private static void AddTable(Image cabinet)
    {
        // Each die is split between two components: the table controller gets the button and the
        // animation gets the digits. The click handlers are attached last, as they need the button
        // fields already set.
        var table = cabinet.Object.Add<LedTableController>();
        var flow = cabinet.Object.Add<LedTableNumberFlowAnimation>();
        (table._leftButton, flow.left) = Die(cabinet, "Left Die", -208f);
        (table._rightButton, flow.right) = Die(cabinet, "Right Die", 208f);
        table._leftButton.Calls(table.OnClickLeftDice);
        table._rightButton.Calls(table.OnClickRightDice);
    }

    // The digits lie outside the button's face, so that a stopped die keeps glowing while its rim goes dark.
    private static (Button, RichText) Die(Image cabinet, string name, float x)
    {
        // At 208 units either side of the middle, two faces 380 wide leave a gap of 36 between
        // them and 72 to each edge of the 940 wide cabinet.
        var lamps = cabinet.Box(Color.Hex(0x3A0F1C), 36f).Center(380f, 332f, x, 20f);
        var digits = lamps.Label("00", new TextStyle(262f, Font.Bold, Color.Hex(0xFFE9C4))).Fill(10f);
        digits.Outline = Lamp.Shaded(0.7f);
        lamps.Picture(Art["led_mask"]);
        // The glow is wider than the face, 460 against 380, so the two glows overlap by 44 units
        // in the middle.
        lamps.Picture(SharedArt.Puff, Lamp.WithAlpha(0.3f)).Center(460f, 460f);

        var button = lamps.BareButton(name, out var face);
        return (button.Tinting(face.Outline(Palette.Gold, 42f, 7f).Fill(-8f, -8f)), digits);
    }

    /// <summary>
    /// The component sits on its own node while its widgets hang on the screen itself. The timer's
    /// first text repeats the default turnTime of 30, which Tuning leaves alone, so change both
    /// together.
    /// </summary>
    private static void AddTurnControls(UiRect screen) => screen.Node("Turn").Object.Add(new UIManager
    {
        _timer = screen.Pill().TopRight(40f, 64f, 230f, 96f).Label("[  30s  ]", TextStyle.Strong.In(Palette.Gold)).Fill(16f),
        _messageBox = screen.Label("", TextStyle.Title.Sized(70f)).Outlined().Top(796f, 940f, 90f),
        _skipTourButton = screen.MainButton("PAS · PUANI AL").Top(1476f, 640f, 152f),
    });

    private static void AddRules(Image card)
    {
        // These texts are written by hand: they must follow GameManager.Goal and the effects of
        // ones and doubles in ScoreRules.
        card.Label("Zarları durdur, puan topla, pas deyip sakla.\n101'e ilk ulaşan kazanır.", TextStyle.Strong.Sized(36f)).Top(14f, 900f, 90f);
        card.Label("Tek 1 turu, çift 1 toplamı siler. Öbür çiftler joker verir.", TextStyle.Caption.In(Palette.Ink)).Top(110f, 920f, 48f);
        card.Label("Fare: iki ışıklı zara da tıkla, PAS ile puanını al", TextStyle.Caption).Bottom(16f, 920f, 48f);
    }
}
