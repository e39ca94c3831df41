/*
 * Supplies the shared game tour with a bot that plays football with one button, where the length
 * of the press sets the length of the run. Each tick feeds a delayed view of player and ball. Once
 * a run and a reaction time are over, the bot predicts its heading, tests whether a run now would
 * give a good kick, and otherwise considers moving behind the ball. Both decisions rely on the
 * same forecast of the rolling ball.
 */
using Game.MiniGames.RoruVediru.Entity.Ball;
using Game.MiniGames.RoruVediru.Entity.Player;
using Game.MiniGames.RoruVediru.Scene;

namespace Vantro.Playtest.Tours;

/// <summary>Plays a match.</summary>
public sealed class RoruVediruTour() : GameTour(GameType.RoruVediru)
{
    public override IBot NewBot(Session session) => new Striker(new RandomStream(session.Seed));

    /// <summary>
    /// Judges from an old sight where a run would send the ball, never quite exactly. It takes a shot or a clearance when the
    /// spin offers one, and otherwise gets behind the ball.
    /// </summary>
    private sealed class Striker(RandomStream nerves) : IBot
    {
        private const float RunSpeed = 4.7f;
        private const float LongestRun = 0.7f;

        private static readonly Vector2 BallRoom = new Vector2(Pitch.HalfWidth, Pitch.HalfLength) - new Vector2(Movers.BallRadius);

        private readonly Reflex<View> _eyes = new();
        private readonly Transform _own = Scenes.Find<PlayerController>()!.Transform;
        private readonly Body _ball = Scenes.Find<BallController>()!.Require<Body>();
        private readonly Vector2 _button = Scenes.Find<ButtonEvents>()!.ScreenPosition();
        private double _runsUntil;
        private bool _holds;
        private float _misjudgement;

        public void Act()
        {
            // Must be fed in every tick, also during a run, or the delayed view would fall behind.
            var sight = _eyes.See(new View(_own.Position.XY, _own.Up, _ball.Transform.Position.XY, _ball.Velocity.XY));
            if (_holds && Clock.Time >= _runsUntil)
            {
                InputQueue.Release(Key.MouseLeft);
                _holds = false;
            }

            // The extra reaction time ensures that the view used dates from after the last run
            // ended.
            if (sight is not { } seen || Clock.Time < _runsUntil + Reflex.Seconds || !_ball.Enabled) return;

            // The view is 0.2 s old, so the facing is turned on by the spin of that time, plus an
            // error drawn anew at each press.
            var heading = Quaternion.Around(Vector3.Forward, Movers.SpinSpeed * Reflex.Seconds + _misjudgement).Rotate(seen.Facing).XY;
            // Null from Strike means a miss and leads to TakePosition. Zero means a bad kick and
            // is kept, so the bot waits instead of running into the ball.
            if ((Strike(seen, heading) ?? TakePosition(seen, heading)) is not (> 0f and var seconds)) return;

            InputQueue.MovePointer(_button);
            InputQueue.Press(Key.MouseLeft);
            (_holds, _runsUntil, _misjudgement) = (true, Clock.Time + seconds, nerves.Between(-1f, 1f));
        }

        /// <summary>The seconds to run for a good kick, 0 when the kick would be a bad one, and null when the run would miss the ball.</summary>
        private static float? Strike(View seen, Vector2 heading)
        {
            // Steps through the run in 5 ms slices and judges only the first contact.
            for (var time = 0f; time < LongestRun; time += 0.005f)
            {
                var (ball, roll) = seen.BallAfter(time);
                var gap = ball - (seen.Own + heading * RunSpeed * time);
                if (gap.Length() > Movers.FootballerRadius + Movers.BallRadius) continue;

                // Adds 1.7 times the closing speed along the line between the centres. A head-on
                // run at 4.7 into a resting ball sends it off at about 8.
                var kick = roll + 1.7f * Vector2.Dot(heading * RunSpeed - roll, gap.Normalized) * gap.Normalized;
                var isOnTarget = MathF.Abs(OffTheBoards(ball.X + kick.X / kick.Y * (Pitch.HalfLength - ball.Y), BallRoom.X)) < 0.5f;
                var isWorthAKnock = kick.Y > 4f && (ball.Y < 0f || (ball.Y > 2f && roll.Length() < 0.1f));
                // The added 0.08 s keeps the button down a little past the predicted contact.
                return (kick.Y > 2f && isOnTarget) || isWorthAKnock ? time + 0.08f : 0f;
            }

            return null;
        }

        private static float TakePosition(View seen, Vector2 heading)
        {
            var ball = seen.BallAfter(1.2f).Place;
            // Aims 1.8 behind the ball and nearer the middle: a ball expected at (2, 1) gives
            // (1.2, -0.8). The run starts only if the heading is within about 21 degrees of the
            // way there.
            var way = new Vector2(ball.X * 0.6f, MathF.Max(ball.Y - 1.8f, -Pitch.HalfLength)) - seen.Own;
            return way.Length() > 0.9f && Vector2.Dot(way.Normalized, heading) > 0.93f ? MathF.Min(way.Length() / RunSpeed, LongestRun) : 0f;
        }

        /// <summary>
        /// Folds a straight path back at the boards. With a limit of 3, a place of 4 becomes 2, and
        /// 8 becomes -2 after crossing the whole width.
        /// </summary>
        private static float OffTheBoards(float place, float limit) => MathF.Abs(Maths.Wrap(place - limit, 4f * limit) - 2f * limit) - limit;

        /// <summary>What the bot sees of its own player and the ball, on the pitch's plane.</summary>
        private readonly record struct View(Vector2 Own, Vector3 Facing, Vector2 Ball, Vector2 Roll)
        {
            public (Vector2 Place, Vector2 Roll) BallAfter(float seconds)
            {
                // Drag makes the speed decay exponentially, and the lost speed divided by the drag
                // is the distance rolled. The reaction time is added because the ball was seen
                // that long ago.
                var roll = Roll * MathF.Exp(-Movers.BallDrag * (Reflex.Seconds + seconds));
                var free = Ball + (Roll - roll) / Movers.BallDrag;
                var place = new Vector2(OffTheBoards(free.X, BallRoom.X), OffTheBoards(free.Y, BallRoom.Y));
                return (place, MathF.Abs(free.X) > BallRoom.X ? roll with { X = -roll.X } : roll);
            }
        }
    }
}
