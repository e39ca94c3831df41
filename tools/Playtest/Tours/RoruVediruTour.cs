using Game.MiniGames.RoruVediru.Entity.Ball;
using Game.MiniGames.RoruVediru.Entity.Player;
using Game.MiniGames.RoruVediru.Scene;

namespace Vantro.Playtest.Tours;

/// <summary>Plays a match.</summary>
public sealed class RoruVediruTour() : GameTour(GameType.RoruVediru)
{
    public override IBot NewBot(Session session) => new Striker(new RandomStream(session.Seed));

    /// <summary>Shoots when it stands behind the ball, and otherwise runs to get there; it times each press by the steady spin, never quite exactly.</summary>
    private sealed class Striker(RandomStream nerves) : IBot
    {
        private const float Reach = Movers.FootballerRadius + Movers.BallRadius;
        private const float RunSpeed = 4.7f;

        private static readonly Vector2 Goal = new(0f, Pitch.HalfLength + 0.2f);
        private static readonly Vector2 Room = new Vector2(Pitch.HalfWidth, Pitch.HalfLength) - new Vector2(Movers.FootballerRadius);

        private readonly Reflex<(Vector2 Own, float Facing, Vector2 Ball, Vector2 Roll)> _eyes = new();
        private readonly Transform _own = Scenes.Find<PlayerController>()!.Transform;
        private readonly Body _ball = Scenes.Find<BallController>()!.Require<Body>();
        private readonly Vector2 _button = Scenes.Find<ButtonEvents>()!.ScreenPosition();
        private double _runsUntil;
        private bool _holds;
        private float _misjudgement;

        public void Act()
        {
            var sight = _eyes.See((_own.Position.XY, Bearing(_own.Up.XY), _ball.Transform.Position.XY, _ball.Velocity.XY));
            if (_holds && Clock.Time >= _runsUntil)
            {
                InputQueue.Release(Key.MouseLeft);
                _holds = false;
            }

            if (sight is not { } seen || Clock.Time < _runsUntil + Reflex.Seconds || seen.Roll.Length() > 2.5f) return;

            var run = Plan(seen.Own, Vector2.Clamp(seen.Ball + seen.Roll * 0.45f, -Room, Room));
            var facing = seen.Facing + Movers.SpinSpeed * Reflex.Seconds;
            if (MathF.Abs(Maths.TurnBetween(facing, Bearing(run) + _misjudgement)) > 1.5f) return;

            InputQueue.MovePointer(_button);
            InputQueue.Press(Key.MouseLeft);
            (_holds, _runsUntil, _misjudgement) = (true, Clock.Time + run.Length() / RunSpeed, nerves.Between(-3f, 3f));
        }

        private static Vector2 Plan(Vector2 own, Vector2 ball)
        {
            var shot = (Goal - ball).Normalized;
            var toImpact = ball - shot * Reach - own;
            if (Vector2.Dot(toImpact.Normalized, shot) > 0.45f) return toImpact + toImpact.Normalized * 0.35f;

            // With no room behind the ball, any knock will do to get it off the boards.
            var behind = Vector2.Clamp(ball - shot * 1.1f, -Room, Room);
            if (Vector2.Distance(own, behind) < 0.4f) return ball - own;

            var isInTheWay = Vector2.Dot((ball - own).Normalized, (behind - own).Normalized) > 0.9f && own.Y > ball.Y;
            return behind - own + (isInTheWay ? Vector2.UnitX * float.CopySign(1f, -ball.X) : Vector2.Zero);
        }

        private static float Bearing(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees;
    }
}
