namespace Vantro.Module.Framework.Texts;

/// <summary>
/// Shows the counter, with a fresh time, whenever the rights are below their maximum, and another object when they are full.
/// Given an object for spent rights, it shows that object only while no right is left, and the counter, which it holds, with it.
/// </summary>
public sealed class RightCounterSwitch : Behaviour
{
    // A counter whose refresh failed switches itself off without news; it gets another go after this long.
    private const float RetrySeconds = 5f;

    [Authored] internal RightCounter _counter = null!;
    [Authored] internal SceneObject? _whenFull;
    [Authored] internal SceneObject? _whenSpent;

    private bool _isCounting;
    private double _nextShowing;

    protected override void OnEnabled() => ListenWhileEnabled(_counter.gameType.RequireDispatcher().OnGameRightChange, _ => Follow().Forget());

    protected override void OnFrame()
    {
        if (!_isCounting || _counter.Object.IsOn || Clock.RealTime < _nextShowing) return;

        _nextShowing = Clock.RealTime + RetrySeconds;
        _counter.SetActivate(true);
    }

    private async Task Follow()
    {
        var status = await GameStatus.Of(_counter.gameType);
        var (isBelowMaximum, isSpent) = (status.health < status.total_Health, status.health <= 0);
        (_isCounting, _nextShowing) = (_whenSpent is null ? isBelowMaximum : isSpent, status.remaining_time > 0f ? 0 : _nextShowing);
        _counter.SetActivate(false);
        _whenFull.SetActivate(!isBelowMaximum);
        _whenSpent.SetActivate(isSpent);
    }
}
