namespace Game.MiniGames.RoruVediru.Core;

/// <summary>The game's events.</summary>
public sealed class EventDispatcher : BaseDispatcher<EventDispatcher, float>
{
    /// <summary>The pause after a goal is over: everyone goes back to the start places.</summary>
    public Signal OnTriggerSoccerTower { get; } = new();

    /// <summary>Carries true when the player scored.</summary>
    public Signal<bool> OnGoal { get; } = new();

    /// <summary>Carries the player's goals and the opponent's.</summary>
    public Signal<int, int> OnScoreUpdate { get; } = new();

    public Signal<int> OnCollectEnergyDrink { get; } = new();

    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.RoruVediru;

    public void OnTriggerSoccerTowerEvent() => OnTriggerSoccerTower.Raise();

    public void OnGoalEvent(bool isLocalGoal) => OnGoal.Raise(isLocalGoal);

    public void OnScoreUpdateEvent(int localScore, int opponentScore) => OnScoreUpdate.Raise(localScore, opponentScore);

    public void OnCollectEnergyDrinkEvent(int energyEffect) => OnCollectEnergyDrink.Raise(energyEffect);

    public override void Reset()
    {
        base.Reset();
        OnTriggerSoccerTower.Clear();
        OnGoal.Clear();
        OnScoreUpdate.Clear();
        OnCollectEnergyDrink.Clear();
    }
}
