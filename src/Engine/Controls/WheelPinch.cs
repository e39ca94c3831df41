namespace Vantro.Engine.Controls;

/// <summary>Plays turns of the wheel as two fingers that land beside the pointer, spread or close, and lift.</summary>
internal sealed class WheelPinch
{
    private const float StartReach = 150f;
    private const float SpreadPerNotch = 1.1f;

    private TouchPhase _phase = TouchPhase.Ended;
    private float _notches;
    private float _reach;

    /// <summary>Writes this tick's fingers and returns how many there are.</summary>
    public int Step(float wheel, Vector2 center, Span<Touch> fingers)
    {
        _notches += wheel;
        if (_phase == TouchPhase.Ended && _notches == 0f) return 0;

        var spread = 0f;
        if (_phase == TouchPhase.Ended) (_phase, _reach) = (TouchPhase.Began, StartReach);
        else if (_notches == 0f) _phase = TouchPhase.Ended;
        else (_phase, spread, _notches) = (TouchPhase.Moved, _reach * (MathF.Pow(SpreadPerNotch, _notches) - 1f), 0f);

        _reach += spread;
        fingers[0] = new Touch(center - Vector2.UnitX * _reach, -Vector2.UnitX * spread, _phase);
        fingers[1] = new Touch(center + Vector2.UnitX * _reach, Vector2.UnitX * spread, _phase);
        return 2;
    }
}
