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

    // A banner that cannot be fetched or is refused leaves the plain board with the game's name, and no spinner.
    private async Task Show(GetAllGamesSubResponse game)
    {
        try
        {
            var banner = await AssetAPI.GetImageIcon(game.banner_image!, _billBoardImage.Rect.Size).For(this);
            (_billBoardImage.Sprite, _billBoardImage.Color) = (banner.ToSprite(), Color.White);
        }
        finally
        {
            _gameName?.Text = game.name ?? "";
            _loading.SetActive(false);
        }
    }
}
