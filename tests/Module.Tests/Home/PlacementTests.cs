/*
 * Places the board in the simulated room by taps at screen points and checks where it stands, how
 * it turns and what a reset forgets. Most tests enter the room, place the board through HomeTour
 * and then read its transform. The room needs time to find surfaces, so a test that taps by itself
 * waits for a plane first.
 */
using AR_Home.Scripts;
using AR_Resources.ArType;

namespace Vantro.Module.Tests.Home;

public sealed class PlacementTests
{
    /// <summary>
    /// Null until a tap has placed the board, and null again after a reset.
    /// </summary>
    private static SceneObject? Board => PlaceOnPlane.Instance.objectToPlaceParent;

    [Fact]
    public void An_instant_tap_places_the_board_between_any_two_physics_steps_and_only_once()
    {
        using var session = new Session();
        session.EnterRoom();
        // Each round taps at a different tick of a cycle of twelve, from 0 to 4, so a tap that is
        // noticed only at a certain moment would fail in one of them.
        for (var phase = 0; phase < 5; phase++)
        {
            session.WaitFor("the tick", () => Device.Tracking!.Planes.Count > 0 && Clock.TickCount % 12 == phase);
            Quick.Tap(HomeTour.Rug);
            session.Pass(0.1f);
            var placed = Board;
            // A second tap, 100 to the side on both axes, must neither move the board to a new
            // object nor add another.
            session.Click(HomeTour.Rug + new Vector2(100f));
            Assert.Same(placed, Assert.Single(Scenes.FindAll<BoardStand>()).Object);

            session.Click("Tekrar dene");
            // Directly after the reset a tap places nothing. The next round waits until planes
            // have been found again.
            session.Click(HomeTour.Rug);
            Assert.Null(Board);
        }
    }

    /// <summary>
    /// The points hit surfaces at heights 0 and 0.44. The third has no fixed height, so only its
    /// distance is checked, by a Z beyond 2.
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

        // Makes sure that the camera really moved; otherwise an unchanged position would prove
        // nothing.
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

        // Up.Y is 1 upright, 0 after a quarter turn and -1 upside down, so four turns read 0, -1,
        // 0, 1. A fifth tips the page again to give the righting button something to do.
        foreach (var (button, up) in ((string, float)[])[("Çevir", 0f), ("Çevir", -1f), ("Çevir", 0f), ("Çevir", 1f), ("Çevir", 0f), ("Doğrult", 1f)])
        {
            session.Click(button);
            Assert.Equal(up, page.Up.Y, 0.01f);
        }

        // Up alone can't tell a page that has been turned about its vertical axis, so the
        // direction it faces is compared as well.
        Assert.True(page.Forward.AngleTo(ahead) < 5f);
    }

    [Fact]
    public void The_depth_scene_shows_its_reference_box_until_the_user_goes_on()
    {
        using var session = new Session();
        session.EnterRoom("ARTessarLidar");
        HomeTour.Place(session, HomeTour.Rug);
        Assert.Equal((ArType.Lidar, true), (ArMode.Current, Sight.Reads("Televizyonunla")));

        session.Click("DEVAM");

        Assert.Equal((false, true), (Sight.Reads("Televizyonunla"), Sight.Reads("Liman FK")));
    }

    [Fact]
    public void The_poster_is_tracked_only_while_it_is_in_view_and_is_forgotten_at_a_reset()
    {
        using var session = new Session();
        session.EnterRoom();
        Assert.Equal(TrackingState.Tracking, Assert.Single(Device.Tracking!.Images).State);
        // Listens only from here, so the poster's first appearance isn't among the changes
        // counted.
        var changes = new List<ImageChanges>();
        Scenes.Find<ImageTracker>()!.Changed.Add(changes.Add);

        // Turning away yields the first change, where the poster is still known but Limited. The
        // reset yields the second, delivered with the tick after it, where the poster is removed.
        StadiumTour.Turn(session, 500f, 0f);
        Device.Tracking.Reset();
        session.Tick();

        Assert.Equal(2, changes.Count);
        Assert.Equal((TrackingState.Limited, "Poster"), (Assert.Single(changes[0].Updated).State, Assert.Single(changes[1].Removed).Name));
    }
}
