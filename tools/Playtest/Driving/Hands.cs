/*
 * Feeds pointer and key events to the input queue and ticks the session between them, so each call
 * returns only once the game has had time to respond. Clicking by name polls the scene until a
 * control can take the click, then goes through the position overload, which ends in a timed key
 * hold.
 */
namespace Vantro.Playtest.Driving;

/// <summary>Pointer and keys, at a person's pace. These wait for their work to be done; during play a bot uses <see cref="Quick"/>.</summary>
public static class Hands
{
    private const float PressSeconds = 0.05f;

    /// <summary>Waits for a control of that name, scrolls to it where it must, and clicks it.</summary>
    public static void Click(this Session session, string name)
    {
        session.Pass(Reflex.Seconds);
        for (var deadline = Clock.RealTime + 20; ; session.Pass(0.25f))
        {
            var named = Scenes.FindAll<Selectable>().FindAll(control => control.Name == name && control.CanInteract && control.IsShown());
            // The null or zero test accepts a control outside any scroll view, or inside one at
            // rest. In a moving list, the position read here would be out of date by the time the
            // press lands.
            if (named.Find(control => control.IsReachable()) is { } target && target.GetInParents<ScrollView>()?.Velocity is null or 0f)
            {
                session.Click(target.ScreenPosition());
                return;
            }

            if (Clock.RealTime > deadline) throw new StuckException($"Nothing named \"{name}\" can be clicked.");
            if (named is [var hidden, ..] && !hidden.IsReachable()) ScrollTowards(hidden);
        }
    }

    public static void Click(this Session session, Vector2 position)
    {
        InputQueue.MovePointer(position);
        session.Hold(Key.MouseLeft, PressSeconds);
    }

    public static void Hold(this Session session, Key key, float seconds = PressSeconds)
    {
        InputQueue.Press(key);
        session.Pass(seconds);
        InputQueue.Release(key);
        session.Pass(PressSeconds);
    }

    public static void Drag(this Session session, Vector2 from, Vector2 to, float seconds = 0.3f, Key button = Key.MouseLeft)
    {
        InputQueue.MovePointer(from);
        InputQueue.Press(button);
        // Rounding up gives at least one move for a positive duration: 0.5 s at 60 ticks a second
        // makes 30, and the last lands exactly on the end point. Zero seconds would release
        // without moving.
        var steps = MathF.Ceiling(seconds * Clock.TargetFrameRate);
        for (var step = 1; step <= steps; step++)
        {
            session.Tick();
            InputQueue.MovePointer(Vector2.Lerp(from, to, step / steps));
        }

        InputQueue.Release(button);
        session.Pass(PressSeconds);
    }

    private static void ScrollTowards(Selectable control)
    {
        if (control.GetInParents<ScrollView>() is not { } list) return;

        var away = control.ScreenPosition() - list.ScreenPosition();
        InputQueue.MovePointer(list.ScreenPosition());
        InputQueue.TurnWheel(2f * MathF.Sign(list.IsHorizontal ? -away.X : away.Y));
    }
}
