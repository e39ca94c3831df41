namespace MiniGames.Archer.Level;

/// <summary>The wind's speed, negative to the left. It walks in steps towards one of its bounds, and now and then turns round.</summary>
public sealed class WindMagnitudeManager : Behaviour
{
    [Authored] internal float _minWindSpeed;
    [Authored] internal float _maxWindSpeed;
    [Authored] internal float _windChangeAmount = 0.5f;

    /// <summary>The seconds between two steps.</summary>
    [Authored] internal int _windChangeRate = 2;

    /// <summary>The bounds, the upper one excluded, of the whole seconds between two turns.</summary>
    [Authored] internal Vector2 _windDirectionChangeRateRange = new(2f, 8f);

    private int _windDirectionChangeRate;
    private float _currentWindSpeed;
    private WindDirection _currentWindDirection = WindDirection.Right;
    private float _windSpeedChangeRateTimer;
    private float _windDirectionChangeRateTimer;

    public float GetCurrenWindSpeed => _currentWindSpeed;

    public void SetInitialWind()
    {
        _currentWindSpeed = Rng.Between(_minWindSpeed, _maxWindSpeed);
        DrawTimeToNextTurn();
        if (_currentWindSpeed == 0f) Log.Error("Undefined speed!!");
        else _currentWindDirection = _currentWindSpeed < 0f ? WindDirection.Left : WindDirection.Right;
        Announce();
    }

    public void ChangeWindDirection()
    {
        _currentWindDirection = _currentWindDirection == WindDirection.Left ? WindDirection.Right : WindDirection.Left;
        DrawTimeToNextTurn();
    }

    protected override void OnStart() => SetInitialWind();

    protected override void OnFrame()
    {
        _windSpeedChangeRateTimer += Clock.DeltaTime;
        _windDirectionChangeRateTimer += Clock.DeltaTime;
        if (_windDirectionChangeRateTimer > _windDirectionChangeRate)
        {
            ChangeWindDirection();
            _windDirectionChangeRateTimer = 0f;
        }

        if (_windSpeedChangeRateTimer > _windChangeRate) TryStep();
    }

    // A refused step leaves the timer running, so the wind leaves its bound in the very frame in which it turns.
    private void TryStep()
    {
        var rises = _currentWindDirection == WindDirection.Right;
        var speed = _currentWindSpeed + (rises ? _windChangeAmount : -_windChangeAmount);
        if (rises ? speed > _maxWindSpeed : speed < _minWindSpeed) return;

        (_currentWindSpeed, _windSpeedChangeRateTimer) = (speed, 0f);
        Announce();
    }

    private void DrawTimeToNextTurn() =>
        _windDirectionChangeRate = Rng.Below((int)_windDirectionChangeRateRange.X, (int)_windDirectionChangeRateRange.Y);

    private void Announce() => EventDispatcher.Instance.OnWindValueChangeEvent(_currentWindSpeed, _maxWindSpeed);
}
