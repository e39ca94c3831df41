/*
 * Reports lifecycle hooks as short strings, so that a test can log their order or act in the
 * middle of one.
 */
namespace Vantro.Engine.Tests;

/// <summary>Hands the name of each hook to a function.</summary>
internal sealed class Script(Action<string> onHook) : Behaviour
{
    /// <summary>
    /// The hook must match a string below exactly, such as "late" for OnLateFrame; otherwise act
    /// never runs.
    /// </summary>
    public static Script On(string hook, Action act) => new(name =>
    {
        if (name == hook) act();
    });

    protected override void OnCreated() => onHook("created");
    protected override void OnEnabled() => onHook("enabled");
    protected override void OnStart() => onHook("start");
    protected override void OnPhysicsStep() => onHook("step");
    protected override void OnFrame() => onHook("frame");
    protected override void OnLateFrame() => onHook("late");
    protected override void OnDisabled() => onHook("disabled");
    protected override void OnDestroyed() => onHook("destroyed");
}
