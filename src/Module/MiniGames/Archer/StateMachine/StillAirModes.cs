namespace MiniGames.Archer.StateMachine;

/// <summary>Targets that stand still; it begins every play, and so puts away whatever the last one left running.</summary>
public sealed class FixedMode() : ArcherModeState(ArcherGameModes.FIXED_MODE)
{
    public override void OnEnterState(List<GameModeComponent<Enum>> components)
    {
        base.OnEnterState(components);
        GameManager.Instance._dustParticleVfx.Stop();
        DisableAllModeComponents(components);
    }

    public override void OnExitState(List<GameModeComponent<Enum>> components) => Log.Warning("Archer: Exit fixed mode");

    public void DisableAllModeComponents(List<GameModeComponent<Enum>> gameModeComponents) => Switch(gameModeComponents, false);

    protected override void Prepare(SceneObject target) => Log.Info("Fixed Mode Game Mode chane event triggered");
}

/// <summary>Targets that slide sideways.</summary>
public sealed class MovingHorizontalMode() : ArcherModeState(ArcherGameModes.MOVING_HORIZONTAL_MODE)
{
    protected override void Prepare(SceneObject target) => GiveHorizontalMoveToTargetObj(target);
}

/// <summary>Targets that slide either sideways or up and down.</summary>
public sealed class MovingBothHorizontalAndVerticalMode() : ArcherModeState(ArcherGameModes.MOVING_HORIZONTAL_AND_VERTICAL_MODE)
{
    protected override void Prepare(SceneObject target) => GiveBothHorizontalAndVerticalMoveToTargetObj(target);
}
