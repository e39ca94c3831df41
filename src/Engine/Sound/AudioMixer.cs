using System.Runtime.InteropServices;

namespace Vantro.Engine.Sound;

/// <summary>Sums what all sources play into one stream, which a sound device pulls on the main thread.</summary>
public static class AudioMixer
{
    private const int MaxVoices = 48;

    // A voice's gain takes 5 ms over its whole range, so that neither a stop nor a volume change clicks.
    private const float GainStep = 1f / (0.005f * AudioClip.SampleRate);

    private static readonly List<Voice> Voices = [];
    private static readonly float[] GroupVolumes = [1f, 1f];

    /// <summary>Set by whoever pulls the stream; until then nothing is queued.</summary>
    public static bool HasOutput { get; set; }

    public static float VolumeOf(AudioGroup group) => GroupVolumes[(int)group];

    /// <summary>Scales every source of the group from now on, those already sounding included.</summary>
    public static void SetVolume(AudioGroup group, float volume) => GroupVolumes[(int)group] = Maths.Clamp01(volume);

    public static void Mix(Span<float> output)
    {
        output.Clear();
        foreach (ref var voice in CollectionsMarshal.AsSpan(Voices)) voice.AddTo(output);
        Voices.RemoveAll(static voice => voice.HasEnded);
        foreach (ref var sample in output) sample = float.IsFinite(sample) ? MathF.Tanh(sample) : 0f;
    }

    internal static void Start(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
    {
        if (HasOutput && Voices.Count < MaxVoices) Voices.Add(new Voice(source, clip.Samples, volumeScale, isOneShot));
    }

    internal static void Release(AudioSource source, bool oneShotsToo)
    {
        foreach (ref var voice in CollectionsMarshal.AsSpan(Voices)) voice.ReleaseIf(source, oneShotsToo);
    }

    /// <summary>A clip that is sounding, and how far it has got.</summary>
    private struct Voice(AudioSource source, float[] samples, float volumeScale, bool isOneShot)
    {
        private int _position;
        private float _gain = Level(source, volumeScale);
        private bool _isReleased;

        public bool HasEnded { get; private set; }

        public void ReleaseIf(AudioSource owner, bool oneShotsToo) => _isReleased |= owner == source && (oneShotsToo || !isOneShot);

        public void AddTo(Span<float> output)
        {
            var target = _isReleased ? 0f : Level(source, volumeScale);
            foreach (ref var sample in output)
            {
                if (source.Loop && !isOneShot && samples.Length > 0) _position %= samples.Length;
                HasEnded = _position >= samples.Length || (_isReleased && _gain == 0f);
                if (HasEnded) return;

                _gain = Maths.MoveTowards(_gain, target, GainStep);
                sample += _gain * samples[_position++];
            }
        }

        private static float Level(AudioSource source, float volumeScale) => Maths.Clamp01(source.Volume * volumeScale * VolumeOf(source.Group));
    }
}
