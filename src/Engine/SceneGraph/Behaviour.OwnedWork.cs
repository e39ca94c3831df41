namespace Vantro.Engine.SceneGraph;

// The routines, waits and subscriptions that belong to a behaviour and end with it.
public abstract partial class Behaviour
{
    private CancellationTokenSource? _lifetime;
    private Action? _whileEnabled;
    private Action? _whileLive;

    /// <summary>Cancelled when the behaviour is destroyed; hand it to a delay so that no task outlives its scene.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Counts up to end every routine started before.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait at once. It ends when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public Routine CallAfter(float seconds, Action call) => StartRoutine(TimedCall(seconds, null, call));

    public Routine CallEvery(float period, Action call, float firstAfter) => StartRoutine(TimedCall(firstAfter, period, call));

    /// <summary>Listens to a signal until this behaviour is destroyed.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.Add(listener);
        _whileLive += () => signal.Remove(listener);
    }

    /// <summary>Listens to a signal until this behaviour is next disabled.</summary>
    protected void ListenWhileEnabled<TListener>(SignalBase<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.Add(listener);
        _whileEnabled += () => signal.Remove(listener);
    }

    private static IEnumerator<Wait> TimedCall(float firstAfter, float? period, Action call)
    {
        yield return Wait.Seconds(firstAfter);
        call();
        while (period is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    private static void Unsubscribe(ref Action? removals)
    {
        removals?.Invoke();
        removals = null;
    }

    private void EndOwnedWork()
    {
        StopAllRoutines();
        Unsubscribe(ref _whileLive);
        _lifetime?.Cancel();
    }
}
