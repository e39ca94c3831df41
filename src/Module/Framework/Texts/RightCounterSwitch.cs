namespace Vantro.Module.Framework.Texts;

/// <summary>Shows the counter, with a fresh time, whenever the rights are below their maximum, and another object when they are full.</summary>
public sealed class RightCounterSwitch : Behaviour
{
    // A counter whose refresh failed switches itself off without news; it gets another go after this long.
    private const float RetrySeconds = 5f;

    [Authored] internal RightCounter _counter = null!;
    [Authored] internal SceneObject _whenFull = null!;

    private bool _isBelowMaximum;
    private double _nextShowing;

    protected override void OnEnabled() => ListenWhileEnabled(_counter.gameType.RequireDispatcher().OnGameRightChange, _ => Follow().Forget());

    protected override void OnFrame()
    {
        if (!_isBelowMaximum || _counter.Object.IsOn || Clock.RealTime < _nextShowing) return;

        _nextShowing = Clock.RealTime + RetrySeconds;
        _counter.SetActivate(true);
    }

    private async Task Follow()
    {
        var status = await GameStatus.Of(_counter.gameType);
        (_isBelowMaximum, _nextShowing) = (status.health < status.total_Health, status.remaining_time > 0f ? 0 : _nextShowing);
        _counter.SetActivate(false);
        _whenFull.SetActivate(!_isBelowMaximum);
    }
}
