/*
 * Tests what happens from drawing the bow to an arrow's hit, landing or end of play. Scoring tests
 * launch arrows directly through ArcherPlay.Launch, so they do not depend on aiming. The bow's
 * tests use the mouse instead: a drag turns it, holding the button draws, and letting go shoots.
 * Several tests end the play by GameManager.GameEnd to check what becomes of arrows and aim.
 */
using Game.MiniGames.Archer.Core;
using Games.MiniGames.Archer.Level.Target;
using MiniGames.Archer.Core;
using MiniGames.Archer.Data;
using MiniGames.Archer.Level;
using MiniGames.Archer.Player;
using static Vantro.Games.Tests.Archer.ArcherPlay;

namespace Vantro.Games.Tests.Archer;

public sealed class ArcherShotTests
{
    private static readonly Vector3 Aside = new(30f, 60f, 15f);

    [Theory]
    [InlineData(8f)]
    [InlineData(32f)]
    [InlineData(2500f)]
    public void At_any_speed_an_arrow_scores_once_the_ring_that_it_visibly_hits(float speed)
    {
        using var play = new ArcherPlay();
        var (target, behind) = (Standing[0], Standing[1]);
        (target.Transform.Position, behind.Transform.Position) = (Aside, Aside + Vector3.Forward * 0.3f);
        // A hit takes one off this count, which starts at 5. The 40 hits below would otherwise
        // finish the wave.
        TargetSpawner.Instance.totalTargets = 100;
        (float Radius, int Worth)[] cases = [(0f, 10), (0.18f, 10), (0.22f, 8), (0.38f, 8), (0.42f, 6), (0.58f, 6), (0.62f, 4), (0.78f, 4), (0.82f, 2), (0.98f, 2)];

        // The rings change at 0.2, 0.4, 0.6 and 0.8. The radii lie 0.02 to either side: 0.18 is
        // still worth 10, 0.22 only 8.
        foreach (var (radius, points) in cases)
        {
            for (var angle = 0f; angle < 360f; angle += 100f)
            {
                var (before, heading) = (Points, new Vector3(0.25f, 0.2f, 1f).Normalized);
                // The spot lies on the target's front, 0.09 before its centre, and the arrow comes
                // in at a slant. A ring judged at any other depth would be off by the sideways
                // travel.
                var spot = Aside + Vector3.Back * 0.09f + Quaternion.Around(Vector3.Forward, angle).Rotate(Vector3.Right * radius);
                // Starts 0.07 s of flight before the spot, whatever the speed: 0.56 units away at
                // 8, 175 at 2500. At the highest speed one step may jump over both targets, so the
                // hit has to be found along the path.
                var arrow = Launch(spot - heading * speed * 0.07f, heading * speed);
                play.Session.Pass(0.15f);

                // The second target stands 0.3 behind and must survive, since the arrow ends at
                // the first.
                Assert.Equal((radius, points, false, false, true), (radius, Points - before, arrow.IsLive(), target.IsActive, behind.IsActive));
                target.SetActive(true);
                play.Session.Pass(0.3f);
            }
        }
    }

    [Fact]
    public void An_arrow_that_lands_after_the_end_scores_nothing()
    {
        using var play = new ArcherPlay();
        // From 3 units away at a speed of 10 the arrow needs about 0.3 s, so it is still in the
        // air when the play ends.
        var arrow = Launch(Standing[0].Transform.Position + Vector3.Back * 3f, Vector3.Forward * 10f);

        GameManager.Instance.GameEnd();
        play.Session.Pass(1f);

        Assert.Equal((false, 0, 5, "Skor: 0"), (arrow.IsLive(), Points, Standing.Count, Sight.Text("Final Score")));
    }

    [Fact]
    public void The_bow_stops_at_its_limit_and_leaves_it_at_once()
    {
        using var play = new ArcherPlay();
        ArcherData.Instance.RotationSpeed = 0.5f;
        var bow = Scenes.Find<BowController>()!;

        play.Session.Drag(Screen.Center, Screen.Center + new Vector2(200f, -20f));
        // At 0.5 per unit a drag of 200 asks for 100, far beyond the limit of 47.5. The excess
        // must not be stored: the drag of 10 back gives 5 at once, hence -42.5 below.
        Assert.Equal(-47.5f, bow.targetEulerAngle.Y);
        play.Session.Drag(Screen.Center, Screen.Center + new Vector2(-10f, 0f));

        Assert.Equal(-42.5f, bow.targetEulerAngle.Y, 0.01f);
        Assert.Equal(10f, bow.targetEulerAngle.X, 0.01f);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("TEKRAR OYNA")]
    public void Every_play_starts_from_the_same_aim(string restart)
    {
        using var play = new ArcherPlay();
        var bow = Scenes.Find<BowController>()!;
        // Both the angle that the bow aims for and its actual rotation are kept, as a restart has
        // to reset the two.
        var (aim, ahead) = (bow.targetEulerAngle, bow.Transform.Rotation);
        play.Session.Drag(Screen.Center, Screen.Center + new Vector2(-120f, 60f));
        Assert.NotEqual(ahead, bow.Transform.Rotation);

        // This button is on the end panel, so the play must end and the panel appear first.
        // "Restart" can be clicked during play.
        if (restart == "TEKRAR OYNA")
        {
            GameManager.Instance.GameEnd();
            play.Session.WaitUntilShown<BaseEndGamePanel>();
            play.Session.Pass(1f);
        }

        play.Session.StartPlay(GameType.Archer, restart);

        Assert.Equal((aim, ahead), (bow.targetEulerAngle, bow.Transform.Rotation));
    }

    /// <summary>
    /// Half a second gives 16. At that rate 7 s would give 224, but the force stops growing at 32.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 16f)]
    [InlineData(7f, 32f)]
    public void The_draw_grows_to_its_full_force_and_the_arrow_follows_the_predicted_path_to_the_ground(float seconds, float speed)
    {
        using var play = new ArcherPlay();
        // Removes whatever could stop the arrow on its way to the ground.
        foreach (var target in Standing) target.SetActive(false);
        InputQueue.MovePointer(Screen.Center);
        InputQueue.Press(Key.MouseLeft);
        play.Session.Pass(seconds);
        var (arrow, path) = (Scenes.Find<ArrowLocomotionManager>()!.GetArrowRigidBody, TrajectoryManager.Instance._lineDraw);
        // Read before the release, because the line is switched off once the arrow flies.
        var predicted = path.Points[10];

        InputQueue.Release(Key.MouseLeft);
        play.Session.Tick();
        Assert.Equal(speed, arrow.Velocity.Length(), 0.5f);
        Assert.False(path.Enabled);
        play.Session.Pass(0.3f);
        // The eleventh point of the line has to match the arrow's place some 0.3 s after the shot,
        // within 0.7 units.
        Assert.InRange(Vector3.Distance(predicted, arrow.Transform.Position), 0f, 0.7f);
        play.Session.Pass(2.5f);
        Assert.False(arrow.IsLive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_a_play_lets_a_drawn_arrow_go_and_leaves_a_flying_one_alone(bool drawsAnother)
    {
        using var play = new ArcherPlay();
        foreach (var target in Standing) target.SetActive(false);
        var speeds = new List<float>();
        // The speeds are read inside the event, so a drawn arrow must already have been let go
        // when the end is announced.
        EventDispatcher.Instance.OnGameEnd.Add(() => speeds.AddRange(Arrows().Select(arrow => arrow.Velocity.Length())));
        InputQueue.MovePointer(Screen.Center);
        InputQueue.Press(Key.MouseLeft);
        play.Session.Pass(0.5f);
        InputQueue.Release(Key.MouseLeft);
        play.Session.Tick();
        // Begins a second draw while the first arrow is flying, so that the end meets one of each
        // kind.
        if (drawsAnother) InputQueue.Press(Key.MouseLeft);
        play.Session.Pass(0.25f);

        GameManager.Instance.GameEnd();
        play.Session.WaitFor("the end of the play", () => speeds.Count > 0);

        Assert.Equal(drawsAnother ? 2 : 1, speeds.Count);
        // A draw of 0.5 s gives about 16 and one of 0.25 s about 8. An arrow that was merely
        // dropped would have a speed near 0 and fail.
        Assert.All(speeds, speed => Assert.InRange(speed, 7f, 17f));
        Assert.DoesNotContain(Arrows(), arrow => arrow.IsKinematic);
        InputQueue.Release(Key.MouseLeft);

        static Body[] Arrows() => [.. Scenes.FindAll<ArrowLocomotionManager>().Select(arrow => arrow.GetArrowRigidBody)];
    }

    [Fact]
    public void A_plain_target_swings_in_depth_and_is_worth_one_point()
    {
        using var play = new ArcherPlay();
        var target = GameManager.Instance.content.Child("Plain Target", Aside);
        target.Add<BoxShape>();
        target.Add<AudioSource>();
        target.Add<TargetCollision>();
        // A chance of 1 makes the movement certain, so the check below does not depend on the
        // seed.
        target.Add(new TargetMovement { chanceOfMovement = 1f });
        play.Session.Pass(0.5f);
        Assert.InRange(Vector3.Distance(Aside, target.Transform.Position), 0.001f, 1f);

        // As a trigger the arrow would only overlap the box; switched to a solid collider, it
        // reaches the target by a collision. This target has no rings, so the hit is worth 1 point
        // wherever it lands.
        Launch(Aside + Vector3.Back * 3f, Vector3.Forward * 30f).Require<Collider>().IsTrigger = false;
        play.Session.Pass(0.3f);

        Assert.Equal((1, 4, false), (Points, TargetSpawner.Instance.totalTargets, target.IsActive));
    }
}
