/*
 * Moves the player for both clicks and rescues. Each goes through Swing, which starts the move and
 * then raises the event on which PlayerHitManager judges the swing and starts the cooldown. When
 * the move ends, ReturnPlayerInitialPosition waits and then walks to the middle;
 * _movePlayerReturnRoutine holds that wait so that a click or a reset can cancel it.
 */
namespace Game.MiniGames.VuzeRazo.Player;

/// <summary>Takes the player to each swing or rescue, and back to the middle lane after it.</summary>
public sealed class PlayerLocomotionManager : EntityLocomotionManager
{
    [Authored] internal Ease _playerReturnMovementEaseType = Ease.Linear;
    [Authored] internal float _returnAnimationTime;

    private Routine? _movePlayerReturnRoutine;

    private static List<PositionData> Lanes => VuzeRazoData.Instance.PlayerPositionData;

    public void HandlePlayerMovement(PositionType positionType, HitAreaBorder hitAreaBorder)
    {
        if (!GameManager.Instance.isPlay || GameManager.Instance.PlayerHitManager.PlayerHittingRocket) return;

        // A wait left over from the last swing could otherwise end during this move and send the
        // player back to the middle.
        _movePlayerReturnRoutine?.Stop();
        Swing(FindWorldPositionByPositionType(positionType, Lanes), hitAreaBorder);
    }

    /// <summary>Returns a missed ball from where it is, for no points.</summary>
    public void AutoRescueBall(Vector3 target)
    {
        // Unlike a click, a rescue goes ahead during the cooldown. The null zone is what marks it
        // as a rescue for the listeners.
        if (GameManager.Instance.isPlay) Swing(target, null);
    }

    public void ReturnPlayerInitialPosition()
    {
        _movePlayerReturnRoutine?.Stop();
        // This runs as the callback of a move, which may end when the object no longer runs, so no
        // new routine is started then.
        if (IsRunning) _movePlayerReturnRoutine = StartRoutine(MovePlayerReturnDelayed());
    }

    public void SetInitialPlayerPosition()
    {
        _movePlayerReturnRoutine?.Stop();
        StandInMiddle(Lanes);
    }

    protected override void OnStart() => Listen(EventDispatcher.Instance.OnClickMoveButton, HandlePlayerMovement);

    private void Swing(Vector3 target, HitAreaBorder? zone)
    {
        // The net zone is on in rain alone; in other modes the counter is not asked and no warning
        // sounds.
        if (NetCollisionManager.Instance is { Enabled: true } net && net.CheckCollisionCounter()) SoundManager.Instance.PlayRetargetSound();
        MoveEntity(target, resetMovingFlag: true, ReturnPlayerInitialPosition);
        EventDispatcher.Instance.OnPlayerSwingRacketEvent(target, isAreaHitting: zone is not null, zone);
    }

    private IEnumerator<Wait> MovePlayerReturnDelayed()
    {
        // Waits as long as the racket's cooldown, counted from the end of the move rather than
        // from the swing.
        yield return Wait.Seconds(VuzeRazoData.Instance.PlayerHittingRacketCooldown);
        WalkToMiddle(Lanes, _returnAnimationTime, _playerReturnMovementEaseType);
    }
}
