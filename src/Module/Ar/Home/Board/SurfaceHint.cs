namespace AR_Home.Scripts;

/// <summary>Says that the room is being scanned until there is a surface to tap.</summary>
public sealed class SurfaceHint : Behaviour
{
    [Authored] internal TrackingSession session = null!;
    [Authored] internal SceneObject scanning = null!;
    [Authored] internal SceneObject ready = null!;

    protected override void OnFrame()
    {
        scanning.SetActive(!session.HasPlanes);
        ready.SetActive(session.HasPlanes);
    }
}
