/*
 * Sets one list of animator parameters when the object is enabled and another when it is disabled,
 * with a class for each kind of parameter. Set starts every entry's wait separately, so delays
 * decide the order: an entry with 0.5 seconds is set after a later one with 0.2.
 */
namespace AR_Resources.Bundle.Animator;

/// <summary>Sets bool parameters.</summary>
public sealed class AnimatorBoolEvent : BaseAnimatorEvent
{
    [Authored] public AnimatorBoolData[] _onEnableBools = [];
    [Authored] public AnimatorBoolData[] _onDisableBools = [];

    protected override void OnEnabled() => Set(_onEnableBools);

    /// <summary>
    /// Does not cancel waits begun on enabling: with a delay of 2 seconds there and none here,
    /// hiding after 1 second sets this value first and the enabling one a second later.
    /// </summary>
    protected override void OnDisabled() => Set(_onDisableBools);
}

/// <summary>Sets float parameters.</summary>
public sealed class AnimatorFloatEvent : BaseAnimatorEvent
{
    [Authored] public AnimatorFloatData[] _onEnableFloats = [];
    [Authored] public AnimatorFloatData[] _onDisableFloats = [];

    protected override void OnEnabled() => Set(_onEnableFloats);

    protected override void OnDisabled() => Set(_onDisableFloats);
}

/// <summary>Sets integer parameters.</summary>
public sealed class AnimatorIntEvent : BaseAnimatorEvent
{
    [Authored] public AnimatorIntData[] _onEnableInts = [];
    [Authored] public AnimatorIntData[] _onDisableInts = [];

    protected override void OnEnabled() => Set(_onEnableInts);

    protected override void OnDisabled() => Set(_onDisableInts);
}

/// <summary>Sets triggers.</summary>
public sealed class AnimatorTriggerEvent : BaseAnimatorEvent
{
    [Authored] public AnimatorTriggerData[] _onEnableTriggers = [];
    [Authored] public AnimatorTriggerData[] _onDisableTriggers = [];

    protected override void OnEnabled() => Set(_onEnableTriggers);

    /// <summary>
    /// Entries without a delay are set before this call returns.
    /// </summary>
    protected override void OnDisabled() => Set(_onDisableTriggers);
}
