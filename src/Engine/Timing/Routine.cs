/*
 * Drives nested iterators as one routine. Start runs the first steps at once and lists the routine
 * only if it is still running; ResumeAll then continues those whose wait belongs to the given
 * phase and is over. A routine ends when its outermost iterator runs out, a step throws, Stop is
 * called or its owner's generation changes.
 */
namespace Vantro.Engine.Timing;

/// <summary>A piece of work that goes on step by step over many ticks, on behalf of a behaviour.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Behaviour _owner;
    private readonly int _generation;
    private Stack<IEnumerator<Wait>>? _callers;
    private IEnumerator<Wait> _steps;
    private Wait _wait;
    private bool _hasEnded;

    private Routine(Behaviour owner, IEnumerator<Wait> steps) => (_owner, _generation, _steps) = (owner, owner.RoutineGeneration, steps);

    public bool IsRunning => !_hasEnded && _generation == _owner.RoutineGeneration;

    public void Stop() => _hasEnded = true;

    internal static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { _hasEnded = !owner.IsLive() || !owner.Object.IsActive };
        routine.Resume(force: true);
        if (routine.IsRunning) Running.Add(routine);
        return routine;
    }

    internal static void ResumeAll(TickPhase phase)
    {
        // Routines started by a step join the end of the list and are left out of this pass. Ended
        // ones stay listed until after the end-of-frame loop, so no index shifts here.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i]._wait.Phase == phase) Running[i].Resume(force: false);
        }

        if (phase == TickPhase.EndOfFrame) Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool force)
    {
        try
        {
            if (IsRunning && (force || _wait.IsOver)) RunToNextWait();
        }
        catch (Exception failure)
        {
            Stop();
            Log.Error(failure);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                // The caller of a finished nested iterator goes on in this same loop, without
                // waiting a tick.
                if (_callers is { Count: > 0 }) _steps = _callers.Pop();
                else Stop();
                continue;
            }

            _wait = _steps.Current;
            if (_wait.Nested is not { } nested) return;

            (_callers ??= new()).Push(_steps);
            _steps = nested;
        }
    }
}
