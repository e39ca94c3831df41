/*
 * Gives each kind of animator parameter its own type, holding the value and the call that sets it.
 * BaseAnimatorEvent waits out the entry's delay and then calls SetOn, so name and value are read
 * at that moment, not when the wait begins.
 */
using EngineAnimator = Vantro.Engine.Animation.Animator;

namespace AR_Resources.Bundle.Animator;

/// <summary>A bool to set.</summary>
public sealed class AnimatorBoolData : AnimatorParameterData
{
    [Authored] public bool value;

    internal override void SetOn(EngineAnimator animator) => animator.SetBool(name, value);
}

/// <summary>A float to set.</summary>
public sealed class AnimatorFloatData : AnimatorParameterData
{
    [Authored] public float value;

    internal override void SetOn(EngineAnimator animator) => animator.SetFloat(name, value);
}

/// <summary>An integer to set.</summary>
public sealed class AnimatorIntData : AnimatorParameterData
{
    [Authored] public int value;

    internal override void SetOn(EngineAnimator animator) => animator.SetInt(name, value);
}

/// <summary>A trigger to set.</summary>
public sealed class AnimatorTriggerData : AnimatorParameterData
{
    /// <summary>
    /// A trigger carries no value, so the name is enough.
    /// </summary>
    internal override void SetOn(EngineAnimator animator) => animator.SetTrigger(name);
}
