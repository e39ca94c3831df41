/*
 * Finds the particle picture for a mode in the mode manager's list and puts it on the emitter,
 * logging and leaving the old picture when the mode, sprite or emitter is missing.
 */
namespace MiniGames.VuzeRazo.Level;

/// <summary>Gives the weather's particles the picture of the present mode.</summary>
public sealed class ParticleSystemManager : SingletonBehavior<ParticleSystemManager>
{
    [Authored] internal ParticleEmitter? _particleSystemRenderer;

    public void ChangeParticleMaterialTexture(Enum gameMode)
    {
        // The mode's number is its index, so GameModeParticleSprites must keep the enum's order;
        // an index past the end gives null, which SetParticleTexture logs.
        if (gameMode is CourtKingGameModes mode && Enum.IsDefined(mode))
            SetParticleTexture(VuzeRazoGameModeManager.Instance.GameModeParticleSprites.ElementAtOrDefault((int)mode));
        else Log.Warning("GameMode not found for the changing particle method");
    }

    public void SetParticleTexture(Sprite? sprite)
    {
        if (_particleSystemRenderer is null || sprite is null) Log.Error("ParticleSystemRenderer or sprite not assign");
        else _particleSystemRenderer.Sprite = sprite;
    }
}
