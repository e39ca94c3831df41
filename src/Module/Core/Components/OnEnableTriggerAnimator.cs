namespace Vantro.Module.Core.Components;

/// <summary>Fires an animator's trigger each time its object is enabled.</summary>
public sealed class OnEnableTriggerAnimator(string triggerName, Animator? animator = null) : Behaviour
{
    [Authored] private Animator? _animator = animator;
    [Authored] private readonly string _triggerName = triggerName;

    public OnEnableTriggerAnimator() : this("Exit") { }

    protected override void OnEnabled() => (_animator ??= Require<Animator>()).SetTrigger(_triggerName);
}
