namespace Vantro.Engine.Devices;

/// <summary>
/// How the device is turned and shaken. Like all motion sensors it reports in the device's own right-handed axes:
/// x to the right of the screen, y to its top, z out of it.
/// </summary>
public interface IGyroscope
{
    bool IsPresent { get; }

    bool Enabled { get; set; }

    /// <summary>The seconds between readings that are asked for; a device may report more often.</summary>
    float UpdateInterval { get; set; }

    /// <summary>Takes the device's axes to the ground's (x east, y north, z up); the identity while the sensor is off.</summary>
    Quaternion Attitude { get; }

    /// <summary>The acceleration without gravity, in g; zero while the sensor is off.</summary>
    Vector3 UserAcceleration { get; }
}

/// <summary>The raw acceleration sensor, which is always on.</summary>
public interface IAccelerometer
{
    /// <summary>In g and with gravity: (0, 0, -1) for a device that lies on its back.</summary>
    Vector3 Acceleration { get; }
}

/// <summary>Where the device points.</summary>
public interface ICompass
{
    bool Enabled { get; set; }

    /// <summary>Degrees clockwise from true north; exactly 0 while there is no reading.</summary>
    float TrueHeading { get; }
}

/// <summary>A place on earth in degrees, and the metres by which it may be off.</summary>
public readonly record struct LocationFix(float Latitude, float Longitude, float HorizontalAccuracy);

/// <summary>Where the device is.</summary>
public interface ILocationService
{
    /// <summary>All zero until the service has been started.</summary>
    LocationFix Last { get; }

    /// <summary>Starts the service; starting it again does no harm.</summary>
    void Start(float desiredAccuracy = 10f);
}
