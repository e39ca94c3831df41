namespace ARStadium.Camera;

/// <summary>Shows the device camera's picture on an image that covers the screen. The picture comes lying on its side.</summary>
public sealed class RawCamera : Behaviour
{
    private const int FrameRate = 120;
    private const float Overscan = 1.137f;

    [Authored] internal Image rawImage = null!;
    [Authored] internal RichText? _debug;

    private CameraFeed? _feed;

    public void SetRawSize() => rawImage.Rect.Size = new Vector2(Screen.Height, Screen.Width * Overscan);

    public void SetRawSizeTest() => rawImage.Rect.Size = Screen.Size;

    public void ShowScreenLog()
    {
        Log.Info($"Width : {Screen.Width}");
        Log.Info($"Height : {Screen.Height}");
    }

    protected override void OnStart()
    {
        _feed = new CameraFeed((int)Screen.Width, (int)Screen.Height, FrameRate);
        (rawImage.Color, rawImage.Sprite) = (Color.White, new Sprite(_feed.Picture));
        _feed.Play();
        SetRawSize();
    }

    protected override void OnDestroyed() => _feed?.Stop();
}
