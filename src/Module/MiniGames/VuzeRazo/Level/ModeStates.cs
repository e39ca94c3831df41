/*
 * Carries out what each court mode does on entry and exit. The mode manager makes a new state for
 * a change and hands it the component list. Rain and snow go through BeginBadWeather, which gives
 * back time to the ball, changes the particle picture and switches on the components tagged with
 * the mode. The state keeps those matches, so the same instance that was entered must also be the
 * one that exits.
 */
namespace MiniGames.VuzeRazo.Level;

/// <summary>What the court's modes share.</summary>
public abstract class CourtModeState(CourtKingGameModes mode) : IGameModState<Enum>
{
    private const float EasedShare = 2f / 5f;

    private List<GameModeComponent<Enum>> matchingComponents = [];

    public Enum GameMode { get; } = mode;

    public abstract void OnEnterState(List<GameModeComponent<Enum>> components);

    public virtual void OnExitState(List<GameModeComponent<Enum>> components) => Switch(matchingComponents, on: false);

    protected static void Switch(List<GameModeComponent<Enum>> entries, bool on)
    {
        // The cast passes over an entry whose component is null or not a Behaviour.
        foreach (var entry in entries) (entry.component as Behaviour)?.Enabled = on;
    }

    /// <summary>Brings in a mode's weather and components, and makes up for them by giving back some of the pace gained in the last mode.</summary>
    protected void BeginBadWeather(List<GameModeComponent<Enum>> components)
    {
        // Counts one reduction per point of the interval: with 15 points and, say, 0.02 s per hit,
        // gained is 0.3 s, of which two fifths, 0.12 s, go back to the ball.
        var gained = VuzeRazoData.Instance.BallAnimationTimeReduceAmount * VuzeRazoData.Instance.GameModeChangeIntervalScore;
        GameManager.Instance.BallLocomotionManager.UpdateAnimationTime(gained * EasedShare);
        ParticleSystemManager.Instance.ChangeParticleMaterialTexture(GameMode);
        // Equals compares the enum's type and value; == on two Enum references would compare the
        // boxed objects instead.
        matchingComponents = components.FindAll(entry => entry.gameModeType.Equals(GameMode));
        Switch(matchingComponents, on: true);
    }
}

/// <summary>Sun: a plain rally.</summary>
public sealed class NormalModeState() : CourtModeState(CourtKingGameModes.NormalMode)
{
    public override void OnEnterState(List<GameModeComponent<Enum>> components)
    {
        Log.Warning("Normal mode enter state!!");
        SoundManager.Instance.PlayNormalModeClip();
        ParticleSystemManager.Instance.ChangeParticleMaterialTexture(GameMode);
        // Takes the full list, not matchingComponents, which is still empty in a new state.
        Switch(components, on: false);
    }

    /// <summary>
    /// Leaves out the base call because sun switches nothing on and so has nothing to switch off.
    /// </summary>
    public override void OnExitState(List<GameModeComponent<Enum>> components) => Log.Warning("Normal mode exit state!!");
}

/// <summary>Rain: the ball may change lane at the net.</summary>
public sealed class BallNetBounceGameModState() : CourtModeState(CourtKingGameModes.BallNetBounceMode)
{
    public override void OnEnterState(List<GameModeComponent<Enum>> components)
    {
        Log.Warning("ball net bounce mode enter state!!");
        SoundManager.Instance.PlayRetargetSound();
        SoundManager.Instance.PlayRainSoundClip();
        BeginBadWeather(components);
    }

    public override void OnExitState(List<GameModeComponent<Enum>> components)
    {
        Log.Warning("ball net bounce mode exit state!!");
        base.OnExitState(components);
    }
}

/// <summary>Snow: fog hides the ball over the middle of the table.</summary>
public sealed class FogGameMode() : CourtModeState(CourtKingGameModes.FogMode)
{
    public override void OnEnterState(List<GameModeComponent<Enum>> components)
    {
        SoundManager.Instance.PlaySnowSoundClip();
        BeginBadWeather(components);
    }
}
