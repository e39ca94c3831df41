/*
 * Plays this mini game with single taps, each of which makes the plane flap. Act gets an old sight
 * of the plane and the next gap, uses Flown to bring height and climb up to the present, and taps
 * when the plane has sunk far enough below the gap's middle. ExploreMainPanel chooses the plane
 * beforehand from the seed.
 */
using Game.MiniGames.ZarOvo.Level;
using Game.MiniGames.ZarOvo.Player;
using Game.MiniGames.ZarOvo.Scene;

namespace Vantro.Playtest.Tours;

/// <summary>Picks another plane and flies it.</summary>
public sealed class ZarOvoTour() : GameTour(GameType.ZarOvo)
{
    public override IBot NewBot(Session session) => new Pilot(new RandomStream(session.Seed));

    protected override void ExploreMainPanel(Session session)
    {
        base.ExploreMainPanel(session);
        // The seed fixes the plane: seed 5 clicks twice, seed 3 not at all.
        for (var i = 0; i < session.Seed % 3; i++) session.Click("Next Plane");
    }

    /// <summary>Judges from an old sight, and from its own last flap, where the plane is now; it flaps just above the next tower, never quite exactly.</summary>
    private sealed class Pilot(RandomStream nerves) : IBot
    {
        private const float Fall = Body.GravityStrength * Planes.GravityScale;
        private const float FastestFall = Fall / Planes.Drag;

        private readonly Reflex<(float Height, float Climb, float GapMiddle)> _eyes = new();
        private readonly List<Tower> _towers = Scenes.FindAll<Tower>(includeInactive: true);
        private Body? _plane;
        private (double Time, float Height) _lastFlap = (-1, 0f);
        private float _misjudgement;

        public void Act()
        {
            _plane = _plane.OrNull() ?? Scenes.Find<FlappyScript>()!.Require<Body>();
            if (_eyes.See((_plane.Transform.Position.Y, _plane.Velocity.Y, NextGap(_plane.Transform.Position.X))) is not { Climb: not 0f } seen) return;

            var sinceFlap = (float)(Clock.Time - _lastFlap.Time);
            // Soon after a flap the old sight still shows the plane before it, so the forecast
            // starts from the flap's own height and climb speed instead.
            var (height, climb) = sinceFlap < Reflex.Seconds + 0.05f
                ? Flown(_lastFlap.Height, Planes.ClimbSpeed, sinceFlap)
                : Flown(seen.Height, seen.Climb, Reflex.Seconds);
            // With a gap middle of 0.45 the plane flaps at 0.28, give or take 0.08, and not while
            // it still climbs faster than 0.6.
            if (climb > 0.6f || height > seen.GapMiddle - 0.17f + _misjudgement) return;

            Quick.Tap(Screen.Center);
            (_lastFlap, _misjudgement) = ((Clock.Time, height), nerves.Between(-0.08f, 0.08f));
        }

        // Under gravity and drag the speed settles towards the fastest fall.
        private static (float Height, float Climb) Flown(float height, float climb, float seconds)
        {
            // The part of the speed that differs from the fastest fall fades exponentially, and
            // the height is the integral of that speed; after 0 s both come back unchanged.
            var fading = MathF.Exp(-Planes.Drag * seconds);
            var (settled, unsettled) = (-FastestFall, climb + FastestFall);
            return (height + settled * seconds + unsettled * (1f - fading) / Planes.Drag, settled + unsettled * fading);
        }

        private float NextGap(float planeX)
        {
            // With no tower ahead the bot holds to a gap middle of 0.45.
            var nearest = new Vector3(float.MaxValue, 0.45f, 0f);
            foreach (var tower in _towers)
            {
                if (tower.IsRunning && tower.Transform.Position is var place && place.X > planeX && place.X < nearest.X) nearest = place;
            }

            return nearest.Y;
        }
    }
}
