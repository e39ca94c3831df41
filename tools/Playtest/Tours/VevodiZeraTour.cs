/*
 * Plays this mini game by dragging the pointer along a fixed height. On each call Lowest picks a
 * target, the reflex hands back an older sight of it, and the hand moves towards that place by a
 * limited step. The mouse button goes down once and is never released here, so the whole play is
 * one drag.
 */
using Game.MiniGames.VevodiZera.Data;
using Game.MiniGames.VevodiZera.Falling;
using Game.MiniGames.VevodiZera.Scene;

namespace Vantro.Playtest.Tours;

/// <summary>Catches balls until they come too fast.</summary>
public sealed class VevodiZeraTour() : GameTour(GameType.VevodiZera)
{
    public override IBot NewBot(Session session) => new Catcher(new RandomStream(session.Seed));

    /// <summary>Drags the hoop, at a hand's speed and never quite exactly, to where it last saw the lowest thing worth catching.</summary>
    private sealed class Catcher(RandomStream nerves) : IBot
    {
        private const float HandSpeed = 2200f;
        private const float HandHeight = 300f;

        private readonly Reflex<(Ball? Ball, float X)> _eyes = new();
        private readonly List<Ball> _balls = Scenes.FindAll<Ball>(includeInactive: true);
        private readonly Camera _camera = GameType.VevodiZera.RequireManager().gameCamera!;
        private (Ball? Ball, float Misjudgement) _aim;
        private float _hand = Screen.Center.X;

        public void Act()
        {
            if (_eyes.See(Lowest()) is not { Ball: not null } seen) return;

            // The error is drawn once for each new target; a fresh draw on every call would make
            // the hand tremble about the ball.
            if (seen.Ball != _aim.Ball) _aim = (seen.Ball, nerves.Between(-70f, 70f));
            // At 60 frames a second one step is at most 2200 / 60, about 37 units.
            _hand = Maths.MoveTowards(_hand, seen.X + _aim.Misjudgement, HandSpeed * Clock.RealDeltaTime);
            InputQueue.MovePointer(new Vector2(_hand, HandHeight));
            if (!Input.IsDown(Key.MouseLeft)) InputQueue.Press(Key.MouseLeft);
        }

        private (Ball? Ball, float X) Lowest()
        {
            var (lowest, place) = ((Ball?)null, Vector3.Up * 100f);
            foreach (var ball in _balls)
            {
                if (!ball.IsRunning || !ball.IsFalling || ball.Entity.type == BallType.Bomb) continue;
                // A ball at or below the rim can't be caught any more, so it gives way to the next
                // one.
                if (ball.Transform.Position is { Y: > Court.RimY } seen && seen.Y < place.Y) (lowest, place) = (ball, seen);
            }

            return (lowest, _camera.WorldToScreen(place).X);
        }
    }
}
