namespace Game.MiniGames.DeravavUvo.Core;

/// <summary>Counts each turn down and ends it at zero. The bots act on its ticks, so a stopped timer stops them too.</summary>
public static class Timer
{
    private static bool _stop = true;
    private static int _timeCounter;
    private static CancellationTokenSource? _loop;

    public static bool IsRunning => !_stop;

    /// <summary>Starts ticking, in place of any earlier loop.</summary>
    public static void TimerLoop()
    {
        _loop?.Cancel();
        _loop = new CancellationTokenSource();
        Reset();
        OneHundredEventDispatcher.NotifyTimeChange(_timeCounter);
        Tick(_loop.Token).Forget();
    }

    public static void Reset()
    {
        _timeCounter = DeravavUvoData.Instance.turnTime;
        Resume();
    }

    public static void Stop() => _stop = true;

    public static void Resume() => _stop = false;

    /// <summary>Lets the next tick end the turn.</summary>
    public static void SkipTour() => _timeCounter = 0;

    private static async Task Tick(CancellationToken replaced)
    {
        while (true)
        {
            await Delay.Seconds(1f, replaced);
            if (!_stop && _timeCounter <= 0) OneHundredEventDispatcher.NotifyOnTurnEnd();

            // The end of the turn may have restarted the count, or ended the game.
            if (!_stop && _timeCounter >= 0) OneHundredEventDispatcher.NotifyTimeChange(--_timeCounter);
        }
    }
}
