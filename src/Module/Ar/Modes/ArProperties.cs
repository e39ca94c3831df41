/*
 * Holds one value, or one pair of corner vectors, for each kind of AR scene and hands out those of
 * the kind asked for. The overloads without an argument take the kind from ArMode.Current, which
 * searches the scene, so a caller that needs values often should pass the kind itself.
 */
namespace AR_Resources.ArType;

/// <summary>One value for each kind of AR scene.</summary>
public sealed class ArProperties<T>
{
    [Authored] public bool useSpecificProperties;
    [Authored] public T stadium = default!;
    [Authored] public T home = default!;
    [Authored] public T lidar = default!;

    public T GetArProperties() => GetArProperties(ArMode.Current);

    public T GetArProperties(ArType arType) => arType.Choose(stadium, home, lidar);
}

/// <summary>A range of vectors for each kind of AR scene, to draw from.</summary>
public sealed class RandomRangeArVector3
{
    [Authored] public bool useSpecificProperties;
    [Authored] public Vector3 stadiumMinimum;
    [Authored] public Vector3 stadiumMaximum;
    [Authored] public Vector3 homeMinimum;
    [Authored] public Vector3 homeMaximum;
    [Authored] public Vector3 lidarMinimum;
    [Authored] public Vector3 lidarMaximum;

    /// <summary>
    /// Draws each axis separately, so the result can lie anywhere in the box between the two
    /// corners, not just on the line joining them.
    /// </summary>
    public static Vector3 GetRandomVector(Vector3 min, Vector3 max) =>
        new(Rng.Between(min.X, max.X), Rng.Between(min.Y, max.Y), Rng.Between(min.Z, max.Z));

    public Vector3 GetArProperties() => GetArProperties(ArMode.Current);

    /// <summary>
    /// Both corners are chosen with the same kind, and each call draws anew.
    /// </summary>
    public Vector3 GetArProperties(ArType arType) =>
        GetRandomVector(arType.Choose(stadiumMinimum, homeMinimum, lidarMinimum), arType.Choose(stadiumMaximum, homeMaximum, lidarMaximum));
}
