/*
 * Connects a menu button to a game manager and switches it on once there is something to open.
 * Setup with a listed game resets the button, then goes one of two ways: a game with a bundle is
 * downloaded and its manager copied from the bundle's model, while one without is looked up by id
 * among the scene's managers. Both ways end by adding a click handler that calls OpenGame.
 */
namespace Vantro.Module.Framework.Menu;

/// <summary>A menu button that opens a game of the scene, or one that it first fetches as a bundle.</summary>
public class MainGameButton : Behaviour
{
    [Authored] public RichText buttonTmp = null!;

    /// <summary>Shows a picture that a bundle brings, in place of the caption.</summary>
    [Authored] internal Image? _image;

    /// <summary>Shows the picture that the game list names.</summary>
    [Authored] internal RemotePicture? _tile;

    [Authored] internal SceneObject? _loading;
    [Authored] internal int _gameId;

    private Button? _button;
    private UiRect? _rect;

    public Button Button => _button ??= Require<Button>();
    public UiRect Rect => _rect ??= Require<UiRect>();

    public virtual void ActiveButton(bool active) => Button.IsInteractable = active;

    /// <summary>Binds a button of the scene by its own id.</summary>
    public void Setup() => BindSceneGame(_gameId);

    public async Task Setup(GetAllGamesSubResponse game)
    {
        Log.Info($"Games Setup : Setting up game: {game.name}");
        Name = buttonTmp.Text = game.name ?? "";
        // Stays hidden unless a bundle entry brings a sprite, which then replaces the caption.
        _image.SetActivate(false);
        _tile?.Load(game.image);
        // Off until a binding succeeds, so a failed download or an unknown id leaves a button that
        // cannot be pressed.
        ActiveButton(false);
        if (!game.Bundle.IsNullOrEmpty()) await SetupGame(game.Bundle);
        else if (BindSceneGame(game.id)) Button.Clicked.Add(() => Log.Info($"Game is clicked: {game.name}"));
    }

    /// <summary>
    /// Returns false, and leaves the button as it was, when the id maps to no game type or the type
    /// has no manager.
    /// </summary>
    private bool BindSceneGame(int gameId)
    {
        if (!GamesData.TryGetMiniGameType(out var type, gameId) || type.GetManager() is null) return false;

        ActiveButton(true);
        // The manager is looked up again at each click, not captured here.
        Button.Clicked.Add(() => type.RequireManager().OpenGame());
        return true;
    }

    private async Task SetupGame(string url)
    {
        _loading.SetActivate(true);
        try
        {
            Log.Info($"Setting up game with bundle 1: {url}");
            var bundle = await AssetAPI.GetBundle(url).For(this);
            Log.Info($"Setting up game with bundle 2: {url}");
            // The finally block still runs on this return, so the loading indicator goes away.
            if (bundle is null) return;

            var data = AssetAPI.GetBundleData(bundle);
            Log.Info($"Setting up game with bundle 3: {url}");
            foreach (var entry in data?.arModelDatas ?? []) BindBundledGame(entry, url);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error("Error in SetupGame: " + failure.Message);
        }
        finally
        {
            _loading.SetActivate(false);
        }
    }

    /// <summary>
    /// The picture is applied before the manager is looked for, so a model without a manager can
    /// still change the button's look, though it adds no click handler.
    /// </summary>
    private void BindBundledGame(BundleModelData entry, string url)
    {
        if (_image is not null && entry.modelSprite is not null)
        {
            _image.SetActivate(true);
            (buttonTmp.Text, _image.Sprite) = ("", entry.modelSprite);
        }

        if (entry.model.Get<BaseGameManager>() is not { } template)
        {
            Log.Warning("Setting up game with bundle 5: Model does not have a BaseGameManager component: " + entry.model.Name);
            return;
        }

        Log.Info($"Setting up game with bundle 4: {url}");
        var manager = Template.Copy(template);
        // The test keeps a manager that is already registered from being listed twice.
        if (!CoreGameManager.Managers.Contains(manager)) CoreGameManager.Managers.Add(manager);
        // Opens the very copy made above, unlike a scene game, which is found by its type.
        Button.Clicked.Add(() =>
        {
            Log.Info($"Setting up game with bundle 7: {manager.Name}");
            manager.OpenGame();
        });
        ActiveButton(true);
        Log.Info($"Setting up game with bundle 6: {manager.Name}");
    }
}
