/*
 * Chooses the court mode from the score and swaps the state object that carries it out. OnStart
 * converts the typed components for the base class and sets the order of the cycle, InitializeMode
 * begins in sun, and ControlGameModeLevel moves on from there.
 */
namespace MiniGames.VuzeRazo.Level;

/// <summary>Turns the weather as the score grows: sun, rain, snow, and round again.</summary>
public sealed class VuzeRazoGameModeManager : BaseGameModeManager<VuzeRazoGameModeManager>
{
    [Authored] internal List<GameModeComponent<CourtKingGameModes>> gameModeComponentsSpesific = [];

    public override void InitializeMode()
    {
        Log.Warning("State Machine initialize succesfully worked");
        _currentGameModState = new NormalModeState();
        _currentGameModState.OnEnterState(gameModeComponents);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ConvertGameModeComponents(gameModeComponentsSpesific);
        _gameMods = [CourtKingGameModes.NormalMode, CourtKingGameModes.BallNetBounceMode, CourtKingGameModes.FogMode];
    }

    protected override void ControlGameModeLevel(float emptyArgs)
    {
        var score = GameManager.Instance.score;
        // Zero is a multiple of any interval, so it is ruled out first. The score must land
        // exactly on a multiple: with an interval of 15, steps of 1 change the mode at 15, 30 and
        // 45, but steps of 2 not before 30.
        if (score == 0 || score % VuzeRazoData.Instance.GameModeChangeIntervalScore != 0) return;

        // Wraps after snow: (2 + 1) % 3 is 0, which is sun.
        _currentModeIndex = (_currentModeIndex + 1) % _gameMods.Count;
        ChangeGameMode(_gameMods[_currentModeIndex]);
    }

    protected override void ChangeGameMode(Enum newMode)
    {
        IGameModState<Enum>? state = newMode switch
        {
            CourtKingGameModes.NormalMode => new NormalModeState(),
            CourtKingGameModes.BallNetBounceMode => new BallNetBounceGameModState(),
            CourtKingGameModes.FogMode => new FogGameMode(),
            _ => null,
        };
        if (state is not null) ChangeState(state);
    }
}
