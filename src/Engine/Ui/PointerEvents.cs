namespace Vantro.Engine.Ui;

/// <summary>Finds what lies under the pointer and tells the nearest handlers above it in the tree.</summary>
public static class PointerEvents
{
    private const float DragThreshold = 20f;

    // UI moves under a resting pointer too, so it is looked for again this often.
    private const int TicksBetweenLooks = 12;

    private static readonly List<IPressHandler> Pressed = [];
    private static readonly List<IDragHandler> Dragged = [];
    private static Graphic? _under;
    private static Vector2 _pressPosition;
    private static bool _isDragging;

    /// <summary>Whether UI, rather than the world, is under the pointer.</summary>
    public static bool IsOverUi => GraphicAt(Input.PointerPosition) is not null;

    internal static Selectable? Hovered { get; private set; }

    internal static Selectable? Held { get; private set; }

    /// <summary>The topmost graphic that catches the pointer at a screen position.</summary>
    public static Graphic? GraphicAt(Vector2 position)
    {
        var onScreen = Canvas.OnScreen();
        for (var i = onScreen.Count - 1; i >= 0; i--)
        {
            if (Search(onScreen[i].Object, position) is { } found) return found;
        }

        var (nearest, nearestDistance) = ((Graphic?)null, float.MaxValue);
        foreach (var canvas in Canvas.All)
        {
            if (!canvas.IsInWorld || Camera.Main is not { } camera || Search(canvas.Object, position) is not { } found) continue;

            var distance = Vector3.Distance(camera.Transform.Position, found.Transform.Position);
            if (distance < nearestDistance) (nearest, nearestDistance) = (found, distance);
        }

        return nearest;
    }

    internal static void Dispatch()
    {
        var (position, phase) = (Input.PointerPosition, Input.PrimaryTouch?.Phase);
        var hasNews = phase is TouchPhase.Began or TouchPhase.Ended || Input.PointerDelta != Vector2.Zero || Input.Wheel != 0f;
        if (hasNews || Clock.TickCount % TicksBetweenLooks == 0)
        {
            _under = GraphicAt(position);
            Hovered = _under?.GetInParents<Selectable>();
        }

        if (Input.Wheel != 0f) _under?.GetInParents<IWheelHandler>()?.OnWheel(Input.Wheel);
        if (phase == TouchPhase.Began) Press(position);
        else if (phase is not null && Input.PointerDelta != Vector2.Zero) Drag(position);
        if (phase == TouchPhase.Ended) Release(position);
    }

    private static void Press(Vector2 position)
    {
        (_pressPosition, _isDragging) = (position, false);
        Focus.Selected = Held = Hovered is { CanInteract: true } ? Hovered : null;
        Gather(_under?.GetInParents<IDragHandler>() as Component, Dragged);
        Gather(_under?.GetInParents<IPressHandler>() as Component, Pressed);
        foreach (var handler in Pressed) handler.OnPointerDown(position);
    }

    private static void Drag(Vector2 position)
    {
        // Without a handler a press stays a press, and may still click.
        if (Dragged.Count == 0) return;

        if (!_isDragging && Vector2.Distance(position, _pressPosition) > DragThreshold)
        {
            _isDragging = true;
            if (Held is not IDragHandler held || !Dragged.Contains(held)) Held = null;
            foreach (var handler in Dragged)
            {
                if (handler is Behaviour { IsRunning: true }) handler.OnDragBegan(_pressPosition);
            }
        }

        if (!_isDragging) return;

        foreach (var handler in Dragged)
        {
            if (handler is Behaviour { IsRunning: true }) handler.OnDragged(position);
        }
    }

    private static void Release(Vector2 position)
    {
        var clicked = Held == Hovered ? Held : null;
        Held = null;
        foreach (var handler in Pressed)
        {
            if (handler is Behaviour { IsRunning: true }) handler.OnPointerUp(position);
        }

        foreach (var handler in Dragged)
        {
            if (_isDragging && handler is Behaviour { IsRunning: true }) handler.OnDragEnded();
        }

        if (clicked is Button { CanInteract: true } button) button.Click();
    }

    /// <summary>The running handlers of the nearest object that has any. Each of them hears the pointer, in the order of the components.</summary>
    private static void Gather<T>(Component? nearest, List<T> handlers)
    {
        handlers.Clear();
        if (nearest is null) return;

        foreach (var component in nearest.Object.Components)
        {
            if (component is T handler and Behaviour { IsRunning: true }) handlers.Add(handler);
        }
    }

    private static Graphic? Search(SceneObject node, Vector2 position)
    {
        if (!node.IsActive || node.Get<UiGroup>() is { BlocksInput: false }) return null;
        if (node.Get<UiClip>() is { IsRunning: true } clip && !clip.Rect.Covers(position)) return null;

        var children = node.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            // A screen canvas within another is searched in its own sort order, as it is drawn.
            if (children[i].Get<Canvas>() is { IsInWorld: false }) continue;
            if (Search(children[i].Object, position) is { } found) return found;
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { CatchesPointer: true, IsRunning: true } graphic && graphic.Rect.Covers(position)) return graphic;
        }

        return null;
    }
}
