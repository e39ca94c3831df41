/*
 * Adds up a small displacement each frame from the mean of the previous and current acceleration
 * samples, and writes the figures to the log and the debug texts. The start hook switches the
 * gyroscope on and takes the first sample, which the first frame averages with its own.
 */
namespace Vantro.Module.Core.Developer;

/// <summary>An experiment: how far has the phone moved, judged by the mean of its last two accelerations?</summary>
public sealed class PositionTracker(RichText[] debugTexts) : Behaviour
{
    private readonly RichText[] _debugTexts = debugTexts;
    private Vector3 position;
    private Vector3 lastAcceleration;

    public Vector3 GetPositionChange() => position;

    protected override void OnStart() => (Device.Gyroscope.Enabled, lastAcceleration) = (true, Device.Accelerometer.Acceleration);

    protected override void OnFrame()
    {
        var average = (lastAcceleration + Device.Gyroscope.UserAcceleration) / 2f;
        position += average * Clock.DeltaTime * Clock.DeltaTime;
        // Stored after the average has used the old sample; earlier, both halves would be the same
        // reading.
        lastAcceleration = Device.Gyroscope.UserAcceleration;
        Log.Info($"Position Change: {position:F4}");
        // Indices 0 to 4 are written, so the array needs at least five texts.
        _debugTexts[0].Text = $"Average acceleration: {average:F4}";
        _debugTexts[1].Text = $"Velocity: {average * Clock.DeltaTime:F4}";
        _debugTexts[2].Text = $"Position Change: {position:F4}";
        _debugTexts[3].Text = $"Distance: {position.Length():F6}";
        _debugTexts[4].Text = $"Last Acceleration{lastAcceleration:F4}";
    }
}
