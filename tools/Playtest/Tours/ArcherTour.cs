/*
 * Supplies the shared game tour with a bot that draws, aims and releases a bow through the
 * pointer. Each tick either continues the current draw or, after a rest, picks a running target
 * and presses. While drawing, the bot passes the target's place, drift and wind through a reaction
 * delay, works out the angles that would hit, and moves the hand towards the matching pointer
 * position. The session's seed drives its aiming error.
 */
using MiniGames.Archer.Data;
using MiniGames.Archer.Level;
using MiniGames.Archer.Player;

namespace Vantro.Playtest.Tours;

/// <summary>Shoots for the whole minute.</summary>
public sealed class ArcherTour() : GameTour(GameType.Archer)
{
    public override IBot NewBot(Session session) => new Marksman(new RandomStream(session.Seed));

    /// <summary>Follows one target through each full draw, allows for its drift, the drop and the wind, and is always a little off.</summary>
    private sealed class Marksman(RandomStream nerves) : IBot
    {
        private const float DrawSeconds = 1.1f;
        private const float RestSeconds = 0.25f;
        private const float HandSpeed = 1200f;

        private static readonly Vector2 Grip = new(540f, 620f);

        private readonly Reflex<(Vector3 Place, Vector3 Drift, float Wind)> _eyes = new();
        /// <summary>
        /// Inactive targets are included because the list is read only once, and the choice among
        /// them is made later by IsRunning.
        /// </summary>
        private readonly List<TargetEntrance> _targets = Scenes.FindAll<TargetEntrance>(includeInactive: true);
        private readonly BowController _bow = Scenes.Find<BowController>()!;
        private readonly WindMagnitudeManager _wind = Scenes.Find<WindMagnitudeManager>()!;
        private TargetEntrance? _target;
        private Vector3 _lastPlace, _misjudgement;
        private Vector2 _hand, _aimAtPress;
        /// <summary>
        /// Serves both phases: during a draw it is the time to release, and afterwards the earliest
        /// time to press again.
        /// </summary>
        private double _nextMove;
        private bool _isDrawing;

        public void Act()
        {
            if (_isDrawing) Aim();
            else if (Clock.Time >= _nextMove && ChooseTarget()) Press();
        }

        private bool ChooseTarget()
        {
            // The last arrow may still be on its way, so its target comes last.
            var last = _target;
            // Takes the first running target other than the last one, which is kept only if
            // nothing else runs. With A and B running and A last, A is taken first and then
            // replaced by B. Returns false with the target null when none runs.
            _target = null;
            foreach (var target in _targets)
            {
                if (target.IsRunning && (_target is null || _target == last)) _target = target;
            }

            return _target is not null;
        }

        private void Press()
        {
            (_isDrawing, _nextMove, _hand, _aimAtPress) = (true, Clock.Time + DrawSeconds, Grip, _bow.targetEulerAngle.XY);
            (_lastPlace, _misjudgement) = (_target!.Transform.Position, nerves.InBall() * 0.7f);
            InputQueue.MovePointer(Grip);
            InputQueue.Press(Key.MouseLeft);
        }

        private void Aim()
        {
            // A failed choice leaves the target null, so the first entry stands in and the draw
            // can still reach its release.
            if (!_target!.IsRunning && !ChooseTarget()) _target = _targets[0];

            var place = _target!.Transform.Position;
            var sight = _eyes.See((place, (place - _lastPlace) / Clock.DeltaTime, _wind.Enabled ? _wind.GetCurrenWindSpeed : 0f));
            _lastPlace = place;
            if (sight is { } seen)
            {
                // Pointer travel turns the bow against its sign and with the axes crossed: 10
                // degrees more pitch than at the press needs a pull.X of -10 / RotationSpeed,
                // which is added to the pointer's y.
                var pull = (_aimAtPress - AnglesFor(seen.Place + _misjudgement, seen.Drift, seen.Wind)) / ArcherData.Instance.RotationSpeed;
                var wanted = Vector2.Clamp(Grip + new Vector2(pull.Y, pull.X), Vector2.Zero, Screen.Size);
                _hand = _hand.WithZ(0f).MoveTowards(wanted.WithZ(0f), HandSpeed * Clock.DeltaTime).XY;
                InputQueue.MovePointer(_hand);
            }

            if (Clock.Time < _nextMove) return;

            InputQueue.Release(Key.MouseLeft);
            (_isDrawing, _nextMove) = (false, Clock.Time + RestSeconds);
        }

        /// <summary>The pitch and yaw that would hit a target which was seen a reaction time ago.</summary>
        private Vector2 AnglesFor(Vector3 place, Vector3 drift, float wind)
        {
            var way = place - _bow.Transform.Position;
            // Treats the maximum force as the arrow's speed: 20 units at 40 take 0.5 s. The aim
            // then leads by 0.7 s of drift, as the sight is 0.2 s old, and offsets gravity and
            // wind by 0.125 times their acceleration.
            var flight = way.Length() / ArcherData.Instance.MaximumArrowForce;
            way += drift * (flight + Reflex.Seconds) - (Body.Gravity + Vector3.Right * wind * 1.6f) * (flight * flight / 2f);
            // In the frame of the bow's starting rotation, straight ahead is pitch 0 and yaw 0.
            // The arcsine below needs the unit length.
            var local = Quaternion.Inverse(_bow.startRotation).Rotate(way.Normalized);
            return new Vector2(MathF.Asin(local.Y), MathF.Atan2(local.X, local.Z)) * Maths.RadiansToDegrees;
        }
    }
}
