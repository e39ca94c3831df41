namespace Vantro.Engine.Controls;

/// <summary>Where a window, or a bot, puts what the user does. The engine takes it out in order, tick by tick.</summary>
public static class InputQueue
{
    internal static Queue<InputEvent> Events { get; } = new();

    public static void MovePointer(Vector2 screenPosition) => Events.Enqueue(new InputEvent(InputKind.Move, Position: screenPosition));

    public static void Press(Key key) => Events.Enqueue(new InputEvent(InputKind.Press, key));

    public static void Release(Key key) => Events.Enqueue(new InputEvent(InputKind.Release, key));

    /// <summary>Turns the wheel; away from the user is positive.</summary>
    public static void TurnWheel(float notches) => Events.Enqueue(new InputEvent(InputKind.Wheel, Position: new Vector2(0f, notches)));

    public static void Type(string text) => Events.Enqueue(new InputEvent(InputKind.Text, Text: text));
}

/// <summary>What the user did.</summary>
internal enum InputKind { Move, Press, Release, Wheel, Text }

/// <summary>One thing the user did, with whichever of key, position and text it needs.</summary>
internal readonly record struct InputEvent(InputKind Kind, Key Key = default, Vector2 Position = default, string Text = "");
