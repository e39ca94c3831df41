/*
 * Records where a touch begins and ends, and on release raises one horizontal or vertical swipe
 * event with 1 or -1. A touch that stays within the tolerance on both axes raises nothing.
 */
namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>Turns one touch, at its release, into at most one swipe.</summary>
public sealed class InputManager : TouchInputManager<InputManager>
{
    private float _horizontalSwipeStartPos, _horizontalSwipeEndPos, _verticalSwipeStartPos, _verticalSwipeEndPos;

    /// <summary>
    /// Both axes are measured against the screen's width, so a vertical swipe needs as many pixels
    /// as a horizontal one.
    /// </summary>
    private static float ShortestSwipe => OlmpyicRunnerData.Instance.TouchSensivityTolerance * Screen.Width;

    private Vector2 Travel => new(_horizontalSwipeEndPos - _horizontalSwipeStartPos, _verticalSwipeEndPos - _verticalSwipeStartPos);
    private bool IsHorizontalSwiping => MathF.Abs(Travel.X) > ShortestSwipe;
    private bool IsVerticalSwiping => MathF.Abs(Travel.Y) > ShortestSwipe;

    public override void OnPointerDown()
    {
        Log.Warning("on pointer down working");
        var position = playerInput.Player.TouchPosition.Value;
        (_horizontalSwipeStartPos, _verticalSwipeStartPos) = (position.X, position.Y);
    }

    public override void OnPointerDrag(Vector2 position) => (_horizontalSwipeEndPos, _verticalSwipeEndPos) = (position.X, position.Y);

    public override void OnPointerUp()
    {
        // The release point becomes the end point, so a touch that never dragged is not measured
        // against zero.
        OnPointerDrag(playerInput.Player.TouchPosition.Value);
        if (IsHorizontalSwiping || IsVerticalSwiping) Swipe(Travel);
        _horizontalSwipeStartPos = _horizontalSwipeEndPos = _verticalSwipeStartPos = _verticalSwipeEndPos = 0f;
    }

    private static void Swipe(Vector2 travel)
    {
        // The signs are dropped, so the angle runs from 0 (level) to 90 (upright). Travel of (300,
        // -100) gives about 18.4 degrees: 1 horizontally if the threshold is larger, otherwise -1
        // vertically.
        var angle = MathF.Atan2(MathF.Abs(travel.Y), MathF.Abs(travel.X)) * 57.29578f;
        if (angle < OlmpyicRunnerData.Instance.DynamicAngleThreshold) EventDispatcher.Instance.OnSwipeHorizontalEvent(travel.X >= 0f ? 1 : -1);
        else EventDispatcher.Instance.OnSwipeVerticalEvent(travel.Y >= 0f ? 1 : -1);
    }
}
