/*
 * Checks how the runner moves: jumping, sliding, changing lanes, climbing ramps and answering
 * swipes. Each test begins a RunnerPlay on an emptied track, places what it needs ahead of the
 * runner and then holds keys, drags the pointer or calls the player's move methods. Results are
 * read as lives, position or animator state after enough time has passed for the move to finish or
 * the obstacle to be met.
 */
using Game.MiniGames.VuzozevUdizad.Core;
using Game.MiniGames.VuzozevUdizad.Enums;
using Game.MiniGames.VuzozevUdizad.Level;
using Plane = Game.MiniGames.VuzozevUdizad.Level.Plane;

namespace Vantro.Games.Tests.VuzozevUdizad;

public sealed class MovementTests
{
    /// <summary>
    /// A run starts with three lives, so 3 means that the key cleared the obstacle and 2 that it
    /// was hit once.
    /// </summary>
    [Theory]
    [InlineData(ObstacleTypes.Jump, Key.Up, 3)]
    [InlineData(ObstacleTypes.Jump, Key.Down, 2)]
    [InlineData(ObstacleTypes.Slide, Key.Down, 3)]
    [InlineData(ObstacleTypes.Slide, Key.Up, 2)]
    [InlineData(ObstacleTypes.Wall, Key.Left, 3)]
    [InlineData(ObstacleTypes.Wall, Key.Up, 2)]
    [InlineData(ObstacleTypes.Wall, Key.Down, 2)]
    public void An_obstacle_is_cleared_only_the_way_it_looks(ObstacleTypes type, Key key, int lives)
    {
        using var play = new RunnerPlay();
        play.Place(type, ahead: 6f);

        play.Session.Hold(key, 1f);

        Assert.Equal((lives, lives), (play.Lives, play.FullHearts));
    }

    [Theory]
    [InlineData(Key.Down, 3)]
    [InlineData(Key.Space, 2)]
    public void A_plane_is_ducked_under(Key key, int lives)
    {
        using var play = new RunnerPlay();
        // The plane is inactive until it is launched, so the search has to include inactive
        // objects.
        var plane = Scenes.Find<Plane>(includeInactive: true)!;
        plane.SetStartPosition(new Vector3(0f, 1f, play.Position.Z + 15f));
        plane.Object.SetActive(true);

        play.Session.Hold(key, 1.5f);

        // Whether it hit or missed, the plane must have ended its flight by now.
        Assert.Equal((lives, false), (play.Lives, plane.IsRunning));
    }

    [Fact]
    public void A_ramp_is_run_up_for_its_coins_and_left_in_a_fall()
    {
        using var play = new RunnerPlay();
        play.Session.Pass(5f);
        var end = play.Place(ObstacleTypes.Ramp, ahead: 15f).Transform.Position.Z + 7f;

        play.Session.WaitFor("the end of the ramp", () => play.Position.Z > end);
        // Shortly after the end the runner is still near the ramp's height, then falls to 2, the
        // height of running on the flat. A runner who dropped at once would fail the first check.
        play.Session.Pass(0.15f);
        Assert.InRange(play.Position.Y, 3.4f, 4f);
        play.Session.Pass(0.5f);

        Assert.Equal(2f, play.Position.Y, 0.03f);
        Assert.Equal((3, 4), (play.Lives, GameManager.Instance.score));
    }

    /// <summary>
    /// The distance decides how far along the ramp the runner meets it. From 7 or 4 units before it
    /// the step lands on the low part; from 2 before or 2 past its position the flank is high and
    /// costs a life.
    /// </summary>
    [Theory]
    [InlineData(7f, 3)]
    [InlineData(4f, 3)]
    [InlineData(2f, 2)]
    [InlineData(-2f, 2)]
    public void A_step_into_a_ramps_flank_hurts_where_it_is_high_and_always_ends_in_the_lane(float ahead, int lives)
    {
        using var play = new RunnerPlay();
        play.Place(ObstacleTypes.Ramp, ahead, Line.Right);

        play.Session.Hold(Key.Right, 2f);

        Assert.Equal(lives, play.Lives);
        Assert.Equal(3.5f, play.Position.X, 0.05f);
    }

    /// <summary>
    /// The shortest swipe lies between 108 and 109 pixels. The longer axis wins, so (-300, 290) is
    /// a step left, and equal lengths count as vertical. Right and up are 1, left and down -1.
    /// </summary>
    [Theory]
    [InlineData(108f, 0f, "")]
    [InlineData(109f, 0f, "H1")]
    [InlineData(-300f, 290f, "H-1")]
    [InlineData(300f, 300f, "V1")]
    [InlineData(0f, -109f, "V-1")]
    public void A_touch_is_at_most_one_swipe(float x, float y, string expected)
    {
        using var play = new RunnerPlay();
        // Both handlers append to one text, so a touch heard twice would read as H1V1 and fail.
        var heard = "";
        EventDispatcher.Instance.OnSwipeHorizontal.Add(movement => heard += $"H{movement}");
        EventDispatcher.Instance.OnSwipeVertical.Add(movement => heard += $"V{movement}");

        play.Session.Drag(Screen.Center, Screen.Center + new Vector2(x, y));

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void One_press_is_one_lane_and_no_press_leaves_the_track()
    {
        using var play = new RunnerPlay();

        // The lanes lie at -3.5, 0 and 3.5. The second press to the right and the last one to the
        // left meet the edge and change nothing.
        Assert.Equal([3.5f, 3.5f, 0f, -3.5f, -3.5f], new[] { Key.Right, Key.Right, Key.Left, Key.Left, Key.Left }.Select(key =>
        {
            play.Session.Hold(key, 0.8f);
            return play.Position.X;
        }));
    }

    [Fact]
    public void A_lane_change_that_the_end_of_a_slide_lets_through_still_ends_on_a_lane()
    {
        using var play = new RunnerPlay();
        play.Player.VerticalMove(-1);
        play.Session.Pass(1.42f);
        play.Player.HorizontalMove(1);
        play.Session.Pass(0.05f);

        // This second step comes 0.05 seconds after the first, before that has had time to finish.
        // The position is compared without tolerance, because a runner left slightly off the lane
        // is what the test looks for.
        play.Player.HorizontalMove(1);
        play.Session.Pass(1f);

        Assert.Equal(3.5f, play.Position.X);
    }

    [Fact]
    public void A_dive_begins_a_whole_new_slide()
    {
        using var play = new RunnerPlay();
        play.Session.Hold(Key.Down, 0.7f);
        play.Session.Hold(Key.Up, 0.2f);

        // When this hold ends, 1.9 seconds have passed since the first slide began. Still being
        // low then shows that the dive is timed from its own start and not from the first press.
        play.Session.Hold(Key.Down, 1f);

        Assert.Equal(("Slide", 1f), (play.Player.Animator.StateName, play.Player.Character.Height));
    }
}
