namespace Vantro.Engine.Devices;

/// <summary>Runs the device's tracking while it is enabled, and keeps a scene camera where the device's own is.</summary>
public sealed class TrackingSession : Behaviour
{
    [Authored] public Camera? Camera { get; init; }
    [Authored] public bool SensesDepth { get; init; }

    public bool HasPlanes => Device.Tracking is { Planes.Count: > 0 };

    public void Reset() => Device.Tracking?.Reset();

    public void MarkPlanes(bool marks) => Device.Tracking?.MarksPlanes = marks;

    protected override void OnEnabled()
    {
        Device.Tracking?.Begin(SensesDepth);
        OnFrame();
    }

    protected override void OnDisabled() => Device.Tracking?.End();

    protected override void OnFrame()
    {
        if (Camera is not null && Device.Tracking is { } tracking) (Camera.Transform.Position, Camera.Transform.Rotation) = tracking.CameraPose;
    }
}
