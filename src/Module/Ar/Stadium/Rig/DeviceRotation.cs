/// <summary>The device's turn in the engine's axes.</summary>
public static class DeviceRotation
{
    private const float UpdateInterval = 0.0167f;

    /// <summary>
    /// Set by the first call to Get even on a device without a gyroscope, so the sensor is set up
    /// at most once.
    /// </summary>
    private static bool gyroInitialized;

    public static bool HasGyroscope => Device.Gyroscope.IsPresent;

    public static Quaternion Get()
    {
        if (!gyroInitialized && HasGyroscope) (Device.Gyroscope.Enabled, Device.Gyroscope.UpdateInterval) = (true, UpdateInterval);
        gyroInitialized = true;
        // Both constant factors have length 1, so they change the axes without scaling the
        // attitude between them. Without a gyroscope the device counts as unturned.
        return HasGyroscope ? new Quaternion(0.5f, 0.5f, -0.5f, 0.5f) * Device.Gyroscope.Attitude * new Quaternion(0f, 0f, 1f, 0f) : Quaternion.Identity;
    }
}

/// <summary>Keeps the gyroscope running and read.</summary>
public sealed class TiltAngleCalculator : Behaviour
{
    public float roll;

    /// <summary>
    /// The result is dropped; the call matters for switching the gyroscope on.
    /// </summary>
    protected override void OnStart() => DeviceRotation.Get();

    protected override void OnFrame() => DeviceRotation.Get();
}
