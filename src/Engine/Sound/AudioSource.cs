namespace Vantro.Engine.Sound;

/// <summary>Plays a clip, and one-shot clips over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Behaviour
{
    private double _endTime;

    [Authored] public AudioClip? Clip { get; set; }
    [Authored] public float Volume { get; set; } = 1f;
    [Authored] public bool Loop { get; set; }
    [Authored] public bool PlayOnEnable { get; set; }

    /// <summary>The group whose volume scales this source's <see cref="Volume"/>, also while a clip sounds.</summary>
    public AudioGroup Group { get; set; }

    /// <summary>Follows the run's clock and not the sound device, so game logic reads the same with and without one.</summary>
    public bool IsPlaying => _endTime > 0 && (Loop || Clock.RealTime < _endTime);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    [Bindable]
    public void Play()
    {
        AudioMixer.Release(this, oneShotsToo: false);
        if (Clip is null || !IsRunning) return;

        _endTime = Clock.RealTime + Clip.Length;
        AudioMixer.Start(this, Clip, 1f, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is not null && IsRunning) AudioMixer.Start(this, clip, volumeScale, isOneShot: true);
    }

    [Bindable]
    public void Stop()
    {
        _endTime = 0;
        AudioMixer.Release(this, oneShotsToo: true);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();
}
