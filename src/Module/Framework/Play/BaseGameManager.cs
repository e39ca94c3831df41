namespace Vantro.Module.Framework.Play;

/// <summary>What the registry, the menu and the shared panels know of a game's manager.</summary>
public abstract class BaseGameManager : Behaviour
{
    [Authored] public GameType gameType;
    [Authored] public GameScriptable? datas;

    /// <summary>Everything of the game that is seen; it is switched on while the game is open.</summary>
    [Authored] public SceneObject content = null!;

    [Authored] public Camera? gameCamera;

    /// <summary>Plays against the backend; when off, the game makes no call.</summary>
    [Authored] public bool apiConnected = true;

    public bool isPlay;
    public bool isPause;
    public int score;

    [Authored] protected internal BaseMainPanel? _mainPanel;
    [Authored] protected bool _isOnline;
    [Authored] protected int _updateScoreRepeatInError = 10;

    /// <summary>A play is being ended, left or restarted with the backend. Only one of these may be under way, so the others wait their turn.</summary>
    public bool IsChangingPlay { get; internal set; }

    /// <summary>A play has ended and its score is still on its way.</summary>
    public abstract bool IsEndingPlay { get; }

    public virtual void OpenGame() => Log.Info($"Setting up game with bundle 8: {gameType}");

    public virtual void GameEnd() { }

    public virtual void TryGameEnd()
    {
        if (isPlay) GameEnd();
    }

    [Bindable]
    public abstract void CloseGame();
}
