/*
 * Plays this mini game by looking ahead along the lanes and choosing a jump, a slide or a
 * sidestep. Decide asks Next for the first thing in the runner's lane, and Sidestep compares the
 * lanes beside it through Room. A decision isn't carried out at once: it passes through _hands,
 * and Make performs it when it comes out a reaction time later. All forecasts are in seconds at
 * the present speed.
 */
using Game.MiniGames.VuzozevUdizad.Enums;
using Game.MiniGames.VuzozevUdizad.Level;
using Game.MiniGames.VuzozevUdizad.Player;
using Plane = Game.MiniGames.VuzozevUdizad.Level.Plane;

namespace Vantro.Playtest.Tours;

/// <summary>Runs the track, by swipes and arrow keys in turn.</summary>
public sealed class VuzozevUdizadTour() : GameTour(GameType.VuzozevUdizad)
{
    public override IBot NewBot(Session session) => new Sprinter(new RandomStream(session.Seed), session.Watcher);

    /// <summary>Decides on a move a reaction time before it is due, never quite exactly, and less exactly as it tires.</summary>
    private sealed class Sprinter(RandomStream nerves, IWatcher watcher) : IBot
    {
        private const float Lane = PlayerController.LaneWidth;
        private const float SwipeLength = 260f;

        private readonly Reflex<Vector2> _hands = new();
        private readonly PlayerController _runner = Scenes.Find<PlayerController>()!;
        private readonly List<Obstacle> _obstacles = Scenes.FindAll<Obstacle>(includeInactive: true);
        private readonly Plane _plane = Scenes.Find<Plane>(includeInactive: true)!;
        private readonly double _start = Clock.Time;
        private double _busyUntil;
        private float _misjudgement;
        private int _moves;
        private bool _hasMetPlane;

        public void Act()
        {
            // While a move is still on its way through the reflex no other is decided, or one
            // obstacle would set off several moves.
            var decision = Clock.Time < _busyUntil ? Vector2.Zero : Decide();
            if (decision != Vector2.Zero)
            {
                // The error stays at 0.03 s until 26 s into the run and then grows: at 60 s it is
                // (60 - 20) / 200 = 0.2 s either way.
                var tiredness = MathF.Max(0.03f, (float)(Clock.Time - _start - 20.0) / 200f);
                (_busyUntil, _misjudgement) = (Clock.Time + Reflex.Seconds + 0.06f, nerves.Between(-tiredness, tiredness));
            }

            if (_hands.See(decision) is { } move && move != Vector2.Zero) Make(move);
            if (_hasMetPlane || !_plane.IsRunning || _plane.Transform.Position.Z > _runner.Transform.Position.Z + 14f) return;

            _hasMetPlane = true;
            watcher.Note("play_plane");
        }

        private Vector2 Decide()
        {
            var x = MathF.Round(_runner.Transform.Position.X / Lane) * Lane;
            var (type, seconds) = Next(x);
            // The move comes a reaction time after the decision, so that time is taken off first;
            // 0 means that the move would land just at the obstacle's front.
            seconds += _misjudgement - Reflex.Seconds;
            return type switch
            {
                ObstacleTypes.Jump when seconds is > 0f and < 0.3f && !_runner._isAir => Vector2.UnitY,
                ObstacleTypes.Slide when seconds is > 0f and < 0.25f => -Vector2.UnitY,
                ObstacleTypes.Wall when seconds < 0.7f => Sidestep(x, leastRoom: seconds < 0.2f ? 0.3f : 0.75f),
                _ => Vector2.Zero,
            };
        }

        /// <summary>
        /// Stays in the lane when neither side has enough room. A wall that is very near lowers the
        /// demand from 0.75 to 0.3 s, and a tie goes to the left.
        /// </summary>
        private Vector2 Sidestep(float x, float leastRoom)
        {
            var (left, right) = (Room(x - Lane), Room(x + Lane));
            return MathF.Max(left, right) < leastRoom ? Vector2.Zero : new Vector2(right > left ? 1f : -1f, 0f);
        }

        /// <summary>
        /// Scores a lane, higher being better, and gives 0 beyond the outer lanes. A wall 1.2 s
        /// away scores 0.9 and loses to a jump 1 s away, while an empty lane counts as a ramp at 99
        /// s and scores 100.
        /// </summary>
        private float Room(float x) => MathF.Abs(x) > Lane + 1f ? 0f : Next(x, after: Reflex.Seconds) switch
        {
            (ObstacleTypes.Ramp, > Reflex.Seconds + 0.05f and var seconds) => seconds + 1f,
            (ObstacleTypes.Wall, var seconds) => seconds - 0.3f,
            var (_, seconds) => seconds,
        };

        /// <summary>The first thing in a lane that will not have been passed after some seconds, and the seconds to its front.</summary>
        private (ObstacleTypes Type, float Seconds) Next(float x, float after = 0f)
        {
            var (z, speed) = (_runner.Transform.Position.Z, _runner._currentSpeed * (_runner._isSlide ? 1.125f : 1f));
            var next = (Type: ObstacleTypes.Ramp, Seconds: 99f);
            foreach (var obstacle in _obstacles) Consider(obstacle, obstacle.type, obstacle.scaleZAxis, speed);
            // The plane has a speed of its own, which adds to the runner's, and it is passed like
            // an obstacle to slide under.
            Consider(_plane, ObstacleTypes.Slide, 2f, speed + _plane.speed);
            return next;

            void Consider(Behaviour piece, ObstacleTypes type, float length, float closing)
            {
                if (!piece.IsRunning || MathF.Abs(piece.Transform.Position.X - x) > 1f) return;

                // Positions are middles, so half the length is taken off to reach the front. With
                // a middle 10 ahead, a length of 2 and a closing speed of 10, the front is 0.9 s
                // away and the back 1.1 s.
                var seconds = (piece.Transform.Position.Z - length / 2f - z) / closing;
                if (seconds + length / closing > after && seconds < next.Seconds) next = (type, seconds);
            }
        }

        private void Make(Vector2 move)
        {
            if (_moves++ % 2 == 0)
            {
                Quick.Tap(move switch { { X: > 0f } => Key.Right, { X: < 0f } => Key.Left, { Y: > 0f } => Key.Up, _ => Key.Down });
                return;
            }

            // The pointer must be at the centre before the button goes down, or the swipe would
            // start from wherever it was left.
            InputQueue.MovePointer(Screen.Center);
            InputQueue.Press(Key.MouseLeft);
            InputQueue.MovePointer(Screen.Center + move * SwipeLength);
            InputQueue.Release(Key.MouseLeft);
        }
    }
}
