/*
 * Shares one tween and one moving flag between the ways an entity can move. MoveEntity and
 * WalkToMiddle both go through StartMove, which replaces the running tween and raises the flag;
 * StandInMiddle stops and places the entity at once. Derived classes read the flag to learn
 * whether a move is still under way, as the ball does to notice that it is stranded.
 */
namespace Game.MiniGames.VuzeRazo.Core;

/// <summary>Moves the ball or a character, one move at a time. Lane points are world and local positions alike: keep the parent at the origin.</summary>
public abstract class EntityLocomotionManager : Behaviour
{
    [Authored] protected internal Ease _movementEaseType = Ease.Linear;
    /// <summary>
    /// Seconds for a MoveEntity leg, read when the leg starts, so a change leaves the present one
    /// alone.
    /// </summary>
    [Authored] protected internal float _entityAnimationTime;

    protected Tween? _entityMoveTween;
    protected bool _isEntityMoving;

    /// <exception cref="KeyNotFoundException">The list has no point for the lane.</exception>
    public static Vector3 FindWorldPositionByPositionType(PositionType positionType, List<PositionData> positionDataList)
    {
        // The first point for the lane wins, so a second entry for it is never used.
        foreach (var point in positionDataList)
        {
            if (point.positionType == positionType) return point.position;
        }

        throw new KeyNotFoundException($"No PositionData found for type: {positionType} + {positionDataList[0].positionType}");
    }

    /// <summary>
    /// With resetMovingFlag false the flag stays up after arrival, until another move or
    /// StandInMiddle brings it down.
    /// </summary>
    public virtual void MoveEntity(Vector3 targetPosition, bool resetMovingFlag, Action? callback) =>
        StartMove(targetPosition, _entityAnimationTime, _movementEaseType).Then(() =>
        {
            // Lowered before the callback: one that starts the next move raises it again, and that
            // must stand.
            if (resetMovingFlag) _isEntityMoving = false;
            callback?.Invoke();
        });

    protected void WalkToMiddle(List<PositionData> side, float seconds, Ease ease) =>
        StartMove(FindWorldPositionByPositionType(PositionType.Middle, side), seconds, ease).Then(() => _isEntityMoving = false);

    protected void StandInMiddle(List<PositionData> side)
    {
        // The tween has to go first, or it would pull the entity away from the middle again.
        _entityMoveTween?.Kill();
        _isEntityMoving = false;
        Transform.Position = FindWorldPositionByPositionType(PositionType.Middle, side);
    }

    private Tween StartMove(Vector3 target, float seconds, Ease ease)
    {
        // Two live tweens would fight over the same position.
        _entityMoveTween?.Kill();
        _isEntityMoving = true;
        return _entityMoveTween = Transform.TweenLocalPosition(target, seconds).Eased(ease);
    }
}
