/// <summary>Holds the inverse of the device's turn. Its child, the corrector, is turned once so that north and up are where the world has them.</summary>
public sealed class Rotator : Behaviour
{
    private const float LeastRoll = 0.01f;

    [Authored] public Transform? compassCorrector;
    [Authored] public RichText? debugText;
    public float initializedHeading;
    public float initializedZRot;
    public float currentHeading;

    /// <summary>
    /// Negating all four parts of a quaternion leaves its rotation unchanged, so this equals (-x,
    /// -y, z, w), the form used for Android below.
    /// </summary>
    public static Quaternion ConvertGyroRotationToVantro(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    protected override void OnStart()
    {
        Device.Compass.Enabled = true;
        Device.Location.Start();
        StartRoutine(CorrectOnceSensorsAnswer());
    }

    /// <summary>
    /// ARHandler inverts the corrector's world rotation again, so the two inversions cancel and the
    /// camera turns with the device.
    /// </summary>
    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Inverse(Convert(Device.Gyroscope.Attitude));

    /// <summary>
    /// Other platforms ignore the attitude and get a fixed pitch of 50 degrees.
    /// </summary>
    private static Quaternion Convert(Quaternion attitude) => Device.Platform switch
    {
        DevicePlatform.IPhone => ConvertGyroRotationToVantro(attitude),
        DevicePlatform.Android => new Quaternion(-attitude.X, -attitude.Y, attitude.Z, attitude.W),
        _ => Quaternion.FromEuler(-50f, 0f, 0f),
    };

    /// <summary>
    /// Runs once, in two waits: first for a heading other than zero, then for a gyroscope angle
    /// clear of zero. Zero counts as no answer yet, and correcting on it would fix the corrector at
    /// a wrong angle for good.
    /// </summary>
    private IEnumerator<Wait> CorrectOnceSensorsAnswer()
    {
        while (Device.Compass.TrueHeading == 0f) yield return Wait.Frame;

        Device.Gyroscope.Enabled = true;
        initializedHeading = Device.Compass.TrueHeading;
        while (!TakeReading()) yield return Wait.Frame;

        debugText?.Text = "Gyro Z Rot: " + initializedZRot;
        // The two angles add up: a heading of 90 and a gyroscope angle of 30 give a turn of 120
        // about z.
        compassCorrector?.LocalRotation = Quaternion.FromEuler(0f, 0f, currentHeading + initializedZRot) * Quaternion.FromEuler(270f, 0f, 0f);
    }

    /// <summary>
    /// Takes both values anew on each try, so the heading and the angle used together belong to the
    /// same moment.
    /// </summary>
    private bool TakeReading()
    {
        (initializedZRot, currentHeading) = (Device.Gyroscope.Attitude.ToEuler().Z, Device.Compass.TrueHeading);
        return MathF.Abs(initializedZRot) > LeastRoll;
    }
}
