namespace Vantro.Module.Framework.Play;

/// <summary>A component and the mode in which it plays a part.</summary>
public sealed class GameModeComponent<T>
{
    [Authored] public Component component = null!;
    [Authored] public T gameModeType = default!;
}

/// <summary>A mode of a game, which switches its own components on and off.</summary>
public interface IGameModState<T>
{
    T GameMode { get; }

    void OnEnterState(List<GameModeComponent<T>> components);

    void OnExitState(List<GameModeComponent<T>> components);
}

/// <summary>The frame of a game whose rules change during a play; the subclass decides when and to what.</summary>
public abstract class BaseGameModeManager<T2> : Behaviour where T2 : BaseGameModeManager<T2>
{
    [Authored] public GameType gameType;

    protected List<GameModeComponent<Enum>> gameModeComponents = [];
    [Authored] protected List<Sprite> _gameModeParticleSprites = [];

    /// <summary>The modes in the order in which they follow each other.</summary>
    protected List<Enum> _gameMods = [];

    protected int _currentModeIndex;
    protected IGameModState<Enum>? _currentGameModState;

    private static T2? _instance;

    /// <summary>The active manager; null without one.</summary>
    public static T2 Instance => (_instance = _instance.OrNull() ?? Scenes.Find<T2>())!;

    public IGameModState<Enum>? CurrentGameModState => _currentGameModState;

    public List<Sprite> GameModeParticleSprites { get => _gameModeParticleSprites; init => _gameModeParticleSprites = value; }

    public void ChangeState(IGameModState<Enum> state)
    {
        _currentGameModState?.OnExitState(gameModeComponents);
        _currentGameModState = state;
        state.OnEnterState(gameModeComponents);
    }

    public virtual void InitializeMode() { }

    protected override void OnStart()
    {
        gameModeComponents = [];
        var dispatcher = gameType.RequireDispatcher();
        Listen(dispatcher.OnUpdateScore, ControlGameModeLevel);
        Listen(dispatcher.OnReturnToMainMenu, () => _currentModeIndex = 0);
        Listen(dispatcher.OnGameRestart, () => _currentModeIndex = 0);
    }

    /// <summary>Called with every new score, to decide whether the mode changes.</summary>
    protected virtual void ControlGameModeLevel(float emptyArgs) { }

    protected virtual void ChangeGameMode(Enum newMode) { }

    protected void ConvertGameModeComponents<T>(List<GameModeComponent<T>> typed) where T : Enum => gameModeComponents.AddRange(
        typed.Where(entry => entry is not null).Select(entry => new GameModeComponent<Enum> { component = entry.component, gameModeType = entry.gameModeType }));
}
