/*
 * Keeps two paths apart: single clips go to Audio as effects, called directly by the modes, the
 * swings and the opponent's hits, while the music plays on _audioSource and follows the game's
 * events. OnStart ties the music to those events: it starts with play and stops at the game's end
 * or on the return to the main menu.
 */
namespace MiniGames.VuzeRazo.Level;

/// <summary>Plays the game's music on its source, and its sounds over it as effects.</summary>
public sealed class SoundManager : SingletonBehavior<SoundManager>
{
    [Authored] internal AudioSource? _audioSource;
    [Authored] internal AudioClip? _warningBeforeRetargetSoundClip;
    [Authored] internal AudioClip? _fogModeSnowEntrySoundClip;
    [Authored] internal AudioClip? _normalModeEntrySunnyClip;
    [Authored] internal AudioClip? _netBounceModeEntrySoundClip;
    [Authored] internal AudioClip? _playerHitRacketSfx;
    [Authored] internal AudioClip? _opponentHitRacketSfx;

    /// <summary>
    /// Heard when rain begins, and at a swing for which the net's CheckCollisionCounter returns
    /// true.
    /// </summary>
    public void PlayRetargetSound() => Audio.PlaySfx(_warningBeforeRetargetSoundClip);

    public void PlaySnowSoundClip() => Audio.PlaySfx(_fogModeSnowEntrySoundClip);

    public void PlayNormalModeClip() => Audio.PlaySfx(_normalModeEntrySunnyClip);

    public void PlayRainSoundClip() => Audio.PlaySfx(_netBounceModeEntrySoundClip);

    public void PlayPlayerHitRacketClip() => Audio.PlaySfx(_playerHitRacketSfx);

    public void PlayOpponentHitRacketClip() => Audio.PlaySfx(_opponentHitRacketSfx);

    public void PlayBackgroundSound()
    {
        // The pattern fails for a null source as well as for a missing clip, so either one just
        // means silence.
        if (_audioSource is { Clip: not null }) _audioSource.Play();
    }

    public void StopBackgroundSound()
    {
        // When the main menu follows the game's end, the second call finds nothing playing and
        // does nothing.
        if (_audioSource is { IsPlaying: true }) _audioSource.Stop();
    }

    protected override void OnStart()
    {
        Listen(EventDispatcher.Instance.OnGamePlay, PlayBackgroundSound);
        Listen(EventDispatcher.Instance.OnGameEnd, StopBackgroundSound);
        Listen(EventDispatcher.Instance.OnReturnToMainMenu, StopBackgroundSound);
    }
}
