using System.Diagnostics;
using System.Globalization;

namespace Vantro.Engine;

/// <summary>Starts a run, moves it on tick by tick and ends it. It needs no window.</summary>
public static class GameLoop
{
    private static readonly MainThread Main = new();

    public static bool IsPlaying { get; private set; }

    /// <summary>Makes the calling thread the main thread.</summary>
    /// <exception cref="IOException">The data folder cannot be used.</exception>
    public static void Start(EngineOptions options)
    {
        SynchronizationContext.SetSynchronizationContext(Main);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.Sink = options.Log;
        Tasks.RunsInLockstep = options.Lockstep;
        Clock.Start(options.StartDate);
        Rng.Seed(options.Seed);
        Typefaces.Finder = options.Typefaces ?? new SystemTypefaces();
        Web.Use(options.Transport ?? (options.Lockstep ? new LockstepTransport() : new HttpTransport()));
        DataFolder.Open(options.DataFolder);
        ProtectedStore.OpenAhead();
        StoredSettings.Load();
        IsPlaying = true;
    }

    public static void Tick()
    {
        SynchronizationContext.SetSynchronizationContext(Main);
        Clock.Advance();
        HookLists.StartNewcomers();

        // Posted work expects a scene, so it waits for the first one.
        if (!Scenes.IsLoadingFirst) Main.RunPosted();
        Guard(Input.BeginTick);
        while (Clock.TakePhysicsStep()) StepPhysics();

        Guard(PointerEvents.Dispatch);
        HookLists.Run(Hook.Frame);
        Delay.ResumeDue();
        Routine.ResumeAll(TickPhase.Frame);
        Tween.StepAll();
        HookLists.Run(Hook.LateFrame);
        Routine.ResumeAll(TickPhase.EndOfFrame);

        Destruction.CarryOut();
        Scenes.CarryOutRequests();
        HookLists.StartNewcomers();
        StoredSettings.SaveWhenDue();
    }

    /// <summary>
    /// Waits out the time until the next frame, meanwhile running posted work as it arrives, so that a chain of requests
    /// in which each waits for the reply to the last does not wait for a tick at every link.
    /// </summary>
    public static void Idle(TimeSpan spare)
    {
        SynchronizationContext.SetSynchronizationContext(Main);
        for (var until = Stopwatch.GetTimestamp() + (long)(spare.TotalSeconds * Stopwatch.Frequency); ;)
        {
            var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until);
            if (left <= TimeSpan.Zero || !Main.WaitForPosted(left)) return;
            if (!Scenes.IsLoadingFirst) Main.RunPosted();
        }
    }

    /// <summary>Tells every behaviour, gives their last requests a moment to go out, and destroys everything.</summary>
    public static void Quit()
    {
        if (!IsPlaying) return;

        SynchronizationContext.SetSynchronizationContext(Main);
        IsPlaying = false;
        foreach (var behaviour in Scenes.FindAll<Behaviour>()) behaviour.Run(Hook.Quit);
        Web.FinishRequests(Main, TimeSpan.FromSeconds(1));
        Scenes.Unload(_ => true);
        StoredSettings.Save();
    }

    /// <summary>Runs work that calls into game code, whose failure must end only that work.</summary>
    internal static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    private static void StepPhysics()
    {
        HookLists.StartNewcomers();
        Clock.InPhysicsStep = true;
        Input.BeginPhysicsStep();
        StepSmoothing.BeginStep();
        HookLists.Run(Hook.PhysicsStep);
        Guard(Physics2D.Step);
        Guard(Physics3D.Step);
        StepSmoothing.EndStep();
        Contacts.Report();
        Clock.InPhysicsStep = false;
    }
}
