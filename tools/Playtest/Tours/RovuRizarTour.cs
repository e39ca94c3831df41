/*
 * Plays this mini game by pressing its catch button. Act works on the moment the button appears:
 * it then plans one press, a reaction time and 0.02 to 0.14 s ahead, and a later call makes the
 * tap. A _pressAt of double.MaxValue means that no press is planned, so Act has to be called over
 * and over.
 */
using Game.MiniGames.RovuRizar.Core;
using Game.MiniGames.RovuRizar.Data;

namespace Vantro.Playtest.Tours;

/// <summary>Races the rival for every ball.</summary>
public sealed class RovuRizarTour() : GameTour(GameType.RovuRizar)
{
    public override IBot NewBot(Session session) => new Keeper(session, new RandomStream(session.Seed));

    /// <summary>Presses a little more than a reaction time after an entity shows, and now and then takes a bomb for a ball.</summary>
    private sealed class Keeper(Session session, RandomStream nerves) : IBot
    {
        private readonly Button _button = GameManager.Instance.GetAllInChildren<Button>(includeInactive: true).Find(found => found.Name == "Catch")!;
        private bool _wasOffered;
        private double _pressAt = double.MaxValue;
        private int _entities;

        public void Act()
        {
            // The chance is drawn only when no harmless entity is there, so about one bomb in ten
            // gets a press.
            if (_button.IsRunning && !_wasOffered && (GameManager.Instance.SpawnedCatchableEntity is { isBomb: false } || nerves.Chance(0.1f)))
                _pressAt = Clock.RealTime + Reflex.Seconds + nerves.Between(0.02f, 0.14f);
            _wasOffered = _button.IsRunning;
            if (Clock.RealTime < _pressAt) return;

            _pressAt = double.MaxValue;
            // Only presses made while an entity is visible are counted, so an early or late one
            // does not use up the first.
            var isFirst = GameManager.CatchableEntityState == CatchableEntityState.Visible && _entities++ == 0;
            if (isFirst) session.Watcher.Note("entity");
            Quick.Tap(_button.ScreenPosition());
            if (!isFirst) return;

            session.Pass(0.12f);
            session.Watcher.Note("grab");
        }
    }
}
