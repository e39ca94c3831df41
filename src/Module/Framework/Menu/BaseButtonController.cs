namespace Vantro.Module.Framework.Menu;

/// <summary>Pairs the backend's games with the menu's buttons.</summary>
public abstract class BaseButtonController : Behaviour
{
    [Authored] internal Transform _buttonRoot = null!;

    /// <summary>Binds the scene's own buttons by the ids that they carry.</summary>
    public void SetupButtons() => _buttonRoot.GetAllInChildren<MainGameButton>().ForEach(button => button.Setup());

    /// <summary>Binds a button to each listed game, one after another.</summary>
    public void SetupBundleButtons() => BindListedGames().Forget();

    protected abstract OrderedDictionary<MainGameButton, GetAllGamesSubResponse> SetupButtons(List<GetAllGamesSubResponse> games);

    private async Task BindListedGames()
    {
        try
        {
            Log.Info("Games Setup : Setting up bundle buttons");
            var pairs = SetupButtons([.. GameAPI.Instance.allGames?.data?.OfType<GetAllGamesSubResponse>() ?? []]);
            Log.Info("Games Setup : Bundle buttons are set up");
            foreach (var (button, game) in pairs) await button.Setup(game).For(this);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error("Error in SetupButtons: " + failure.Message);
        }
    }
}
