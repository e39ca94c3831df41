namespace Vantro.Module.Framework.Play;

/// <summary>Counts a timed game down second by second while it plays, and ends the play one second after zero has shown.</summary>
public abstract class BaseTimeController : Behaviour
{
    [Authored] protected GameType _miniGameType;
    [Authored] protected int _totalTime;
    protected int _countdownTime;
    protected bool _isTimerPaused;
    protected bool _countdownPlay;

    private CancellationTokenSource? _countdownCancellationTokenSource;

    public GameType MiniGameType { init => _miniGameType = value; }

    /// <summary>The seconds of one play.</summary>
    public int TotalTime { get => _totalTime; init => _totalTime = value; }

    protected override void OnStart() => Bind().Forget();

    protected override void OnDestroyed() => _countdownCancellationTokenSource?.Cancel();

    protected abstract void OnCountDownUpdate(int time);

    protected virtual void ResetTimer()
    {
        (_isTimerPaused, _countdownPlay) = (false, false);
        _countdownCancellationTokenSource?.Cancel();
    }

    protected async Task StartCountdown(CancellationToken token)
    {
        _countdownTime = _totalTime;
        var (manager, dispatcher) = (_miniGameType.RequireManager(), _miniGameType.RequireDispatcher());
        while (_countdownTime > 0)
        {
            while (_isTimerPaused) await Delay.Frame(token);
            await Delay.Seconds(1f, token);
            if (!_countdownPlay || manager is { isPlay: false, isPause: false })
            {
                manager.TryGameEnd();
                return;
            }

            if (!manager.isPlay) await Delay.Frame(token);
            OnCountDownUpdate(--_countdownTime);
            dispatcher.OnCountdownUpdateEvent(_countdownTime);
        }

        // A play whose time runs out during a pause ends when the pause is over; otherwise it would never end.
        await Delay.Seconds(1f, token);
        while (_isTimerPaused) await Delay.Frame(token);
        manager.TryGameEnd();
    }

    private async Task Bind()
    {
        // The wait only gives the dispatcher time to appear; waiting for one that is there would miss a play that starts at once.
        if (_miniGameType.GetDispatcher() is null) await Delay.Seconds(1f, Lifetime);

        var dispatcher = _miniGameType.RequireDispatcher();
        Listen(dispatcher.OnGamePlay, BeginRun);
        Listen(dispatcher.OnGameExit, ResetTimer);
        Listen(dispatcher.OnGameRestart, ResetTimer);
        Listen(dispatcher.OnReturnToMainMenu, ResetTimer);
        Listen(dispatcher.OnGamePause, () => _isTimerPaused = true);
        Listen(dispatcher.OnGameResume, () => _isTimerPaused = false);
    }

    private void BeginRun()
    {
        (_isTimerPaused, _countdownPlay) = (false, true);
        _countdownCancellationTokenSource?.Cancel();
        _countdownCancellationTokenSource = new CancellationTokenSource();
        StartCountdown(_countdownCancellationTokenSource.Token).Forget();
    }
}
