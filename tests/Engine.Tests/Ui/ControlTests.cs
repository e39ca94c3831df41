/*
 * Drives buttons, a scroll view, a slider and a text field with simulated input and checks how
 * they respond. Each test opens a TestRun, builds its boxes on a canvas, sends input through
 * InputQueue or the run, and lets time pass before it reads the result. Drag and Clicks take
 * offsets from the screen's centre, where a box placed at (0, 0) has its middle.
 */
namespace Vantro.Engine.Tests;

public sealed class ControlTests
{
    [Fact]
    public void A_button_is_clicked_only_where_and_while_it_can_be_reached()
    {
        using var run = new TestRun();
        var canvas = Canvas.CreateOnScreen("Ui");
        var panel = Box(canvas, 0f, 0f, 100f, 100f, catches: false);
        // The button spans -200 to 200, but the clip of its panel shows only -50 to 50.
        var (group, clip, button, clicks) = (panel.With(new UiGroup()), panel.With(new UiClip()), Box(panel, 0f, 0f, 400f, 100f).With(new Button()), 0);
        button.Clicked.Add(() => clicks++);
        // 150 lies on the button but outside the clip.
        Assert.True(Clicks(0f) && !Clicks(150f));
        // Without the clip 150 can be reached, while 250 is still past the button's end.
        clip.Enabled = false;
        Assert.True(Clicks(150f) && !Clicks(250f));
        // Pressed on the button but released 300 away, beyond its edge, so the count stays at the
        // two clicks from above.
        Drag(run, Vector2.Zero, new Vector2(300f, 0f));
        Assert.Equal(2, clicks);

        group.IsInteractable = false;
        Assert.False(Clicks(0f));
        (group.IsInteractable, group.BlocksInput) = (true, false);
        // With BlocksInput off the pointer passes through the group. IsOverUi is read after the
        // click, when the pointer lies over the button.
        Assert.False(Clicks(0f) || PointerEvents.IsOverUi);
        group.BlocksInput = true;
        // Covers the button's whole area but sorts behind it until its canvas is raised to 1.
        var cover = Box(Canvas.CreateOnScreen("Nested", canvas.Object, sortOrder: -1), 0f, 0f, 900f, 900f);
        Assert.True(Clicks(0f));
        cover.GetInParents<Canvas>()!.SortOrder = 1;
        Assert.False(Clicks(0f));

        bool Clicks(float x)
        {
            var before = clicks;
            run.Click(Screen.Center + new Vector2(x, 0f));
            // Exactly one more click counts, so a double click would give false.
            return clicks == before + 1;
        }
    }

    [Fact]
    public void A_key_presses_and_clicks_its_button_only_where_a_finger_could_reach_it()
    {
        using var run = new TestRun();
        var canvas = Canvas.CreateOnScreen("Ui");
        var button = Box(canvas, 0f, 0f, 200f, 100f).With(new Button());
        var (presses, clicks) = (new Presses(), 0);
        button.Object.Add(presses);
        button.Object.Add(new KeyShortcut { Key = Key.Space });
        button.Clicked.Add(() => clicks++);

        InputQueue.Press(Key.Space);
        run.Tick(2);
        // The key is still held: the press has clicked already, and only the up is outstanding.
        Assert.Equal((1, 0, 1), (presses.Downs, presses.Ups, clicks));
        InputQueue.Release(Key.Space);
        run.Tick(2);
        Assert.Equal(1, presses.Ups);

        Box(Canvas.CreateOnScreen("Cover", sortOrder: 1), 0f, 0f, 900f, 900f);
        run.Press(Key.Space);
        // The cover now lies over the button, so a full press of the key adds nothing to the
        // counts.
        Assert.Equal((1, 1, 1), (presses.Downs, presses.Ups, clicks));
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_within_its_ends_and_a_drag_is_no_click()
    {
        using var run = new TestRun();
        var viewport = Box(Canvas.CreateOnScreen("Ui"), 0f, 0f, 400f, 400f);
        // The content is 1000 high in a view of 400, so the offset runs from 0 to 600. At y = -300
        // its top edge meets the top of the view, both at 200.
        var scroll = viewport.With(new ScrollView { Content = Box(viewport, 0f, -300f, 400f, 1000f) });
        scroll.Content.With(new Button()).Clicked.Add(() => Assert.Fail("A drag clicked."));
        Drag(run, Vector2.Zero, new Vector2(0f, 150f));
        // Allows up to 20 units beyond the 150 that the pointer moved.
        Assert.InRange(scroll.Offset, 150f, 170f);
        // Twenty notches overshoot in either direction, so the offset has to stop at an end.
        foreach (var (notches, offset) in new[] { (-20f, 600f), (20f, 0f) })
        {
            InputQueue.TurnWheel(notches);
            run.Pass(2f);
            Assert.Equal(offset, scroll.Offset, 0.01f);
        }
    }

    [Fact]
    public void A_slider_in_the_world_is_set_through_the_camera()
    {
        using var run = new TestRun();
        var camera = Put(new Camera(), z: -5f);
        camera.Object.Tag = Camera.MainTag;
        var canvas = Canvas.CreateInWorld("Sign", null, new Vector2(400f), 2f);
        canvas.Euler = new Vector3(0f, 30f, 0f);
        var slider = Box(canvas, 0f, 0f, 400f, 50f).With(new Slider { MaxValue = 8f });
        // 100 right of the middle on a slider 400 wide is (100 + 200) / 400 = 0.75 of the way, and
        // 0.75 of 8 gives 6.
        run.Click(camera.WorldToScreen(canvas.ToWorld(Vector3.Right * 100f)).XY);
        Assert.Equal(6f, slider.Value, 0.01f);
        // Ends far beyond the left end and off the bar, yet the slider keeps following and stops
        // at 0.
        Drag(run, Vector2.Zero, new Vector2(-500f, 200f));
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_Turkish_letters_while_it_has_the_focus()
    {
        using var run = new TestRun();
        var box = Box(Canvas.CreateOnScreen("Ui"), 0f, 0f, 400f, 80f);
        var input = box.With(new TextField { Label = box.With(new RichText()), Caret = Box(box, 0f, 0f, 2f, 40f).Get<Image>(), MaxLength = 7 });
        // Typed before the click gives the field its focus, so none of it may appear.
        InputQueue.Type("unheard");
        run.Tick();
        run.Click(Screen.Center);
        // The line break is dropped and the limit of 7 cuts off xyz, leaving ğüşıöçİ. Left moves
        // the caret before İ, Backspace removes ç, and Ç takes its place.
        InputQueue.Type("ğüş\nıöçİxyz");
        run.Press(Key.Left);
        run.Press(Key.Backspace);
        InputQueue.Type("Ç");
        run.Tick();
        Assert.Equal("ğüşıöÇİ", input.Label.Text);
    }

    private static void Drag(TestRun run, Vector2 from, Vector2 to)
    {
        InputQueue.MovePointer(Screen.Center + from);
        InputQueue.Press(Key.MouseLeft);
        InputQueue.MovePointer(Screen.Center + to);
        // The pointer moves while the button is held; the release is queued only after these two
        // ticks.
        run.Tick(2);
        InputQueue.Release(Key.MouseLeft);
        run.Tick();
    }

    /// <summary>Counts what a press handler hears.</summary>
    private sealed class Presses : Behaviour, IPressHandler
    {
        public int Downs { get; private set; }
        public int Ups { get; private set; }

        public void OnPointerDown(Vector2 position) => Downs++;

        public void OnPointerUp(Vector2 position) => Ups++;
    }
}
