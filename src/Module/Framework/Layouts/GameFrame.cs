namespace Vantro.Module.Framework.Layouts;

/// <summary>What every game's scene has: a manager on its root, content that sleeps until the game is opened, and a screen for its panels.</summary>
public sealed class GameFrame
{
    public GameFrame(BaseGameManager manager, GameType type, GameScriptable? tuning = null)
    {
        var root = new SceneObject(type.ToString());
        Manager = root.Add(manager);
        Content = root.Child("Content");
        Content.SetActive(false);
        (manager.gameType, manager.datas, manager.content) = (type, tuning, Content);
        Screen = Canvas.CreateOnScreen("Screen", Content);
    }

    public BaseGameManager Manager { get; }
    public SceneObject Content { get; }
    public UiRect Screen { get; }
    public GameType Type => Manager.gameType;

    /// <summary>
    /// For a game that is a guest in another scene: how much of the screen's bottom that scene keeps for its own controls.
    /// The cards then stand above it, with room for one button, and nothing is dimmed.
    /// </summary>
    public float? Footroom { get; init; }

    /// <summary>Makes a camera the one that takes over, as the main camera, when the game opens.</summary>
    public Camera UseCamera(Camera camera)
    {
        camera.Object.Tag = Camera.MainTag;
        return Manager.gameCamera = camera.Off();
    }

    /// <summary>The round button in the top left corner that closes the game.</summary>
    public Button CloseButton(Component parent) => parent.IconButton("Close", Icons.Back).InLeftCorner().Calls(Manager.CloseGame);

    internal Button Restarts(Button button, bool isInGame)
    {
        button.Object.Add(new BaseRestartButton { miniGameType = Type, _buttonIsInGame = isInGame });
        return button;
    }
}
