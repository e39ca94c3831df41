/*
 * Chooses the mode of each wave and enters it as a new state object. A hit that leaves
 * TargetSpawner's count at zero lets ControlGameModeLevel step the index, and ChangeGameMode turns
 * the enum value found there into a state. The targets lower that count before they announce the
 * score, and the check depends on that order.
 */
using Games.MiniGames.Archer.Level.Target;
using MiniGames.Archer.StateMachine;

namespace MiniGames.Archer.Level;

/// <summary>Moves the play on to its next mode each time a wave is cleared.</summary>
public sealed class ArcherGameModeManager : BaseGameModeManager<ArcherGameModeManager>
{
    [Authored] internal List<GameModeComponent<ArcherGameModes>> gameModeComponentsSpesific = [];

    public override void InitializeMode()
    {
        Log.Warning("State Machine initialize succesfully worked");
        ChangeState(new FixedMode());
    }

    protected override void OnStart()
    {
        base.OnStart();
        ConvertGameModeComponents(gameModeComponentsSpesific);
        // Enum.GetValues sorts by numeric value, so the values of ArcherGameModes set the order of
        // play.
        _gameMods = [.. Enum.GetValues<ArcherGameModes>().Cast<Enum>()];
    }

    // Keys for developers; the sequence goes on from where it was.
    protected override void OnFrame()
    {
        if (_currentGameModState is null) return;

        if (Input.WasPressed(Key.H)) ChangeState(new MovingHorizontalMode());
        if (Input.WasPressed(Key.B)) ChangeState(new MovingBothHorizontalAndVerticalMode());
        if (Input.WasPressed(Key.W)) ChangeState(new WindMode());
    }

    protected override void ControlGameModeLevel(float emptyArgs)
    {
        if (TargetSpawner.Instance.totalTargets != 0) return;

        // Past the end the index returns to CycleModeIndex, 1 by default: with six modes, 4 leads
        // to 5 and 5 to 1, so later rounds leave out index 0.
        _currentModeIndex = _currentModeIndex + 1 < _gameMods.Count ? _currentModeIndex + 1 : ArcherData.Instance.CycleModeIndex;
        ChangeGameMode(_gameMods[_currentModeIndex]);
    }

    protected override void ChangeGameMode(Enum newMode)
    {
        ArcherModeState? state = newMode switch
        {
            ArcherGameModes.FIXED_MODE => new FixedMode(),
            ArcherGameModes.MOVING_HORIZONTAL_MODE => new MovingHorizontalMode(),
            ArcherGameModes.MOVING_HORIZONTAL_AND_VERTICAL_MODE => new MovingBothHorizontalAndVerticalMode(),
            ArcherGameModes.WIND_MODE => new WindMode(),
            ArcherGameModes.WIND_HORIZONTAL_MODE => new WindHorizontalMode(),
            ArcherGameModes.WIND_HORIZONTAL_AND_VERTICAL_MODE => new WindBothHorizontalAndVerticalMode(),
            _ => null,
        };
        // A value without a case leaves the current state running.
        if (state is not null) ChangeState(state);
    }
}
