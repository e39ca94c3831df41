namespace Vantro.Engine.Devices;

/// <summary>The kinds of phone that the module tells apart.</summary>
public enum DevicePlatform { Android, IPhone, Other }

/// <summary>What the device says about itself, and its sensors; those that it lacks read as nothing.</summary>
public static class Device
{
    public static DevicePlatform Platform { get; set; } = DevicePlatform.Android;

    public static IGyroscope Gyroscope { get; set; } = new AbsentSensor();
    public static IAccelerometer Accelerometer { get; set; } = new AbsentSensor();
    public static ICompass Compass { get; set; } = new AbsentSensor();
    public static ILocationService Location { get; set; } = new AbsentSensor();
    public static IDeviceCamera? Camera { get; set; }
    public static ITracking? Tracking { get; set; }
}

/// <summary>How the window should treat the system's cursor.</summary>
public static class Cursor
{
    public static bool IsVisible { get; set; } = true;
    public static bool IsLocked { get; set; }
}
