using AR_Home.Scripts.Lidar;

namespace AR_Resources.ArType;

/// <summary>The three kinds of AR scene.</summary>
public enum ArType { Stadium = 0, Home = 1, Lidar = 2 }

/// <summary>The one rule that tells which kind of AR scene is running.</summary>
public static class ArMode
{
    /// <summary>Worked out afresh at every call, by searching the scene: not for every tick.</summary>
    public static ArType Current =>
        ARHandler.TryGetInstance(out _) ? ArType.Stadium : SceneRefresher.TryGetInstance(out _) ? ArType.Lidar : ArType.Home;

    internal static T Choose<T>(this ArType arType, T stadium, T home, T lidar) => arType switch
    {
        ArType.Stadium => stadium,
        ArType.Home => home,
        ArType.Lidar => lidar,
        _ => throw new ArgumentOutOfRangeException(nameof(arType)),
    };
}
