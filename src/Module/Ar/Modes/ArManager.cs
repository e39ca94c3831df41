using AR_Home.Scripts.Lidar;
using AR_Resources.Home;
using AR_Resources.Stadium;

namespace AR_Resources;

/// <summary>How a downloaded model reaches the canvas, light and camera of the scene that shows it.</summary>
public abstract class ArManager : Behaviour
{
    [Authored] public Canvas mainCanvas = null!;
    [Authored] public Light mainLight = null!;
    [Authored] public Camera mainCamera = null!;

    /// <summary>The managers that exist now, the home ones first.</summary>
    public static ArManager[] Present() =>
        [.. new ArManager?[] { EnvironmentProbeManager.Instance, LidarManager.Instance, StadiumManager.Instance }.OfType<ArManager>()];
}

/// <summary>The manager of one kind of AR scene.</summary>
public abstract class ArManager<T> : ArManager where T : ArManager<T>
{
    private static T? _instance;

    public static T? Instance => _instance = _instance.OrNull() ?? Scenes.Find<T>();
}
