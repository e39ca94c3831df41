namespace Game.MiniGames.VuzozevUdizad.Core;

/// <summary>The runner's events.</summary>
public sealed class EventDispatcher : BaseDispatcher<EventDispatcher, float>
{
    /// <summary>Carries -1 for left and 1 for right.</summary>
    public Signal<int> OnSwipeHorizontal { get; } = new();

    /// <summary>Carries -1 for down and 1 for up.</summary>
    public Signal<int> OnSwipeVertical { get; } = new();

    /// <summary>The player was hit.</summary>
    public Signal OnHealthChange { get; } = new();

    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.VuzozevUdizad;

    public void OnSwipeHorizontalEvent(int movement) => OnSwipeHorizontal.Raise(movement);

    public void OnSwipeVerticalEvent(int movement) => OnSwipeVertical.Raise(movement);

    public void OnHealthChangeEvent() => OnHealthChange.Raise();

    public override void Reset()
    {
        base.Reset();
        OnSwipeHorizontal.Clear();
        OnSwipeVertical.Clear();
    }
}
