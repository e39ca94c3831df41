/*
 * Stands in for a sensor the device lacks: readings are fixed at zero or the identity, Start does
 * nothing, and the settable properties only store what they are given.
 */
namespace Vantro.Engine.Devices;

/// <summary>Any sensor of a device that does not have it.</summary>
internal sealed class AbsentSensor : IGyroscope, IAccelerometer, ICompass, ILocationService
{
    public bool IsPresent => false;
    public bool Enabled { get; set; }
    public float UpdateInterval { get; set; }
    public Quaternion Attitude => Quaternion.Identity;
    public Vector3 UserAcceleration => default;
    public Vector3 Acceleration => default;
    public float TrueHeading => 0f;
    public LocationFix Last => default;

    public void Start(float desiredAccuracy) { }
}
