/*
 * Runs the reaction test as a state machine that taps and the light sequence both drive. A tap
 * normally takes the step given by After, while RaceStartLightController sets Stop itself when the
 * lamps go out.
 */
using Game.MiniGames.ZuduvovOdoduz.Enum;
using Game.MiniGames.ZuduvovOdoduz.UI;

namespace Game.MiniGames.ZuduvovOdoduz.Core;

/// <summary>The start-light reaction test: every tap moves it on to its next state.</summary>
public sealed class GameManager : BaseGameManager<GameManager>
{
    public GameState gameState;

    public static void ChangeGameState(GameState state)
    {
        // The state is stored before the signals go out, so listeners that read it see the new
        // one.
        Instance.gameState = state;
        EventDispatcher.OnGameStateChangeEvent(state);
        EventDispatcher.OnUpdateUIEvent(state);
    }

    /// <summary>Advances to the next state.</summary>
    public static void ChangeGameState()
    {
        // The tap's moment is taken before the change, because the UI update for End works out the
        // score at once.
        if (Instance.gameState == GameState.Stop) ZuduvovOdoduzTime.playerReaction = Clock.Now;
        ChangeGameState(After(Instance.gameState));
    }

    public override void OpenGame()
    {
        base.OpenGame();
        UIManager.Instance.Show();
        // Starting from End makes the next step lead to AwakeAndIdle, with its usual signals.
        gameState = GameState.End;
        ChangeGameState();
        ZuduvovOdoduzAudio.Setup();
    }

    [Bindable]
    public void OnClick()
    {
        // A tap while the lamps are still coming on is a jump start.
        if (gameState == GameState.Play) ChangeGameState(GameState.Fail);
        else ChangeGameState();
    }

    private static GameState After(GameState state) => state switch
    {
        GameState.AwakeAndIdle => GameState.Play,
        GameState.Play => GameState.Stop,
        GameState.Stop => GameState.End,
        GameState.End or GameState.Fail => GameState.AwakeAndIdle,
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };
}
