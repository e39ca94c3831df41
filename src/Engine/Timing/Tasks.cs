namespace Vantro.Engine.Timing;

/// <summary>Starts tasks that nobody awaits, and work that must not hold up a tick.</summary>
public static class Tasks
{
    internal static bool RunsInLockstep { get; set; }

    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is no failure.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>Awaits a task on behalf of an object; if that is gone by then, whatever awaits this ends quietly.</summary>
    public static async Task For(this Task task, EngineObject owner)
    {
        await task;
        if (!owner.IsLive()) throw new OperationCanceledException();
    }

    /// <inheritdoc cref="For(Task, EngineObject)"/>
    public static async Task<T> For<T>(this Task<T> task, EngineObject owner)
    {
        await ((Task)task).For(owner);
        return await task;
    }

    /// <summary>Starts work on a worker that only has something ready sooner. A lockstep run skips it: nothing there waits on real time.</summary>
    public static void Ahead(Action work)
    {
        if (!RunsInLockstep) Task.Run(work).Forget();
    }

    /// <summary>Does work that touches no scene off the main thread; in lockstep it is done on the spot.</summary>
    public static async Task<T> InBackground<T>(Func<T> work) => RunsInLockstep ? work() : await Task.Run(work);

    /// <inheritdoc cref="InBackground{T}"/>
    public static async Task InBackground(Action work)
    {
        if (RunsInLockstep) work();
        else await Task.Run(work);
    }
}
