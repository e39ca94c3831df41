using EngineAnimator = Vantro.Engine.Animation.Animator;

namespace AR_Resources.Bundle.Animator;

/// <summary>An animator parameter, and the seconds after which it is set.</summary>
public abstract class AnimatorParameterData
{
    [Authored] public string name = "";
    [Authored] public float delay;

    internal abstract void SetOn(EngineAnimator animator);
}

/// <summary>Sets an animator's parameters when its object is shown and hidden. A setting that is under way is never called off.</summary>
public abstract class BaseAnimatorEvent : Behaviour
{
    [Authored] public EngineAnimator? _animator;

    public EngineAnimator? Animator => _animator = _animator.OrNull() ?? Get<EngineAnimator>();

    private protected void Set(AnimatorParameterData[] entries)
    {
        foreach (var entry in entries) SetLater(entry).Forget();
    }

    private async Task SetLater(AnimatorParameterData entry)
    {
        if (ModelWaits.InWholeMilliseconds(entry.delay) is var seconds and > 0f) await Delay.Seconds(seconds);
        if (Animator.OrNull() is { } animator) entry.SetOn(animator);
    }
}
