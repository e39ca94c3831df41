namespace Vantro.Engine.Controls;

/// <summary>Plays turns of the wheel as two fingers that land beside the pointer, spread or close, and lift.</summary>
internal sealed class WheelPinch
{
    private const float StartReach = 150f;
    private const float FarthestReach = Screen.Width / 2f;
    private const float SpreadPerNotch = 1.15f;

    // A gesture eases its model along only while the fingers move, so they take as long as a hand would.
    private const float GlideSeconds = 1f;
    private const float GlideRate = 6f;

    private TouchPhase _phase = TouchPhase.Ended;
    private float _notches;
    private float _reach;
    private float _secondsLeft;

    /// <summary>Writes this tick's fingers and returns how many there are.</summary>
    public int Step(float wheel, Vector2 center, Span<Touch> fingers)
    {
        _notches += wheel;
        _secondsLeft = wheel != 0f ? GlideSeconds : _secondsLeft - Clock.RealDeltaTime;
        if (_phase == TouchPhase.Ended && _notches == 0f) return 0;

        var spread = 0f;
        if (_phase == TouchPhase.Ended) (_phase, _reach) = (TouchPhase.Began, StartReach);
        else if (_notches == 0f) _phase = TouchPhase.Ended;
        else
        {
            var spent = _secondsLeft > 0f ? _notches * GlideRate * Clock.RealDeltaTime : _notches;
            (_phase, spread, _notches) = (TouchPhase.Moved, _reach * (MathF.Pow(SpreadPerNotch, spent) - 1f), _notches - spent);
        }

        spread = MathF.Min(spread, FarthestReach - _reach);
        _reach += spread;
        fingers[0] = new Touch(center - Vector2.UnitX * _reach, -Vector2.UnitX * spread, _phase);
        fingers[1] = new Touch(center + Vector2.UnitX * _reach, Vector2.UnitX * spread, _phase);
        return 2;
    }
}
