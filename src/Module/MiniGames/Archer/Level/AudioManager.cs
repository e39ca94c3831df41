namespace MiniGames.Archer.Level;

/// <summary>Holds the source on which every sound of the game plays.</summary>
public sealed class AudioManager : SingletonBehavior<AudioManager>
{
    [Authored] internal AudioSource _audioSource = null!;

    public AudioSource GetAudioSource => _audioSource;

    public static void Play(AudioClip? clip) => Instance.GetAudioSource.PlayOneShot(clip);
}
