namespace Vantro.Engine.Controls;

/// <summary>
/// The user's input as this tick, or this physics step, sees it. A tick takes at most one press or release from the queue,
/// so that even an instant click is a press in one tick and a release in the next.
/// </summary>
public static class Input
{
    /// <summary>The key of the "Jump" button.</summary>
    public const Key Jump = Key.Space;

    private static readonly bool[] Held = new bool[Enum.GetValues<Key>().Length];
    private static readonly Queue<InputEvent> UnseenByPhysics = new();
    private static readonly Touch[] Fingers = new Touch[2];
    private static readonly WheelPinch Pinch = new();
    private static InputEvent _tickEdge;
    private static InputEvent _stepEdge;
    private static int _fingerCount;

    /// <summary>Raised with the primary touch when it begins, moves or ends.</summary>
    public static Signal<Touch> PrimaryTouchChanged { get; } = new();

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static float Wheel { get; private set; }
    public static string TypedText { get; private set; } = "";

    /// <summary>The left mouse button as a finger; hovering is no touch.</summary>
    public static Touch? PrimaryTouch { get; private set; }

    /// <summary>The primary touch, or else the two fingers that the wheel pinches with.</summary>
    public static ReadOnlySpan<Touch> Touches => Fingers.AsSpan(0, _fingerCount);

    public static float Horizontal => Axis(Key.Left, Key.Right);
    public static float Vertical => Axis(Key.Down, Key.Up);

    private static InputEvent Edge => Clock.InPhysicsStep ? _stepEdge : _tickEdge;

    public static bool IsDown(Key key) => Held[(int)key];

    public static bool WasPressed(Key key) => Edge.Kind == InputKind.Press && Edge.Key == key;

    public static bool WasReleased(Key key) => Edge.Kind == InputKind.Release && Edge.Key == key;

    internal static void BeginTick()
    {
        var pointerBefore = PointerPosition;
        (_tickEdge, Wheel, TypedText) = (default, 0f, "");
        while (_tickEdge.Kind == InputKind.Move && InputQueue.Events.TryDequeue(out var next)) Apply(next);
        PointerDelta = PointerPosition - pointerBefore;

        PrimaryTouch = PrimaryPhase() is { } phase ? new Touch(PointerPosition, phase == TouchPhase.Began ? default : PointerDelta, phase) : null;
        _fingerCount = Pinch.Step(Wheel, PointerPosition, Fingers);
        if (PrimaryTouch is not { } touch) return;

        (Fingers[0], _fingerCount) = (touch, 1);
        if (touch.Phase != TouchPhase.Stationary) PrimaryTouchChanged.Raise(touch);
    }

    internal static void BeginPhysicsStep() => UnseenByPhysics.TryDequeue(out _stepEdge);

    private static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.Move: PointerPosition = next.Position; break;
            case InputKind.Wheel: Wheel += next.Position.Y; break;
            case InputKind.Text: TypedText += next.Text; break;
            case var kind when IsDown(next.Key) != (kind == InputKind.Press):
                Held[(int)next.Key] = kind == InputKind.Press;
                _tickEdge = next;
                if (Clock.TimeScale > 0f) UnseenByPhysics.Enqueue(next);
                break;
        }
    }

    private static TouchPhase? PrimaryPhase()
    {
        if (WasPressed(Key.MouseLeft)) return TouchPhase.Began;
        if (WasReleased(Key.MouseLeft)) return TouchPhase.Ended;
        if (!IsDown(Key.MouseLeft)) return null;
        return PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
    }

    private static float Axis(Key negative, Key positive) => (IsDown(positive) ? 1f : 0f) - (IsDown(negative) ? 1f : 0f);
}
