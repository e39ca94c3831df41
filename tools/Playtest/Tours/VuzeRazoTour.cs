/*
 * Plays this mini game by predicting when and where the ball comes down to the height of
 * SweetSpot. Act keeps the last visible sight of the ball in _known, dated back by the reaction
 * time, and extends it in a straight line. When the predicted moment has come it taps the button
 * of the predicted lane, then rests before it may swing again.
 */
using Game.MiniGames.VuzeRazo.Core;
using Game.MiniGames.VuzeRazo.Scene;

namespace Vantro.Playtest.Tours;

/// <summary>Rallies through sun, rain and snow until the ball is too fast.</summary>
public sealed class VuzeRazoTour() : GameTour(GameType.VuzeRazo)
{
    public override IBot NewBot(Session session) => new Receiver(session);

    /// <summary>Carries on the ball's flight from an old sight of it, and swings when it should have arrived, a little early or late.</summary>
    private sealed class Receiver(Session session) : IBot
    {
        private const float SweetSpot = -1.45f;
        private const float Unsteadiness = 0.1f;
        private const float RestSeconds = 0.4f;
        private const int PictureEvery = 18;

        private readonly RandomStream _nerves = new(session.Seed);
        private readonly Reflex<(Vector3 Position, Vector3 Velocity, bool IsVisible)> _eyes = new();
        private readonly Vector2[] _buttons = [.. ((string[])["SOL", "ORTA", "SAĞ"]).Select(PlaceOf)];
        private Vector3 _lastPosition;
        private (Vector3 Position, Vector3 Velocity, double Time) _known;
        private double _readyAt;
        private float _lateness;
        private int _swings;

        public void Act()
        {
            var ball = GameManager.Instance.BallLocomotionManager;
            var position = ball.Transform.Position;
            var sight = _eyes.See((position, (position - _lastPosition) * Clock.TargetFrameRate, ball.Picture.Color.A > 0.3f));
            _lastPosition = position;
            // A hidden ball leaves the last visible sight in place, so the prediction carries on
            // from that.
            if (sight is { IsVisible: true } seen) _known = (seen.Position, seen.Velocity, Clock.Time - Reflex.Seconds);
            // A ball that isn't coming down has no arrival to predict, and this also keeps a zero
            // speed out of the division below.
            if (_known.Velocity.Y >= 0f || Clock.Time < _readyAt) return;

            // From a height of 1.55 at a speed of -6, this is (-1.45 - 1.55) / -6 = 0.5 s.
            var flight = (SweetSpot - _known.Position.Y) / _known.Velocity.Y;
            if (Clock.Time < _known.Time + flight + _lateness) return;

            // Lanes lie around 0, so rounding gives -1, 0 or 1, and adding 1 makes that an index
            // into _buttons; the clamp below catches wider balls.
            var lane = (int)MathF.Round((_known.Position.X + _known.Velocity.X * flight) / Rally.LaneWidth) + 1;
            Quick.Tap(_buttons[Math.Clamp(lane, 0, 2)]);
            (_readyAt, _lateness) = (Clock.Time + RestSeconds, _nerves.Between(-Unsteadiness, Unsteadiness) + _nerves.Between(-0.03f, 0.03f));
            if (++_swings % PictureEvery == 0) session.Watcher.Note($"swing_{_swings}");
        }

        private static Vector2 PlaceOf(string name) =>
            GameManager.Instance.GetAllInChildren<Button>().Find(button => button.Name == name)!.ScreenPosition();
    }
}
