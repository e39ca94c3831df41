namespace Vantro.Engine.Devices;

/// <summary>A place and a turn in the world.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
}

/// <summary>How well the device sees a reference image.</summary>
public enum TrackingState { None, Limited, Tracking }

/// <summary>A reference image that the device has recognised. Its pose's up points out of the picture, and its forward to the picture's top.</summary>
public readonly record struct TrackedImage(string Name, Pose Pose, Vector2 Size, TrackingState State)
{
    // Written out: the generated equality compares the state through its default comparer, which boxed it in the program
    // compiled ahead into one image, at every frame's check of the images seen.
    public bool Equals(TrackedImage other) =>
        string.Equals(Name, other.Name) && Pose.Equals(other.Pose) && Size.Equals(other.Size) && State == other.State;

    public override int GetHashCode() => HashCode.Combine(Name, Pose, Size, (int)State);
}

/// <summary>The device's sense of the room round it, in metres. While it runs, the camera's picture lies behind the scene.</summary>
public interface ITracking
{
    Pose CameraPose { get; }

    IReadOnlyList<DetectedPlane> Planes { get; }

    IReadOnlyList<TrackedImage> Images { get; }

    /// <summary>Whether the device marks the detected planes in its picture.</summary>
    bool MarksPlanes { get; set; }

    void Begin(bool sensesDepth);

    void End();

    /// <summary>Forgets all that has been detected, and looks again.</summary>
    void Reset();

    /// <summary>Whether the device knows the room well enough to hold something at a pose.</summary>
    bool CanAnchor(Pose pose);
}
