namespace Vantro.Engine.Devices;

/// <summary>An object that the device holds at one pose in the room.</summary>
public sealed class Anchor : Component;

/// <summary>Makes anchors, which end with the scene.</summary>
public sealed class AnchorKeeper : Behaviour
{
    /// <summary>Null when the device refuses.</summary>
    public Anchor? AddAnchor(Pose pose)
    {
        if (Device.Tracking?.CanAnchor(pose) != true) return null;

        var anchor = Object.Child("Anchor").Add<Anchor>();
        (anchor.Transform.Position, anchor.Transform.Rotation) = pose;
        return anchor;
    }
}
