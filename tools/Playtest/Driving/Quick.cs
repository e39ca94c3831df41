namespace Vantro.Playtest.Driving;

/// <summary>Input that takes no time to give, for a bot that must keep watching.</summary>
public static class Quick
{
    public static void Tap(Key key)
    {
        InputQueue.Press(key);
        InputQueue.Release(key);
    }

    public static void Tap(Vector2 position)
    {
        InputQueue.MovePointer(position);
        Tap(Key.MouseLeft);
    }
}
