namespace Vantro.StandIns.Phone;

/// <summary>The gyroscope and accelerometer of a phone in a hand.</summary>
internal sealed class MotionSensors(Hand hand) : IGyroscope, IAccelerometer
{
    private const float Gravity = 9.81f;

    // A phone on its back with its top to the north looks straight down.
    private static readonly Quaternion FromLyingFlat = Quaternion.FromEuler(-90f, 0f, 0f);

    public bool IsPresent => true;
    public bool Enabled { get; set; }
    public float UpdateInterval { get; set; }
    public Quaternion Attitude => Enabled ? RightHanded(FromLyingFlat * hand.Rotation) : Quaternion.Identity;
    public Vector3 UserAcceleration => Enabled ? InDeviceAxes(hand.Acceleration / Gravity) : default;
    public Vector3 Acceleration => InDeviceAxes(hand.Acceleration / Gravity + Vector3.Down);

    private static Quaternion RightHanded(Quaternion turn) => new(-turn.X, -turn.Y, turn.Z, turn.W);

    private Vector3 InDeviceAxes(Vector3 world) => Quaternion.Inverse(hand.Rotation).Rotate(world) * new Vector3(1f, 1f, -1f);
}

/// <summary>The compass and location service of a phone whose every place lies at 41° north, 29° east.</summary>
internal sealed class Navigation(Hand hand) : ICompass, ILocationService
{
    private const double Latitude = 41.0;
    private const double Longitude = 29.0;
    private const double MetresPerDegree = 111_291.0;
    private const float Accuracy = 5f;

    private bool _isStarted;

    public bool Enabled { get; set; }
    public float TrueHeading => Enabled ? hand.Heading : 0f;

    public LocationFix Last => _isStarted
        ? new LocationFix(
            (float)(Latitude + hand.Position.Z / MetresPerDegree),
            (float)(Longitude + hand.Position.X / (MetresPerDegree * double.CosPi(Latitude / 180.0))),
            Accuracy)
        : default;

    public void Start(float desiredAccuracy) => _isStarted = true;
}
