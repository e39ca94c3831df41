namespace MiniGames.Archer.StateMachine;

/// <summary>Standing targets in wind. The dust that it raises blows on through the two modes after it.</summary>
public sealed class WindMode() : ArcherModeState(ArcherGameModes.WIND_MODE)
{
    public override void OnEnterState(List<GameModeComponent<Enum>> components)
    {
        base.OnEnterState(components);
        AudioManager.Play(ArcherData.Instance.WindModeSfx);
        GameManager.Instance._dustParticleVfx.Play();
    }

    protected override void Prepare(SceneObject target) => Log.Warning("Entered wind mode.");
}

/// <summary>Targets that slide sideways, in wind.</summary>
public sealed class WindHorizontalMode() : ArcherModeState(ArcherGameModes.WIND_HORIZONTAL_MODE)
{
    protected override void Prepare(SceneObject target) => GiveHorizontalMoveToTargetObj(target);
}

/// <summary>Targets that slide either way, in wind; the dust settles when it ends.</summary>
public sealed class WindBothHorizontalAndVerticalMode() : ArcherModeState(ArcherGameModes.WIND_HORIZONTAL_AND_VERTICAL_MODE)
{
    public override void OnExitState(List<GameModeComponent<Enum>> components)
    {
        base.OnExitState(components);
        GameManager.Instance._dustParticleVfx.Stop();
    }

    protected override void Prepare(SceneObject target) => GiveBothHorizontalAndVerticalMoveToTargetObj(target);
}
