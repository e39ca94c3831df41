using SDL;
using static SDL.SDL3;

namespace Vantro.Desktop.Windowing;

/// <summary>Keeps the sound device fed from the engine's mixer. Without a device it stays silent.</summary>
internal sealed unsafe class Speakers
{
    // Enough to bridge a slow frame, little enough for a sound to feel instant.
    private const int QueuedSamples = AudioClip.SampleRate * 60 / 1000;

    private readonly float[] _samples = new float[QueuedSamples];
    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        AudioMixer.HasOutput = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Feed()
    {
        if (!AudioMixer.HasOutput) return;

        var missing = Math.Clamp(QueuedSamples - SDL_GetAudioStreamQueued(_stream) / sizeof(float), 0, QueuedSamples);
        AudioMixer.Mix(_samples.AsSpan(0, missing));
        fixed (float* samples = _samples) SDL_PutAudioStreamData(_stream, (nint)samples, missing * sizeof(float));
    }
}
