/*
 * Builds the page of small AR widgets and the page that tries the host simulator. The widget page
 * combines a flat world, which holds the podium, its models and a tappable sprite, with a screen
 * layer, which holds the carousel, the outlines and the slider panel. The camera's size ties the
 * two layers together, so positions in one have to match those in the other. On the second page,
 * both buttons run `Wake` with a different setting of the global switch.
 */
using Vantro.Module.Ar.Widgets;

namespace Vantro.Module.Host.Developer;

/// <summary>The probes of the AR scenes' small widgets.</summary>
internal static class WidgetScenes
{
    private const float ViewWidth = 984f;
    private const float ItemWidth = 240f;
    /// <summary>
    /// Items are 240 wide at a pitch of 300, so 60 stays free between them.
    /// </summary>
    private const float ItemPitch = 300f;

    public static void BuildWidgets()
    {
        var screen = DeveloperScenes.Page("Widgets", "Click or drag the row to choose a model. Tap the picture for the next one.");
        var world = new SceneObject("World");
        // A height of `Screen.Height / 100` makes one world unit cover 100 screen units. `Picture`
        // relies on this to lay a sprite under a screen outline.
        world.FlatCamera(Screen.Height / 100f).Object.Tag = Camera.MainTag;
        world.Child("Light").Add<Light>().Transform.Rotation = Quaternion.Facing(new Vector3(-0.35f, -0.65f, 0.65f));

        var podium = world.Model("Podium", Props.Podium(), Vector3.Up * 2.4f).Object;
        (podium.Transform.LocalEuler, podium.Transform.LocalScale) = (Vector3.Left * 18f, new Vector3(3.7f));
        // The models stand on the same spot of the podium, so it is up to the carousel to show one
        // at a time. The order here is also that of its buttons.
        SceneObject[] models = [Exhibit(podium, "Cup", Props.Cup()), Exhibit(podium, "Flag", Props.Flag()), Exhibit(podium, "Goal", Props.Goal())];
        // Index 1 is the flag; another order in the array would move this component to another
        // model.
        models[1].Add<AllModelsFlag>();
        Carousel(screen, models);
        Picture(screen, world);
        SliderPanel(screen);
    }

    public static void BuildHostJump()
    {
        var screen = DeveloperScenes.Page("Host simulation", "The simulator jumps to the games' test scene if the switch is on when it wakes.");
        var card = screen.Card().Top(330f, 944f, 800f);
        card.Picture(Icons.Bolt, Palette.Gold).Top(70f, 220f, 220f);
        var result = card.Label("The simulator is asleep.", TextStyle.Strong).Top(320f, 840f, 70f);
        card.PlainButton("Wake it with the switch off").Bottom(220f, 840f, 136f).Clicked.Add(() => Wake(simulates: false, result));
        card.MainButton("SWITCH ON AND WAKE").Bottom(50f, 840f, 140f).Clicked.Add(() => Wake(simulates: true, result));
    }

    // The switch goes back at once: while it is on, the exit never reaches the host.
    private static void Wake(bool simulates, RichText result)
    {
        // The simulator looks at the switch as it wakes, so the switch is set before `Add`. The
        // earlier value is put back, rather than simply false, in case the switch was already on.
        var before = GlobalData.Instance.flutterSimulation;
        GlobalData.Instance.flutterSimulation = simulates;
        new SceneObject("Simulator").Add<FlutterSimulator>().Object.Destroy();
        GlobalData.Instance.flutterSimulation = before;
        // The text follows from the chosen setting and is not read back from the simulator.
        result.Text = simulates ? "Jumping…" : "It woke, and stayed here.";
    }

    private static SceneObject Exhibit(SceneObject podium, string name, Mesh mesh) =>
        podium.Model(name, mesh).Object.Add(new SceneTemplate_RotateCube { objectRotation = Vector3.Up * 45f }).Object;

    private static void Carousel(UiRect screen, SceneObject[] models)
    {
        var card = screen.Card().Top(900f, ViewWidth, 260f);
        var viewport = card.Node("Carousel");
        viewport.Pivot = new Vector2(0f, 0.5f);
        viewport.Object.Add(new UiClip { CatchesPointer = true });

        // Three models give 984 + 2 * 300 = 1584, which leaves 600 to scroll: two steps of 300,
        // just enough to bring the last item to the middle.
        var width = ViewWidth + ItemPitch * (models.Length - 1);
        var content = UiRect.Create("Content", viewport).Left(0f, width, 260f);
        (content.Pivot, content.AnchoredPosition) = (viewport.Pivot, Vector2.Zero);
        foreach (var (index, model) in models.Index())
        {
            // The carousel takes an item's position for its left edge; this anchor keeps that true for one that grows about its middle.
            var item = (UiRect)content.PlainButton(model.Name).Center(ItemWidth, 160f, (ViewWidth - ItemWidth) / 2f + index * ItemPitch).Transform;
            // With three models the anchor lies 120 from the content's left edge. The first item's
            // offset of 372 then puts its centre at 492, half the view's width, and its left edge
            // at 372. This has to follow `Center`, which sets the offset that is kept here.
            item.AnchorMin = item.AnchorMax = new Vector2(ItemWidth / 2f / width, 0.5f);
        }

        // The marker belongs to the card and not to the content, so it stays in the middle while
        // the items pass beneath it.
        card.Outline(Palette.Lime, 56f, 5f).Center(ItemPitch + 24f, 228f);
        var view = viewport.Object.Add(new ScrollView { Content = content, IsHorizontal = true });
        card.Object.Add(new ScrollCarouselController { scrollRect = view, content = content, templates = [.. models] });
    }

    private static void Picture(UiRect screen, SceneObject world)
    {
        screen.Outline(Palette.Raised, 56f, 6f).Center(400f, 340f, -292f, -410f).Label("Tap me", TextStyle.Caption).Bottom(20f, 340f, 50f);
        // Each icon is scaled by its own height to 2.1 world units, so the picture keeps its
        // height as it changes.
        Sprite[] sprites = [.. new[] { Icons.Trophy, Icons.Heart, Icons.Star }.Select(icon => new Sprite(icon.Texture) { PixelsPerUnit = icon.Size.Y / 2.1f })];
        // At 100 screen units to one world unit, x = -2.92 matches the outline's -292. The tap
        // area hangs 0.3 lower, at -4.1, and its 4 by 3.4 match the outline's place at -410 and
        // its 400 by 340.
        var picture = world.Sprite(sprites[0], new Vector2(-2.92f, -3.8f)).Named("Picture");
        picture.Color = Palette.Gold;
        picture.Object.Add(new BoxShape2D { Size = new Vector2(4f, 3.4f), Center = Vector3.Down * 0.3f });
        picture.Object.Add(new SpriteChanger { sprites = sprites });
    }

    private static void SliderPanel(UiRect screen)
    {
        var panel = screen.Card().Named("Slider Panel").Bottom(60f, ViewWidth, 270f).Off();
        panel.Label("With --verbose the slider's value is logged.", TextStyle.Caption).Top(40f, 900f, 60f);
        panel.Object.Add(new SizeControl { RightSlider = panel.Slider("Size").Bottom(40f, 840f, 96f) });
        // The controller sits on the screen and not on the panel, which starts switched off, so it
        // stays active while the panel is hidden.
        var toggle = screen.Object.Add(new panelController { ButtonPanel = panel.Object });
        screen.PlainButton("Toggle the panel").Center(520f, 140f, 232f, -410f).Calls(toggle.handlePanelController);
    }
}
