/*
 * Plays the camera feed as the texture of a mesh, on a material of its own, from OnStart until the
 * object is destroyed.
 */
namespace ARStadium.Camera;

/// <summary>Shows the device camera's picture on its object's mesh.</summary>
public sealed class CameraBackground : Behaviour
{
    private readonly CameraFeed cameraTexture = new(1080, 1920);
    /// <summary>
    /// Read at construction, before IncreaseFPS sets the screen-wide value to zero, so that
    /// OnDestroyed can put it back.
    /// </summary>
    private readonly int _syncBefore = Screen.VerticalSyncCount;

    public void IncreaseFPS(int targetFPS) => (Screen.VerticalSyncCount, cameraTexture.RequestedFrameRate) = (0, targetFPS);

    protected override void OnStart()
    {
        var view = Require<MeshView>();
        view.Material = view.Material.Clone();
        view.Material.Texture = cameraTexture.Picture;
        cameraTexture.Play();
        IncreaseFPS(120);
    }

    protected override void OnDestroyed()
    {
        cameraTexture.Stop();
        Screen.VerticalSyncCount = _syncBefore;
    }
}
