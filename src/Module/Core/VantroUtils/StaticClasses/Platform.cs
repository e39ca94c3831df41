namespace Vantro.Module.Core.VantroUtils.StaticClasses;

/// <summary>The platforms that code can pretend to run on.</summary>
public enum PlatformType { All = 0, Editor = 1, Web = 2, Desktop = 3, Android = 4, IOS = 5 }

/// <summary>A switch for pretending to be another platform; while it is off, the module is an Android phone.</summary>
public static class Platform
{
    private static bool testMode;
    private static PlatformType testType;

    public static bool IsEditor => Pretends(PlatformType.Editor);
    public static bool IsWeb => Pretends(PlatformType.Web);
    public static bool IsDesktop => Pretends(PlatformType.Desktop);
    public static bool IsAndroid => Pretends(PlatformType.Android);
    public static bool IsIOS => Pretends(PlatformType.IOS);
    public static bool IsMobile => GetPlatform() is PlatformType.Android or PlatformType.IOS;

    public static PlatformType GetPlatform() => testMode ? testType : PlatformType.Android;

    public static void TestEnable(PlatformType type) => (testType, testMode) = (type, true);

    public static void TestDisable() => testMode = false;

    private static bool Pretends(PlatformType type) => testMode && testType == type;
}
