namespace Vantro.Engine.SceneGraph;

/// <summary>A component with hooks. An exception in a hook is logged and ends only that call.</summary>
public abstract partial class Behaviour : Component
{
    private bool _isCreated;
    private bool _isEnding;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is { IsActive: true }) Activation.Request(this);
        }
    } = true;

    /// <summary>Enabled and on an active object: only then do its hooks run.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The hook lists that hold this behaviour now, one bit for each <see cref="Hook"/>.</summary>
    internal int ListedHooks { get; set; }

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first tick in which the behaviour runs.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the tick.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When the program quits, before everything is disabled and destroyed.</summary>
    protected virtual void OnQuit() { }

    public override void DestroyNow()
    {
        Finish();
        base.DestroyNow();
    }

    internal override void Finish()
    {
        if (_isEnding) return;

        _isEnding = true;
        CatchUp();
        if (_isCreated) Run(Hook.Destroyed);
        EndOwnedWork();
        base.Finish();
    }

    /// <summary>Runs whichever hooks bring the behaviour in line with its switches.</summary>
    internal void CatchUp()
    {
        if (!Object.IsActive) StopAllRoutines();
        if (Object.IsActive && !_isCreated && !_isEnding)
        {
            _isCreated = true;
            Run(Hook.Created);
        }

        var shouldRun = Object.IsActive && Enabled && !_isEnding;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) HookLists.Enlist(this);
        Run(shouldRun ? Hook.Enabled : Hook.Disabled);
        if (!IsRunning) Unsubscribe(ref _whileEnabled);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
