/*
 * Smooths the gyroscope's user acceleration each frame, works out a velocity and a position from
 * it, and writes the results to the log and to four texts. OnStart makes the texts and the slider
 * that OnFrame and its smoothing rely on. The position starts at zero, so the distance shown is
 * its length from the starting point.
 */
namespace Vantro.Module.Core.Developer;

/// <summary>An experiment: how far has the phone moved, judged by its smoothed acceleration?</summary>
public sealed class PositionFromAcceleration(Transform debugTextParent, DebugRichTextProperties textProperties, DebugSliderBehaviour sliderTemplate) : Behaviour
{
    private readonly Transform _debugTextParent = debugTextParent;
    private readonly DebugRichTextProperties _debugRichTextProperties = textProperties;
    private readonly DebugSliderBehaviour smoothingFactorSliderBehaviour = sliderTemplate;
    private readonly DebugSlider.SliderProperties _smoothingFactorSliderProperties = new(maxValue: 1f, value: 0.98f);

    private Vector3 _lastAcceleration, _velocity, _position;
    /// <summary>
    /// Stays at 0.9 until the slider is moved, because the slider's first value, 0.98, reaches no
    /// listener.
    /// </summary>
    private float _smoothingFactor = 0.9f;
    private DebugRichText _accelerationDebug = null!, _velocityDebug = null!, _positionDebug = null!, _distanceDebug = null!;
    private DebugSlider _smoothingFactorSlider = null!;

    protected override void OnStart()
    {
        // Switched on before the first frame reads UserAcceleration.
        Device.Gyroscope.Enabled = true;
        (_accelerationDebug, _velocityDebug, _positionDebug, _distanceDebug) = (NewText(), NewText(), NewText(), NewText());
        _smoothingFactorSlider = new DebugSlider(smoothingFactorSliderBehaviour, _smoothingFactorSliderProperties, value => _smoothingFactor = value);
        _smoothingFactorSlider.Description = "Smoothing Factor";
    }

    protected override void OnFrame()
    {
        // The factor is the weight of the new reading, so a higher one smooths less. At 0.9, a
        // steady reading of 1 takes the value from 0 to 0.9 and then 0.99; at 0 it would never
        // change.
        _lastAcceleration = Vector3.Lerp(_lastAcceleration, Device.Gyroscope.UserAcceleration, Maths.Clamp01(_smoothingFactor));
        _velocity = _lastAcceleration * Clock.DeltaTime;
        // Scaling by the frame's duration keeps the step in proportion to time, not to the number
        // of frames.
        _position += _velocity * Clock.DeltaTime;
        Log.Info($"Position relative to start: {_position:F4}");
        _accelerationDebug.Text = $"Acceleration: {_lastAcceleration:F4}";
        _velocityDebug.Text = $"Velocity: {_velocity:F4}";
        _positionDebug.Text = $"Position: {_position:F4}";
        _distanceDebug.Text = $"Distance: {_position.Length():F6}";
    }

    private DebugRichText NewText() => new(_debugTextParent, _debugRichTextProperties);
}
