namespace Vantro.Module.Framework.Menu;

/// <summary>Shows the banner of the first listed game that has one.</summary>
public sealed class BillBoard : Behaviour
{
    [Authored] internal Image _billBoardImage = null!;
    [Authored] internal SceneObject _loading = null!;
    [Authored] internal RichText? _gameName;

    protected override void OnEnabled()
    {
        if (_billBoardImage.Sprite is null) StartRoutine(Setup());
    }

    private IEnumerator<Wait> Setup()
    {
        yield return Wait.Until(() => GameAPI.Instance.initialized);

        if (GameAPI.Instance.allGames?.data?.Find(game => game?.banner_image is { Length: > 0 }) is { } featured) Show(featured).Forget();
    }

    private async Task Show(GetAllGamesSubResponse game)
    {
        var banner = await AssetAPI.GetImageIcon(game.banner_image!, _billBoardImage.Rect.Size).For(this);
        (_billBoardImage.Sprite, _billBoardImage.Color) = (banner.ToSprite(), Color.White);
        _gameName?.Text = game.name ?? "";
        _loading.SetActive(false);
    }
}
