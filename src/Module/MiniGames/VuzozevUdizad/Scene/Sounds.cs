/*
 * Synthesises the game's sounds from short notes, so there are no recordings to load; the clips
 * are static and shared by whatever plays them.
 */
namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The game's sounds.</summary>
internal static class Sounds
{
    /// <summary>
    /// The second note enters at 0.05, before the first ends at 0.07, so the two ring as one chime.
    /// </summary>
    public static readonly AudioClip Coin = Synth.Clip(
        "Coin", new Note(Wave.Triangle, 1319f, 0.07f) { Volume = 0.3f }, new Note(Wave.Triangle, 1976f, 0.2f) { Start = 0.05f, Volume = 0.3f });

    public static readonly AudioClip Jump = Synth.Clip("Jump", new Note(Wave.Sine, 240f, 0.22f) { SlideTo = 720f, Decay = 1.2f });

    public static readonly AudioClip Slide = Synth.Clip(
        "Slide", new Note(Wave.Noise, 2400f, 0.8f) { SlideTo = 500f, Attack = 0.03f, Volume = 0.3f, Decay = 1.2f });

    public static readonly AudioClip LaneChange = Synth.Clip(
        "Sidestep", new Note(Wave.Noise, 700f, 0.15f) { SlideTo = 2200f, Attack = 0.05f, Volume = 0.25f });

    public static readonly AudioClip Hit = Synth.Clip(
        "Stumble", new Note(Wave.Sine, 170f, 0.25f) { SlideTo = 50f }, new Note(Wave.Noise, 1200f, 0.18f) { Volume = 0.35f, Decay = 3f });

    /// <summary>
    /// Four falling notes, an octave from first to last, sound over the thud of noise.
    /// </summary>
    public static readonly AudioClip Die = Synth.Clip(
        "Fall",
        [new Note(Wave.Noise, 900f, 0.35f) { SlideTo = 100f, Volume = 0.35f }, .. Note.Run(Wave.Triangle, 0.17f, 0.3f, 392f, 330f, 262f, 196f)]);

    /// <summary>
    /// The attack fills 2.4 of the 3.4 seconds, so the engine swells as if it were coming nearer.
    /// </summary>
    public static readonly AudioClip Plane = Synth.Clip(
        "Propeller", new Note(Wave.Saw, 85f, 3.4f) { SlideTo = 135f, Attack = 2.4f, Volume = 0.14f, Decay = 1f });
}
