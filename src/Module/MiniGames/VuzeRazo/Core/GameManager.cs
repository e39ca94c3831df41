/*
 * Runs the match: it puts everyone in place, starts the first leg and counts hearts. OnPlayGame
 * sets the scene and raises OnMoveBall, after which the ball and the other parts keep the rally
 * going through EventDispatcher. DeadArea reports misses through OnUpdateHealth, and the miss that
 * finds no heart left ends the game. The managers of player, opponent and ball are reached through
 * properties that look them up when needed.
 */
namespace Game.MiniGames.VuzeRazo.Core;

/// <summary>Table tennis against an opponent who never misses: a return scores, a miss costs a heart, and one with none left ends it.</summary>
public sealed class GameManager : BaseGameManager<GameManager>
{
    /// <summary>
    /// The hearts left now. The authored value is kept in _startHealth, and a restart or a return
    /// to the menu brings it back.
    /// </summary>
    [Authored] public int heartsCount;

    [Authored] internal PlayerHitManager? _playerHitManager;
    [Authored] internal PlayerLocomotionManager? _playerLocomotionManager;
    [Authored] internal PlayerAnimationManager? _playerAnimationManager;
    [Authored] internal OpponentCharacterLocomotionManager? _opponentCharacterLocomotionManager;
    [Authored] internal OpponentAnimationManager? _opponentAnimationManager;
    [Authored] internal BallLocomotionManager? _ballLocomotionManager;

    private int _startHealth;

    public PlayerHitManager PlayerHitManager => Found(ref _playerHitManager);
    public PlayerLocomotionManager PlayerLocomotionManager => Found(ref _playerLocomotionManager);
    public PlayerAnimationManager PlayerAnimationManager => Found(ref _playerAnimationManager);
    public OpponentCharacterLocomotionManager OpponentCharacterLocomotionManager => Found(ref _opponentCharacterLocomotionManager);
    public OpponentAnimationManager OpponentAnimationManager => Found(ref _opponentAnimationManager);
    public BallLocomotionManager BallLocomotionManager => Found(ref _ballLocomotionManager);

    protected override BaseDispatcher<float> CreateDispatcher() => EventDispatcher.Instance;

    // The hearts display redraws on the same events, so these listeners must be the earlier ones.
    protected override void OnEnabled()
    {
        _startHealth = heartsCount;
        ListenWhileEnabled(EventDispatcher.Instance.OnUpdateHealth, HandleUpdateHealth);
        ListenWhileEnabled(EventDispatcher.Instance.OnGameRestart, RefillHearts);
        ListenWhileEnabled(EventDispatcher.Instance.OnReturnToMainMenu, RefillHearts);
    }

    protected override void OnPlayGame()
    {
        base.OnPlayGame();
        // Comes before the first leg because SetInitialBall points the ball at the player and the
        // move then flips it, so the opening leg goes to the opponent. It also resets the flight
        // time.
        SetInitialLevelEntityPositions();
        // The ball ignores this unless isPlay is already true.
        EventDispatcher.Instance.OnMoveBallEvent();
        VuzeRazoGameModeManager.Instance.InitializeMode();
    }

    /// <summary>
    /// An assigned reference is used as it is; otherwise the scene is searched and the result
    /// stored in the field, so later calls skip the search.
    /// </summary>
    private static T Found<T>(ref T? reference) where T : Component => (reference = reference.OrNull() ?? Scenes.Find<T>())!;

    private void SetInitialLevelEntityPositions()
    {
        BallLocomotionManager.SetInitialBall();
        PlayerLocomotionManager.SetInitialPlayerPosition();
        OpponentCharacterLocomotionManager.SetInitialOpponentCharacterPosition();
    }

    private void HandleUpdateHealth()
    {
        // Misses outside play are not counted. The count drops before the test, so 3 hearts allow
        // three misses (2, 1, 0) and the fourth, at -1, ends the game. DeadArea rescues the ball
        // only while hearts are above 0, before it raises the event, so that last miss gets no
        // rescue.
        if (isPlay && --heartsCount < 0) GameEnd();
    }

    private void RefillHearts() => heartsCount = _startHealth;
}
