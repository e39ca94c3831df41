namespace Vantro.Module.Framework.Menu;

/// <summary>Fades a picture from the backend in on its image. A placeholder shows until then, and for good if the fetch fails; a spinner only while it runs.</summary>
public sealed class RemotePicture : Behaviour
{
    private const float FadeSeconds = 0.15f;

    [Authored] internal SceneObject? _placeholder;
    [Authored] internal SceneObject? _loading;

    public void Load(string? url)
    {
        if (!url.IsNullOrEmpty()) Fetch(url).Forget();
    }

    private async Task Fetch(string url)
    {
        var image = Require<Image>();
        _loading.SetActivate(true);
        try
        {
            image.Sprite = (await AssetAPI.GetImageIcon(url, image.Rect.Size).For(this)).ToSprite();
        }
        finally
        {
            _loading.SetActivate(false);
        }

        image.TweenColor(Color.White, FadeSeconds).Then(() => _placeholder.SetActivate(false));
    }
}
