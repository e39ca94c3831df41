namespace AR_Home.Scripts;

/// <summary>Plays its object's sound a while after it starts.</summary>
public sealed class AudioDelay : Behaviour
{
    [Authored] internal float delay = 1f;

    private AudioSource? audioSource;

    public void PlayAudio() => audioSource?.Play();

    protected override void OnStart()
    {
        audioSource = Get<AudioSource>();
        if (audioSource is null) Log.Error($"The audio source component is missing on {Name}.");
        else CallAfter(delay, PlayAudio);
    }
}

/// <summary>Plays the main camera's sound while its object is shown, beginning a second late.</summary>
public sealed class HaldrenHandler : Behaviour
{
    private static AudioSource? Source => Camera.Main?.Get<AudioSource>();

    public void PlaySound() => Source?.Play();

    protected override void OnEnabled() => CallAfter(1f, PlaySound);

    protected override void OnDisabled() => Source?.Stop();
}
