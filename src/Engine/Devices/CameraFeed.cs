namespace Vantro.Engine.Devices;

/// <summary>The camera on the device's back. While it runs, the device lays its picture behind every scene camera with a clear background.</summary>
public interface IDeviceCamera
{
    /// <summary>The lens's angle from bottom to top in degrees, which a scene camera must share for its objects to stick to the picture.</summary>
    const float FieldOfView = 60f;

    void Open(CameraFeed feed);

    void Close(CameraFeed feed);
}

/// <summary>A request for the device camera's live picture. Its owner stops it when it goes.</summary>
public sealed class CameraFeed(int requestedWidth, int requestedHeight, int requestedFrameRate = 30)
{
    public int RequestedWidth => requestedWidth;
    public int RequestedHeight => requestedHeight;
    public int RequestedFrameRate { get; set; } = requestedFrameRate;
    public bool IsPlaying { get; private set; }
    public Texture Picture => Texture.Backdrop;

    public void Play()
    {
        if (!IsPlaying) Device.Camera?.Open(this);
        IsPlaying = true;
    }

    public void Stop()
    {
        if (IsPlaying) Device.Camera?.Close(this);
        IsPlaying = false;
    }
}
