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
        else _loading.SetActive(false);
    }

    // The indicator stands for the download alone: a banner that cannot be had leaves the card with the game's name.
    private async Task Show(GetAllGamesSubResponse game)
    {
        _loading.SetActive(true);
        try
        {
            var banner = await AssetAPI.GetImageIcon(game.banner_image!, _billBoardImage.Rect.Size).For(this);
            (_billBoardImage.Sprite, _billBoardImage.Color) = (banner.ToSprite(), Color.White);
        }
        catch (Exception failure) when (failure is IOException or ArgumentException)
        {
            Log.Warning($"The banner of {game.name} could not be shown: {failure.Message}");
        }

        _gameName?.Text = game.name ?? "";
        _loading.SetActive(false);
    }
}
