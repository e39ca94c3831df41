/*
 * Tests placing a model on a wall, scaling it, hiding its reference box and anchoring objects to a
 * tracked image. Open starts a session in a given scene and is also used by the compass and widget
 * tests. The placement tests then click screen points or buttons and read the outcome through
 * Marker and Placed. These search the scene on every use, so Placed becomes null after a removal
 * and finds the new copy after the next placement.
 */
using AR_Resources.Home;
using Vantro.Module.Ar.Placing;

namespace Vantro.Games.Tests.ArComponents;

public sealed class PlacingTests
{
    /// <summary>
    /// Screen points in DevPlacement: a tap on the first meets a vertical surface once surfaces are
    /// detected, a tap on the second does not.
    /// </summary>
    private static readonly Vector2 Wall = new(700f, 1400f);
    private static readonly Vector2 Floor = new(540f, 620f);

    private static Transform Marker => Scenes.Find<PlaceIndicator>()!.Transform;
    private static TemplateController? Placed => Scenes.Find<TemplateController>();

    [Fact]
    public void Only_a_tap_on_a_wall_moves_the_marker_and_anything_else_is_warned_of()
    {
        // After 0.1 s no surface has been detected yet, so even a tap on the wall is warned of.
        // The 3 s further down give detection its time.
        using var session = Open("DevPlacement", seconds: 0.1f);
        var start = Marker.Position;
        session.Click(Wall);
        Assert.Equal("Düzlem algılanmadı.", Sight.Text("Warning"));

        session.Pass(3f);
        session.Click(Floor);
        Assert.Equal(("Lütfen dikey bir yüzey bulun.", start), (Sight.Text("Warning"), Marker.Position));

        session.Click(Wall);
        session.Click("PLACE");
        Assert.Null(Sight.Text("Warning"));
        // The copy has to appear within 2 screen units of the tap, and its forward axis has to
        // point from the wall to the camera.
        Assert.True(Vector2.Distance(Wall, Camera.Main!.WorldToScreen(Placed!.Transform.Position).XY) < 2f);
        Assert.True(Placed.Transform.Forward.AngleTo(Camera.Main.Transform.Position - Marker.Position) < 1f);
        session.Leave();
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_wheel_scales_the_placed_copy_both_ways_and_the_next_copy_is_fresh()
    {
        using var session = Open("DevPlacement");
        session.Click("PLACE");
        var marked = Marker.Position;

        Assert.InRange(ScaleAfter(session, 5f), 1.3f, 2f);
        // This turn starts from the scale that the first one left, so ten notches down have to
        // undo the five up and go below 1.
        Assert.InRange(ScaleAfter(session, -10f), 0.5f, 1f);
        session.Click("REMOVE");
        Assert.Null(Placed);

        session.Click("PLACE");
        // Neither the old copy's scale nor the pointer's move to the wall may carry over: the new
        // copy has scale 1 and stands where the marker was before the wheel turned.
        Assert.Equal((Vector3.One, marked), (Placed!.Transform.LocalScale, Placed.Transform.Position));
    }

    [Fact]
    public void A_pinch_that_begins_on_one_point_changes_nothing()
    {
        using var session = Open("DevPlacement");
        session.Click("PLACE");
        var (model, step) = (Placed!, new Vector2(80f, 0f));
        var rotation = model.Transform.Rotation;

        model.Pinch(new Touch(Wall, default, TouchPhase.Began), new Touch(Wall, default, TouchPhase.Began));
        // The second finger moved by 80 from the very point where the first one rests, so the
        // distance before the move is 0. A scale taken as new over old distance would be 80 / 0,
        // and the turn would have no starting direction.
        model.Pinch(new Touch(Wall, default, TouchPhase.Stationary), new Touch(Wall + step, step, TouchPhase.Moved));

        Assert.Equal((Vector3.One, rotation), (model.Transform.LocalScale, model.Transform.Rotation));
    }

    /// <summary>
    /// The button is pressed before a copy exists. One placed after 2 s still falls within the wait
    /// and loses its box, one placed after 6 s comes too late and keeps it.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(6f, true)]
    public void The_reference_box_button_waits_five_seconds_for_its_box(float seconds, bool stays)
    {
        using var session = Open("DevPlacement");
        session.Click("Hide reference box");
        session.Pass(seconds);
        session.Click("PLACE");
        session.Pass(0.2f);

        Assert.Equal(stays, HomeTvReferenceBox.Instance.referenceBox.IsOn);
    }

    [Fact]
    public void The_cup_is_anchored_and_the_frame_follows_only_a_fully_tracked_poster()
    {
        using var session = Open("DevAnchors");
        var (watch, poster) = (Scenes.Find<PlaceOnImage>()!, Device.Tracking!.Images[0]);

        // The image is reported at another pose but with limited tracking, so the object has to
        // stay at the pose that it had.
        watch.PlaceObject(poster with { Pose = new Pose(Vector3.One, Quaternion.Identity), State = TrackingState.Limited });

        Assert.Equal(poster.Pose.Position, watch.objectToPlace!.Transform.Position);
        Assert.NotNull(Scenes.Find<ARObjectAnchor>()!.GetInParents<Anchor>());
        Assert.Empty(session.Errors);

        // With tracking off an object cannot be anchored: it gets no placed object and logs one
        // error. The errors were checked to be empty just before, so the single one belongs to
        // this step.
        Scenes.Find<TrackingSession>()!.Enabled = false;
        var refused = new SceneObject("Late").Add<ARObjectAnchor>();
        session.Pass(0.1f);
        Assert.Null(refused.placedObject);
        Assert.Contains("Objeyi sabitleyemedik!", Assert.Single(session.Errors));
    }

    /// <summary>
    /// Waits until the scene is the active one before it lets the seconds pass, so that loading
    /// does not use them up. The caller disposes of the session.
    /// </summary>
    internal static Session Open(string scene, float seconds = 3f, IWebTransport? transport = null)
    {
        var session = new Session(scene: scene, transport: transport);
        session.WaitFor(scene, () => Scenes.ActiveName == scene);
        session.Pass(seconds);
        return session;
    }

    /// <summary>
    /// Needs a placed copy. The pointer is moved onto the wall before the wheel turns, and 2 s pass
    /// before the scale is read. X stands for all three axes.
    /// </summary>
    private static float ScaleAfter(Session session, float notches)
    {
        InputQueue.MovePointer(Wall);
        InputQueue.TurnWheel(notches);
        session.Pass(2f);
        return Placed!.Transform.LocalScale.X;
    }
}
