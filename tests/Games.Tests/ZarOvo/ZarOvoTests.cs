/*
 * Checks the flying game: flaps, the tap cue, the row of towers, scoring and the stored choice of
 * plane. Each test opens the game in a Session of its own, starts a play and moves time on by set
 * amounts, as input is ignored during the first second. Outcomes are taken from the game's events,
 * from the positions of scene objects or from the text on the screen.
 */
using Game.MiniGames.ZarOvo.Level;
using Game.MiniGames.ZarOvo.Player;
using MiniGames.ZarOvo.Core;

namespace Vantro.Games.Tests.ZarOvo;

public sealed class ZarOvoTests
{
    private const string Cue = "Dokun ve yüksel!";

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.Space)]
    public void A_press_is_one_flap_and_none_in_the_first_second(Key key)
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        var flaps = 0;
        ZarOvoHandler.OnPlayerJump.Add(() => flaps++);
        InputQueue.MovePointer(Screen.Center);

        // This press falls within the first second and must do nothing. The 0.8 seconds after it
        // complete that second, so the next press is the first that can flap.
        session.Hold(key, 0.2f);
        session.Pass(0.8f);
        Assert.Equal(0, flaps);
        session.Hold(key, 0.1f);

        Assert.Equal(1, flaps);
        Assert.True(Scenes.Find<FlappyScript>()!.Require<Body>().Velocity.Y > 0f);
    }

    [Fact]
    public void An_untouched_plane_shows_the_tap_cue_while_it_hovers_and_lives_about_three_seconds()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        // The time is taken before StartPlay, so the measured life includes what starting takes.
        // The -1 stands for no crash yet, which the wait below relies on.
        var (clicked, crashed) = (Clock.Time, -1.0);
        ZarOvoHandler.Instance.OnGameEnd.Add(() => crashed = Clock.Time);

        session.StartPlay(GameType.ZarOvo);
        session.Pass(0.3f);
        Assert.True(Sight.Reads(Cue));
        session.WaitFor("the crash", () => crashed >= 0.0);

        Assert.InRange(crashed - clicked, 2.7, 3.5);
        Assert.False(Sight.Reads(Cue));
    }

    [Fact]
    public void The_tap_cue_goes_with_the_first_flap_and_comes_back_with_the_next_play()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        // Long enough to get past the opening second, so that the press below counts as a flap.
        session.Pass(1.1f);
        Assert.True(Sight.Reads(Cue));

        session.Hold(Key.Space, 0.1f);
        session.Pass(0.3f);
        Assert.False(Sight.Reads(Cue));
        session.Click("Restart");
        session.Pass(0.5f);
        Assert.True(Sight.Reads(Cue));
    }

    [Fact]
    public void A_tower_that_leaves_is_replaced_by_one_at_the_far_end()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        // With the plane out of the way nothing can crash, and the towers keep moving for the
        // whole 20 seconds.
        Scenes.Find<FlappyScript>().SetActivate(false);

        session.Pass(20f);

        var places = Scenes.FindAll<Tower>().Select(tower => tower.Transform.Position.X).Order().ToList();
        Assert.Equal(100, places.Count);
        Assert.InRange(places[0], -1.3f, -0.3f);
        // Every neighbouring pair must be 0.75 apart, so a tower that was moved to the far end has
        // to land exactly one step beyond the last one, without a gap or an overlap.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(0.75f, pair.Second - pair.First, 0.001f));
    }

    [Fact]
    public void A_gap_scores_while_the_plane_flies_and_never_after_the_end()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        session.Pass(1.2f);
        var (plane, gaps) = (Scenes.Find<FlappyScript>()!.Transform, Scenes.FindAll<PipeScoreTrigger>().Take(2).ToList());

        FlyThrough(gaps[0]);
        Assert.Equal(1, GameManager.Instance.score);
        // Ends the play directly, so that the plane is still there for the second gap to pass
        // over.
        GameManager.Instance.GameEnd();
        session.WaitFor("the end panel", () => Sight.Reads("Skor: 1"));
        FlyThrough(gaps[1]);

        Assert.Equal((1, "Skor: 1"), (GameManager.Instance.score, Sight.Text("Final Score")));

        void FlyThrough(PipeScoreTrigger gap)
        {
            // The gap is first put 3 units away for one tick and then onto the plane, so that the
            // plane enters it anew. Without the step aside, a gap that already touched the plane
            // might bring no entry.
            gap.Transform.Position = plane.Position + Vector3.Right * 3f;
            session.Tick();
            gap.Transform.Position = plane.Position;
            session.Pass(0.1f);
        }
    }

    [Fact]
    public void The_choice_of_plane_wraps_round_is_stored_and_survives_a_play()
    {
        using var session = new Session();
        // One step back from a stored 5 must give 2 and not 4, which shows that the choice is
        // brought into the range of planes.
        StoredSettings.Set("LastSelectedPlane", 5);
        session.OpenGame(GameType.ZarOvo);

        session.Click("Previous Plane");
        session.StartPlay(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo, "TEKRAR OYNA");
        session.Tick();

        Assert.Equal(2, StoredSettings.GetInt("LastSelectedPlane"));
        // Single fails if the replay left a second plane in the scene, and the name shows that the
        // chosen one was built again.
        Assert.NotNull(Assert.Single(Scenes.FindAll<FlappyScript>()).Object.Find("plane_blue"));
    }
}
