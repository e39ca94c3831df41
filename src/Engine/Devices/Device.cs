namespace Vantro.Engine.Devices;

/// <summary>The kinds of phone that the module tells apart.</summary>
public enum DevicePlatform { Android, IPhone }

/// <summary>What the device says about itself.</summary>
public static class Device
{
    public static DevicePlatform Platform { get; set; } = DevicePlatform.Android;
}

/// <summary>How the window should treat the system's cursor.</summary>
public static class Cursor
{
    public static bool IsVisible { get; set; } = true;
    public static bool IsLocked { get; set; }
}
