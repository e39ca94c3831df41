namespace Vantro.Module.Core.Sound;

/// <summary>Puts the audio source on its object with the music, so that it plays at the user's music volume.</summary>
public sealed class GlobalAudio : Behaviour
{
    private AudioSource? _audioSource;

    protected override void OnEnabled() => (_audioSource ??= Get<AudioSource>())?.Group = AudioGroup.Music;
}
