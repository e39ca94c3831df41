namespace MiniGames.Archer.Player;

/// <summary>Turns the primary touch into the game's touch events while a play runs.</summary>
public sealed class InputManager : TouchInputManager<InputManager>
{
    public float touchSpeedX;
    public float touchSpeedY;

    private Vector2 _firstTouchPosition;
    private Vector2 _movingTouchPosition;
    private bool _isTouching;

    /// <summary>The offset from the touch's start at the last aiming step.</summary>
    private Vector2 previousTouchPosition;

    /// <summary>How far the finger has moved sideways since this was last asked.</summary>
    public float GetXDirection() => touchSpeedX = Step(_movingTouchPosition.X - _firstTouchPosition.X, ref previousTouchPosition.X);

    /// <summary>How far the finger has moved up since this was last asked.</summary>
    public float GetYDirection() => touchSpeedY = Step(_movingTouchPosition.Y - _firstTouchPosition.Y, ref previousTouchPosition.Y);

    public override void OnPointerDown()
    {
        if (!GameManager.Instance.isPlay) return;

        (_firstTouchPosition, previousTouchPosition, _isTouching) = (playerInput.Player.TouchPosition.Value, Vector2.Zero, true);
        EventDispatcher.Instance.OnTouchStartEvent(_firstTouchPosition);
    }

    public override void OnPointerDrag(Vector2 position)
    {
        if (!GameManager.Instance.isPlay) return;

        _movingTouchPosition = position;
        EventDispatcher.Instance.OnTouchDragEvent(position);
    }

    public override void OnPointerUp()
    {
        if (!GameManager.Instance.isPlay) return;

        _isTouching = false;
        _firstTouchPosition = _movingTouchPosition = previousTouchPosition = Vector2.Zero;
        touchSpeedX = touchSpeedY = 0f;
        EventDispatcher.Instance.OnTouchEndEvent();
    }

    protected override void OnFrame()
    {
        if (_isTouching) EventDispatcher.Instance.OnTouchEvent(_firstTouchPosition);
    }

    private static float Step(float offset, ref float previous)
    {
        var step = offset - previous;
        previous = offset;
        return step;
    }
}
