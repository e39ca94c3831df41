/*
 * Checks how the board is placed in the room, how it turns, and what the scene shows before and
 * after that. Tests enter through EnterRoom, which gives the scene 2.5 seconds, and place the
 * board by a tap at a screen point; the one about hints uses Visit alone to catch the first text.
 * Results are read from the scene objects, from the camera's projection or, for drawing, from a
 * recorder that takes the place of the render device.
 */
using AR_Home.Scripts;
using AR_Home.Scripts.Scene;
using AR_Resources.ArType;
using AR_Resources.Home;

namespace Vantro.Games.Tests.Home;

public sealed class PlacementTests
{
    /// <summary>
    /// Looked up anew at each use, since it is null before a placement and again after a retry.
    /// </summary>
    private static SceneObject? Board => PlaceOnPlane.Instance.objectToPlaceParent;

    [Fact]
    public void An_instant_tap_places_the_board_between_any_two_physics_steps_and_only_once()
    {
        using var session = new Session();
        session.EnterRoom();
        for (var phase = 0; phase < 5; phase++)
        {
            // Starting at remainders 0 to 4 of the tick count shifts the tap one tick per round,
            // so it falls at different points between physics steps. A plane must exist first, or
            // there is nothing to tap.
            session.WaitFor("the tick", () => Device.Tracking!.Planes.Count > 0 && Clock.TickCount % 12 == phase);
            Quick.Tap(HomeTour.Rug);
            session.Pass(0.1f);
            var placed = Board;
            // A second tap beside the first must neither move the board to a new object nor add
            // another stand.
            session.Click(HomeTour.Rug + new Vector2(100f));
            Assert.Same(placed, Assert.Single(Scenes.FindAll<BoardStand>()).Object);

            session.Click("Tekrar dene");
            // A tap straight after the retry places nothing; the next round waits for planes again
            // before its own tap.
            session.Click(HomeTour.Rug);
            Assert.Null(Board);
        }
    }

    /// <summary>
    /// The heights are those of the surface under each tap: 0 for the first and 0.44 for the raised
    /// one. Null marks the tap that is checked by its distance instead, with Z beyond 2.
    /// </summary>
    [Theory]
    [InlineData(540f, 560f, 0f)]
    [InlineData(270f, 880f, 0.44f)]
    [InlineData(540f, 1300f, null)]
    public void The_board_stands_upright_on_the_tapped_surface_and_stays_while_the_user_walks(float x, float y, float? height)
    {
        using var session = new Session();
        session.EnterRoom();
        HomeTour.Place(session, new Vector2(x, y));
        var (spot, eye) = (Board!.Transform.Position, Camera.Main!.Transform.Position);

        session.Hold(Key.Right, 1f);

        // The camera must really have moved, or an unchanged board position would prove nothing.
        Assert.True(Vector3.Distance(eye, Camera.Main.Transform.Position) > 1f);
        Assert.Equal(spot, Board.Transform.Position);
        Assert.Equal(1f, Board.Transform.Up.Y, 0.001f);
        if (height is not null) Assert.Equal(height.Value, spot.Y, 0.001f);
        else Assert.True(spot.Z > 2f);
    }

    [Fact]
    public void Four_quarter_turns_bring_the_board_back_and_one_button_rights_it()
    {
        using var session = new Session();
        session.EnterRoom();
        HomeTour.Place(session, HomeTour.Rug);
        var page = ARStatisticsHandler.Instance.scenes[0].Transform;
        var ahead = page.Forward;

        // Up.Y is the cosine of the tilt: 1 upright, 0 on its side, -1 upside down. Four quarter
        // turns give 0, -1, 0, 1; the fifth lays the page on its side again so that "Doğrult" has
        // something to right.
        foreach (var (button, up) in ((string, float)[])[("Çevir", 0f), ("Çevir", -1f), ("Çevir", 0f), ("Çevir", 1f), ("Çevir", 0f), ("Doğrult", 1f)])
        {
            session.Click(button);
            Assert.Equal(up, page.Up.Y, 0.01f);
        }

        // Up.Y is also 1 for a page that faces another way, so the forward direction is compared
        // as well.
        Assert.True(page.Forward.AngleTo(ahead) < 5f);
    }

    [Fact]
    public void The_depth_scene_shows_its_reference_box_until_the_user_goes_on()
    {
        using var session = new Session();
        session.EnterRoom("ARTessarLidar");
        // OpenBoard would press "DEVAM" itself and so skip the state checked here.
        HomeTour.Place(session, HomeTour.Rug);
        Assert.Equal((ArType.Lidar, true), (ArMode.Current, Sight.Reads("Televizyonunla")));

        session.Click("DEVAM");

        Assert.Equal((false, true), (Sight.Reads("Televizyonunla"), Sight.Reads("Liman FK")));
    }

    [Theory]
    [InlineData("ARTessar", "Yüzeyler aranıyor", "noktalı bir yüzeye")]
    [InlineData("ARTessarLidar", "Duvar ve masa aranıyor", "duvara ya da masaya")]
    public void The_hint_says_what_the_scene_looks_for_and_then_what_to_tap(string scene, string scanning, string ready)
    {
        using var session = new Session();
        // EnterRoom would let 2.5 seconds pass, and the scanning text has to be read before the
        // surfaces are found.
        session.Visit(scene);
        Assert.True(Sight.Reads(scanning));

        session.WaitFor("the surfaces", () => Device.Tracking!.Planes.Count >= 3);
        session.Pass(0.1f);
        Assert.True(Sight.Reads(ready));
    }

    [Theory]
    [InlineData(540f, 1300f)]
    [InlineData(540f, 1660f)]
    [InlineData(200f, 1500f)]
    public void A_board_hung_high_on_the_wall_opens_below_the_top_row_and_nothing_of_it_is_drawn_there_as_the_phone_turns(float x, float y)
    {
        using var session = new Session();
        session.EnterRoom("ARTessarLidar");
        HomeTour.Place(session, new Vector2(x, y));
        session.Pass(0.6f);
        Assert.True(Board!.Transform.Position.Z > 2f);

        var frame = Scenes.Find<HomeTvReferenceBox>()!.referenceBox.Require<UiRect>();
        var camera = Camera.Main!;
        // Seen at an angle, the two upper corners of the sheet lie at different screen heights, so
        // the higher one counts. They are 500 to either side of the middle and half the sheet's
        // height above it.
        var top = MathF.Max(camera.WorldToScreen(frame.Transform.ToWorld(new Vector3(-500f, BoardTemplate.OpeningSheetHeight / 2f, 0f))).Y, camera.WorldToScreen(frame.Transform.ToWorld(new Vector3(500f, BoardTemplate.OpeningSheetHeight / 2f, 0f))).Y);
        Assert.InRange(top, 0f, Screen.Height - Buttons.TopRowReach);

        // Turning the phone shifts the board on the screen after it was opened in a fitting place,
        // so from here the limit must come from the view's drawing area.
        StadiumTour.Turn(session, 0f, -300f);
        var device = new ViewRecorder();
        new SceneRenderer(device).Render(1920);
        // One view has to end below the top row; the pattern also rejects a view without an area.
        Assert.Contains(device.Areas, area => area is { Max.Y: <= Screen.Height - Buttons.TopRowReach });
    }

    [Fact]
    public void The_poster_is_tracked_only_while_it_is_in_view_and_is_forgotten_at_a_reset()
    {
        using var session = new Session();
        session.EnterRoom();
        Assert.Equal(TrackingState.Tracking, Assert.Single(Device.Tracking!.Images).State);
        var changes = new List<ImageChanges>();
        // Listening starts once the poster is already tracked, so the first entry comes from the
        // turn and the second from the reset. Out of view the poster is only Limited; the reset
        // removes it.
        Scenes.Find<ImageTracker>()!.Changed.Add(changes.Add);

        StadiumTour.Turn(session, 500f, 0f);
        Device.Tracking.Reset();
        session.Tick();

        Assert.Equal(2, changes.Count);
        Assert.Equal((TrackingState.Limited, "Poster"), (Assert.Single(changes[0].Updated).State, Assert.Single(changes[1].Removed).Name));
    }

    /// <summary>Writes down where each view may draw.</summary>
    private sealed class ViewRecorder : IRenderDevice
    {
        /// <summary>
        /// Null where a view sets no area of its own.
        /// </summary>
        public List<Rect?> Areas { get; } = [];

        public void BeginView(in RenderView view) => Areas.Add(view.Area);

        public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld, Color color) { }

        public void DrawTriangles(Raster texture, ReadOnlySpan<PaintVertex> vertices) { }
    }
}
