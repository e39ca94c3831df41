using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Trigger;

/// <summary>Adds seconds to the match.</summary>
public sealed class Clock : PowerUp
{
    [Authored] internal int _timeEffect = 10;

    public override void ApplyPowerUp() => EventDispatcher.Instance.OnCountdownAddEvent(_timeEffect);
}

/// <summary>Raises the stake of the next goal, whoever scores it.</summary>
public sealed class EnergyDrink : PowerUp
{
    [Authored] internal int _energyEffect = 15;

    public override void ApplyPowerUp() => EventDispatcher.Instance.OnCollectEnergyDrinkEvent(_energyEffect);
}
