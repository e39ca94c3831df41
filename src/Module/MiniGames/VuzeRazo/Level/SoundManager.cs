namespace MiniGames.VuzeRazo.Level;

/// <summary>Plays the game's music, and its sounds over it.</summary>
public sealed class SoundManager : SingletonBehavior<SoundManager>
{
    [Authored] internal AudioSource? _audioSource;
    [Authored] internal AudioClip? _warningBeforeRetargetSoundClip;
    [Authored] internal AudioClip? _fogModeSnowEntrySoundClip;
    [Authored] internal AudioClip? _normalModeEntrySunnyClip;
    [Authored] internal AudioClip? _netBounceModeEntrySoundClip;
    [Authored] internal AudioClip? _playerHitRacketSfx;
    [Authored] internal AudioClip? _opponentHitRacketSfx;

    public void PlayRetargetSound() => _audioSource?.PlayOneShot(_warningBeforeRetargetSoundClip);

    public void PlaySnowSoundClip() => _audioSource?.PlayOneShot(_fogModeSnowEntrySoundClip);

    public void PlayNormalModeClip() => _audioSource?.PlayOneShot(_normalModeEntrySunnyClip);

    public void PlayRainSoundClip() => _audioSource?.PlayOneShot(_netBounceModeEntrySoundClip);

    public void PlayPlayerHitRacketClip() => _audioSource?.PlayOneShot(_playerHitRacketSfx);

    public void PlayOpponentHitRacketClip() => _audioSource?.PlayOneShot(_opponentHitRacketSfx);

    public void PlayBackgroundSound()
    {
        if (_audioSource is { Clip: not null }) _audioSource.Play();
    }

    public void StopBackgroundSound()
    {
        if (_audioSource is { IsPlaying: true }) _audioSource.Stop();
    }

    // The volume is set in the menu, so it can only have changed while the game was closed.
    protected override void OnEnabled() => _audioSource?.Volume = Audio.SfxVolume;

    protected override void OnStart()
    {
        Listen(EventDispatcher.Instance.OnGamePlay, PlayBackgroundSound);
        Listen(EventDispatcher.Instance.OnGameEnd, StopBackgroundSound);
        Listen(EventDispatcher.Instance.OnReturnToMainMenu, StopBackgroundSound);
    }
}
