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
