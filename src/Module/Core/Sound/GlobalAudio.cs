namespace Vantro.Module.Core.Sound;

/// <summary>Gives the audio source on its object the user's music volume.</summary>
public sealed class GlobalAudio : Behaviour
{
    private AudioSource? _audioSource;

    protected override void OnEnabled() => (_audioSource ??= Get<AudioSource>())?.Volume = Audio.MusicVolume;
}
