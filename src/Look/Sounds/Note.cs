namespace Vantro.Look.Sounds;

/// <summary>The raw sound of a note. Noise is filtered at the note's frequency.</summary>
public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>One voice of a sound: it rises over its attack, then dies away to nothing by its end.</summary>
public sealed record Note(Wave Wave, float Hertz, float Seconds)
{
    public float Start { get; init; }
    public float Volume { get; init; } = 0.5f;
    public float Attack { get; init; } = 0.004f;

    /// <summary>The frequency to which it has slid by its end.</summary>
    public float? SlideTo { get; init; }

    /// <summary>How sharply it dies away: 0 holds its level to the last moment, 3 is a pluck.</summary>
    public float Decay { get; init; } = 2f;

    /// <summary>Notes of one length, one after another.</summary>
    public static IEnumerable<Note> Run(Wave wave, float gap, float seconds, params float[] hertz) =>
        hertz.Select((pitch, i) => new Note(wave, pitch, seconds) { Start = i * gap });
}
