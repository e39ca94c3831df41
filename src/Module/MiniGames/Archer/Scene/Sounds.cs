/*
 * Synthesises the clips for drawing, shooting, wind and hits from layered notes. The first three
 * are made once and kept in static fields, whereas Hit makes a new clip per call, named after its
 * ring, by putting the caller's chime on top of a fixed thud.
 */
namespace MiniGames.Archer.Scene;

/// <summary>The game's sounds.</summary>
internal static class Sounds
{
    /// <summary>
    /// Both layers slide upwards, so the pitch rises as the string tightens; Shot slides down
    /// instead.
    /// </summary>
    public static readonly AudioClip Stretch = Synth.Clip(
        "Stretch",
        new Note(Wave.Saw, 55f, 0.6f) { SlideTo = 130f, Attack = 0.2f, Volume = 0.16f, Decay = 0.7f },
        new Note(Wave.Noise, 500f, 0.55f) { SlideTo = 1300f, Attack = 0.2f, Volume = 0.08f, Decay = 1f });

    public static readonly AudioClip Shot = Synth.Clip(
        "Shot",
        new Note(Wave.Triangle, 220f, 0.22f) { SlideTo = 130f, Decay = 3f },
        new Note(Wave.Noise, 4200f, 0.3f) { SlideTo = 700f, Attack = 0.03f, Volume = 0.22f });

    /// <summary>
    /// The second noise starts at 0.6, while the first still sounds until 1.1, so the rising gust
    /// passes into the falling one without a break.
    /// </summary>
    public static readonly AudioClip Gust = Synth.Clip(
        "Gust",
        new Note(Wave.Noise, 220f, 1.1f) { SlideTo = 900f, Attack = 0.5f, Volume = 0.4f, Decay = 0.8f },
        new Note(Wave.Noise, 800f, 1.2f) { SlideTo = 180f, Start = 0.6f, Attack = 0.3f, Volume = 0.35f },
        new Note(Wave.Sine, 520f, 1.4f) { SlideTo = 760f, Start = 0.2f, Attack = 0.6f, Volume = 0.08f });

    /// <summary>A thud and a chime, which is longer and brighter for a better ring.</summary>
    public static AudioClip Hit(string ring, params float[] chime) => Synth.Clip(
        $"{ring} Hit",
        [
            new Note(Wave.Sine, 170f, 0.12f) { SlideTo = 60f, Decay = 3f },
            new Note(Wave.Noise, 1800f, 0.05f) { Volume = 0.25f },
            .. Note.Run(Wave.Triangle, 0.055f, 0.24f, chime).Select(note => note with { Volume = 0.3f }),
        ]);
}
