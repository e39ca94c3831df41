namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>The older input: it raises its own events in every frame of a held axis, and for a long drag on its object.</summary>
public sealed class PlayerInput : SingletonBehavior<PlayerInput>, IPressHandler, IDragHandler
{
    private const float DeadZone = 0.1f;
    private const float ShortestSwipe = 0.2f * Screen.Width;

    [Authored] public readonly Signal<int> onSwipeHorizontal = new();
    [Authored] public readonly Signal<int> onSwipeVertical = new();

    private float _horizontalSwipeStartPos, _horizontalSwipeEndPos, _verticalSwipeStartPos, _verticalSwipeEndPos;

    public void OnPointerDown(Vector2 position)
    {
        (_horizontalSwipeStartPos, _verticalSwipeStartPos) = (position.X, position.Y);

        // Without this, a tap would count as a drag to the corner of the screen.
        OnDragged(position);
    }

    public void OnDragBegan(Vector2 position) { }

    public void OnDragged(Vector2 position) => (_horizontalSwipeEndPos, _verticalSwipeEndPos) = (position.X, position.Y);

    public void OnDragEnded() { }

    public void OnPointerUp(Vector2 position)
    {
        Log.Warning("on pointer up working");
        RaiseBeyond(ShortestSwipe, _horizontalSwipeEndPos - _horizontalSwipeStartPos, onSwipeHorizontal);
        RaiseBeyond(ShortestSwipe, _verticalSwipeEndPos - _verticalSwipeStartPos, onSwipeVertical);
        _horizontalSwipeStartPos = _horizontalSwipeEndPos = _verticalSwipeStartPos = _verticalSwipeEndPos = 0f;
    }

    protected override void OnFrame()
    {
        RaiseBeyond(DeadZone, Input.Horizontal, onSwipeHorizontal);
        RaiseBeyond(DeadZone, Input.Vertical, onSwipeVertical);
    }

    private static void RaiseBeyond(float threshold, float amount, Signal<int> swipe)
    {
        if (MathF.Abs(amount) > threshold) swipe.Raise(MathF.Sign(amount));
    }
}
