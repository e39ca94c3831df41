/*
 * Turns notes into a clip that carries its length and a callback for its samples. The callback
 * runs Render, which has Add mix each note into one buffer and then scales the whole. Add sums, so
 * notes may overlap, and takes the level of pitched waves from Tone.
 */
namespace Vantro.Look.Sounds;

/// <summary>Makes clips from notes. Every note starts and ends at silence and the sum is kept below full scale, so nothing clicks or clips.</summary>
public static class Synth
{
    private const float Ceiling = 0.85f;
    private const float Release = 0.006f;

    public static AudioClip Clip(string name, params IEnumerable<Note> notes)
    {
        // The notes are walked here and again in Render, so the sequence must be repeatable; an
        // empty one throws.
        var seconds = notes.Max(note => note.Start + note.Seconds);
        return new AudioClip(name, seconds, () => Render(notes, seconds));
    }

    private static float[] Render(IEnumerable<Note> notes, float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate) + 2];
        foreach (var note in notes) Add(note, samples.AsSpan((int)(note.Start * AudioClip.SampleRate), (int)(note.Seconds * AudioClip.SampleRate)));

        // Only loud mixes are scaled: a peak of 1.7 gives a gain of 0.5, while silence gives
        // infinity, held to 1.
        var gain = MathF.Min(1f, Ceiling / samples.Max(MathF.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static void Add(Note note, Span<float> samples)
    {
        var (noise, phase, filtered) = (new RandomStream((int)note.Hertz), 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((float)i / AudioClip.SampleRate, (float)i / samples.Length);
            // The slide is even in pitch, not in hertz: from 300 to 2600 it passes about 883
            // halfway.
            var step = note.Hertz * MathF.Pow((note.SlideTo ?? note.Hertz) / note.Hertz, progress) / AudioClip.SampleRate;
            var smoothing = MathF.Min(1f, 2f * MathF.PI * step);
            phase = (phase + step) % 1f;
            filtered += (noise.Between(-1f, 1f) - filtered) * smoothing;

            var envelope = Maths.Clamp01(time / MathF.Max(note.Attack, 0.002f)) * Maths.Clamp01((note.Seconds - time) / Release);
            // A lower cutoff leaves weaker noise, so the division evens out its loudness.
            var level = note.Wave == Wave.Noise ? filtered / MathF.Sqrt(smoothing) : Tone(note.Wave, 2f * phase);
            samples[i] += level * note.Volume * envelope * MathF.Pow(1f - progress, note.Decay);
        }
    }

    // A few harmonics of each shape: the whole series would sound harsh and alias.
    private static float Tone(Wave wave, float halfTurns) => float.SinPi(halfTurns) + wave switch
    {
        Wave.Triangle => -float.SinPi(3f * halfTurns) / 9f + float.SinPi(5f * halfTurns) / 25f,
        Wave.Square => float.SinPi(3f * halfTurns) / 3f + float.SinPi(5f * halfTurns) / 5f,
        Wave.Saw => float.SinPi(2f * halfTurns) / 2f + float.SinPi(3f * halfTurns) / 3f + float.SinPi(4f * halfTurns) / 4f,
        _ => 0f,
    };
}
