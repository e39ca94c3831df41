/*
 * Builds its clips once, in static fields, by handing notes to Synth.
 */
namespace Vantro.Look.Sounds;

/// <summary>Sounds that belong to no one game.</summary>
public static class SharedSounds
{
    public static readonly AudioClip[] Clicks = [Click(620f), Click(700f), Click(780f)];

    public static readonly AudioClip Whoosh = Synth.Clip("Whoosh", new Note(Wave.Noise, 300f, 0.7f) { SlideTo = 2600f, Attack = 0.3f, Decay = 1.2f });

    /// <summary>
    /// The second note starts at 0.11 s, before the first ends at 0.18 s, so the clip lasts 0.29 s.
    /// </summary>
    public static readonly AudioClip Alert = Synth.Clip("Alert", Note.Run(Wave.Triangle, 0.11f, 0.18f, 494f, 392f));

    private static AudioClip Click(float hertz) => Synth.Clip(
        "Click", new Note(Wave.Sine, hertz, 0.06f) { SlideTo = hertz * 1.5f, Decay = 3f }, new Note(Wave.Noise, 4000f, 0.015f) { Volume = 0.1f });
}
