namespace Vantro.Engine.Sound;

/// <summary>A mono sound. Its samples are made when it is first heard, so a silent run never pays for them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private Lazy<float[]> _samples;

    public AudioClip(string name, float seconds, Func<float[]> render) => (Name, Length, _samples) = (name, seconds, new Lazy<float[]>(render));

    private AudioClip() : this("", 0f, () => []) { }

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }

    [Authored]
    public float[] Samples
    {
        get => _samples.Value;
        private set => (_samples, Length) = (new Lazy<float[]>(value), (float)value.Length / SampleRate);
    }
}
