using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Entity.Opponent;

/// <summary>The other footballer: it gets behind the ball, runs at it, and falls back when the ball is past it.</summary>
public sealed partial class OpponentController : BaseController, IContactListener
{
    private const float ArrivalDistance = 0.075f;

    [Authored] internal Transform _playerTower = null!;
    [Authored] internal Transform _opponentTower = null!;
    [Authored] internal Transform _ball = null!;
    [Authored] internal float _stateChangeTime = 2f;

    /// <summary>In degrees. Twice this must exceed the spin of one tick, or a target can be stepped over.</summary>
    [Authored] internal float _angleSensitive = 0.75f;

    [Authored] internal float _goalPositionBallDistance = 0.75f;

    private OpponentState _state;
    private bool isEnemyPlayable;
    private bool _stateTransition;
    private float _stateChangeTimer;
    private Vector3 _lastBallPosition;

    public OpponentState State => _state;

    public void ChangeState(OpponentState state, bool withDelay)
    {
        _state = state;
        if (withDelay) (_stateTransition, _stateChangeTimer) = (true, 0f);
    }

    public override void RestartPlayer()
    {
        (_state, _stateTransition) = (OpponentState.RotatingForGoalPosition, false);
        base.RestartPlayer();
    }

    public void OnContact(in Contact contact)
    {
        StopMoving();
        ChangeState(OpponentState.RotatingBackEnemyTower, withDelay: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Listen(EventDispatcher.Instance.OnGamePlay, BeginMatch);
        Listen(EventDispatcher.Instance.OnGameEnd, () => isEnemyPlayable = false);
        Listen(EventDispatcher.Instance.OnReturnToMainMenu, () => isEnemyPlayable = false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!GameManager.Instance.isPlay || !isEnemyPlayable) return;

        if (!_stateTransition) Decide();
        else if ((_stateChangeTimer += Clock.DeltaTime) >= _stateChangeTime) (_stateTransition, _stateChangeTimer) = (false, 0f);
    }

    // A run goes on through a goal, but not into the next match.
    private void BeginMatch()
    {
        StopMoving();
        isEnemyPlayable = true;
    }
}
