namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>Passes on only the first of the events that a held key raises, so that one press is one move.</summary>
public sealed class KeySteering : Behaviour
{
    private (long Tick, int Movement) _lastHorizontal, _lastVertical;

    [Bindable]
    public void Horizontal(int movement)
    {
        if (IsNewPress(ref _lastHorizontal, movement)) EventDispatcher.Instance.OnSwipeHorizontalEvent(movement);
    }

    [Bindable]
    public void Vertical(int movement)
    {
        if (IsNewPress(ref _lastVertical, movement)) EventDispatcher.Instance.OnSwipeVerticalEvent(movement);
    }

    private static bool IsNewPress(ref (long Tick, int Movement) last, int movement)
    {
        var isHeld = last == (Clock.TickCount - 1, movement);
        last = (Clock.TickCount, movement);
        return !isHeld;
    }
}
