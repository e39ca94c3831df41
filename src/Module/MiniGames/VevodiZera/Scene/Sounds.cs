/*
 * Synthesises the game's clips from short notes, once, when the class is first used. Whistle and
 * Buzzer go to the scene's tuning as the start and lose sounds; the others are paired in Entities
 * as the caught and lost sounds of each kind.
 */
namespace Game.MiniGames.VevodiZera.Scene;

/// <summary>The sounds of the hall.</summary>
internal static class Sounds
{
    /// <summary>
    /// Two tones 40 Hz apart beat against each other, which gives the trill of a whistle.
    /// </summary>
    public static readonly AudioClip Whistle = Synth.Clip(
        "Whistle", new Note(Wave.Sine, 2350f, 0.4f) { Volume = 0.2f, Decay = 0.5f }, new Note(Wave.Sine, 2390f, 0.4f) { Volume = 0.16f, Decay = 0.5f });

    public static readonly AudioClip Buzzer = Synth.Clip(
        "Buzzer", new Note(Wave.Saw, 196f, 0.8f) { Volume = 0.25f, Decay = 0.4f }, new Note(Wave.Square, 147f, 0.8f) { Volume = 0.16f, Decay = 0.4f });

    /// <summary>
    /// The noise slides down like a ball through the net; the tone enters 0.04 seconds later and
    /// outlasts it slightly, ending at 0.2 against 0.18.
    /// </summary>
    public static readonly AudioClip Swish = Synth.Clip(
        "Swish",
        new Note(Wave.Noise, 5200f, 0.18f) { SlideTo = 1800f, Attack = 0.03f, Volume = 0.25f },
        new Note(Wave.Triangle, 784f, 0.16f) { Start = 0.04f, Volume = 0.3f });

    /// <summary>
    /// A rising major chord, C, E, G and the C above.
    /// </summary>
    public static readonly AudioClip Sparkle = Synth.Clip("Sparkle", Note.Run(Wave.Triangle, 0.055f, 0.18f, 1047f, 1319f, 1568f, 2093f));

    public static readonly AudioClip Heal = Synth.Clip("Heal", Note.Run(Wave.Sine, 0.1f, 0.28f, 440f, 554f, 880f));

    public static readonly AudioClip Boom = Synth.Clip(
        "Boom", new Note(Wave.Noise, 1300f, 0.55f) { SlideTo = 90f, Decay = 3f }, new Note(Wave.Sine, 110f, 0.4f) { SlideTo = 38f });

    /// <summary>
    /// The square note starts at 0.08, halfway through the low knock, and both slide down: a miss
    /// sounds like a loss.
    /// </summary>
    public static readonly AudioClip Thud = Synth.Clip(
        "Thud", new Note(Wave.Sine, 170f, 0.16f) { SlideTo = 60f }, new Note(Wave.Square, 262f, 0.28f) { SlideTo = 165f, Start = 0.08f, Volume = 0.14f });

    /// <summary>
    /// Slides up instead of down, since a bomb that is missed is good news.
    /// </summary>
    public static readonly AudioClip Fizzle = Synth.Clip("Fizzle", new Note(Wave.Sine, 380f, 0.09f) { SlideTo = 950f, Volume = 0.25f });
}
