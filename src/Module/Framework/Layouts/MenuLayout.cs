/*
 * Builds the menu in one of two shapes, each a root object with a MiniGamesManager and a screen
 * whose controls are bound to it. Build gives a ButtonController the scrolling list and a template
 * made by Tile, with the billboard from AddBillboard at the list's head. BuildPlain lays out a
 * fixed number of buttons instead and puts a FixedButtonController over them. In both, the manager
 * is created early, because the exit button binds to it, and its remaining fields are filled as
 * the parts come into being.
 */
namespace Vantro.Module.Framework.Layouts;

/// <summary>The menu of games: billboard, a scrolling grid of picture tiles, volume and exit.</summary>
public static class MenuLayout
{
    private const float Width = 960f;
    private const float Gap = 40f;
    private const float Corner = 48f;
    /// <summary>
    /// Two tiles and one gap make up the width: 460 + 40 + 460 = 960. Change one of these numbers
    /// and the others must follow.
    /// </summary>
    private static readonly Vector2 TileSize = new(460f, 430f);

    /// <summary>Builds the menu; one that <paramref name="fetchesList"/> works in a scene that no host command has opened.</summary>
    public static MiniGamesManager Build(bool fetchesList = false)
    {
        var root = new SceneObject("Menu");
        var screen = Canvas.CreateOnScreen("Screen", root);
        var menu = root.Add(new MiniGamesManager { _content = screen.Object, _forceInitialize = fetchesList });
        screen.Gradient(Color.Hex(0x1B2A66), Palette.Night);

        // The list starts below the header and takes the rest of the screen's height. The volume
        // pill, for one, ends at 64 + 96 = 160, short of 196.
        var list = screen.ScrollList("Games", Gap, padding: 24f).Top(196f, Screen.Width, Screen.Height - 196f);
        AddBillboard(list.Content.Node("Billboard").Top(0f, Width, 320f).Node("Frame").Center(Width, 320f));
        // Tiles go into the same content node as the billboard, so they scroll together, and they
        // use the same gap as the list.
        menu._buttonController = root.Add(new ButtonController { _buttonRoot = list.Content, _sampleButton = Template.Build(Tile), _spacing = Gap });
        (menu._loading, menu._list) = (screen.Spinner().Object, list);

        screen.IconButton("Exit", Icons.Close).InLeftCorner().Calls(menu.OnClickExitButton);
        screen.Label("Mini Oyunlar", TextStyle.Title.Sized(60f), HorizontalAlignment.Left).TopLeft(192f, 56f, 440f, Buttons.IconSize);
        var volume = screen.Pill().TopRight(48f, 64f, 364f, 96f);
        volume.Picture(Icons.Volume, Palette.Ink).Left(26f, 56f, 56f);
        volume.Slider("Volume").Right(44f, 208f, 96f).Object.Add<AudioSlider>();
        return menu;
    }

    /// <summary>A developer's menu of fixed buttons without pictures, which fetches the list itself.</summary>
    public static void BuildPlain(int buttonCount)
    {
        var root = new SceneObject("Menu");
        var screen = Canvas.CreateOnScreen("Screen", root);
        var menu = root.Add(new MiniGamesManager { _content = screen.Object, _forceInitialize = true, _isDebugMode = true });
        screen.IconButton("Exit", Icons.Close).InLeftCorner().Calls(menu.OnClickExitButton);
        menu._debug = screen.Label("Fixed buttons, in the order of the backend's list", TextStyle.Caption).TopRight(48f, 56f, 820f, Buttons.IconSize).Off();
        menu._buttonController = screen.Object.Add(new FixedButtonController { _buttonRoot = screen });
        // Buttons are 170 apart and 144 high, so 26 stays free between them. Nothing here scrolls,
        // so the count has to fit the screen: five buttons end at 220 + 4 × 170 + 144 = 1044. A
        // count of zero gives a menu without buttons.
        for (var i = 0; i < buttonCount; i++)
        {
            var button = screen.PlainButton("…").Top(220f + 170f * i, Width, 144f);
            var mark = button.Picture(Icons.Clock).Left(48f, 64f, 64f);
            // The label is looked up among the button's children, so PlainButton must have made
            // one. The mark already shows the clock, the same sprite as the default state.
            button.Object.Add(new ExtendedGameButton { buttonTmp = button.GetInChildren<RichText>()!, _buttonImage = mark, _defaultSprite = Icons.Clock, _activeSprite = Icons.Check });
        }
    }

    private static void AddBillboard(UiRect frame)
    {
        frame.Box(Palette.Panel, Corner).Fill(2f, 2f);

        // What the card shows where no banner comes, under the banner's place.
        frame.Picture(Icons.Star, Palette.Raised).Center(200f, 200f).Nudged(280f, 0f);
        // Without a sprite and fully clear, the banner lets the star show until a picture is set.
        // It is added after the star and before the texts, so that it covers the one and not the
        // others.
        var banner = frame.Picture(null, Color.Clear);
        frame.Label("HAFTANIN OYUNU", TextStyle.Title.Sized(34f).In(Palette.Lime), HorizontalAlignment.Left).Left(56f, 500f, 48f, 52f);
        // The caption's centre is 52 above the middle and this one's 24 below, 76 apart. Their
        // half heights take 24 + 50 = 74, so the two lines nearly touch.
        var name = frame.Label("", TextStyle.Title.Sized(80f), HorizontalAlignment.Left).Shadowed().Left(56f, 500f, 100f, -24f);
        frame.Object.Add(new BillBoard { _billBoardImage = banner, _gameName = name, _loading = frame.Spinner().Nudged(280f, 0f).Object });
    }

    private static MainGameButton Tile()
    {
        var button = UiRect.Create("Tiles").BareButton("Game", out var face).Center(TileSize.X, TileSize.Y);
        // Tiles made from this template start disabled, so a press does nothing until the button
        // is enabled.
        button.IsInteractable = false;
        var placeholder = face.Box(Palette.Raised, Corner);
        placeholder.Picture(Icons.Star, Palette.Panel).Center(160f, 160f, y: 50f);
        // As a child of the placeholder, this spinner disappears along with it when the
        // placeholder is switched off.
        var fetching = placeholder.Spinner(200f).Nudged(0f, 50f).Off();
        // Two picture layers lie over the placeholder: one for a fetched picture, clear until it
        // has one, and one for a bundled picture, switched off.
        var (listed, bundled) = (face.Picture(null, Color.Clear), face.Picture(null).Off());

        // The strip is the foot of a plate as large as the tile, so that it has the tile's own corners.
        var strip = face.Box(Palette.Night.WithAlpha(0.55f), Corner);
        (strip.FillFrom, strip.FillAmount) = (FillFrom.Bottom, 104f / TileSize.Y);
        return button.Tinting(listed).Object.Add(new MainGameButton
        {
            buttonTmp = face.Label("", TextStyle.Title.Sized(44f)).Bottom(20f, TileSize.X - 48f, 64f),
            _tile = listed.Object.Add(new RemotePicture { _placeholder = placeholder.Object, _loading = fetching.Object }),
            _image = bundled,
            _loading = button.Spinner().Nudged(0f, 50f).Off().Object,
        });
    }
}
