namespace Vantro.Module.Framework.Menu;

/// <summary>Fades a picture from the backend in on its image. A placeholder shows until then, and for good if the fetch fails.</summary>
public sealed class RemotePicture : Behaviour
{
    private const float FadeSeconds = 0.15f;

    [Authored] internal SceneObject? _placeholder;

    public void Load(string? url)
    {
        if (!url.IsNullOrEmpty()) Fetch(url).Forget();
    }

    private async Task Fetch(string url)
    {
        var image = Require<Image>();
        image.Sprite = (await AssetAPI.GetImageIcon(url).For(this)).ToSprite();
        image.TweenColor(Color.White, FadeSeconds).Then(() => _placeholder.SetActivate(false));
    }
}
