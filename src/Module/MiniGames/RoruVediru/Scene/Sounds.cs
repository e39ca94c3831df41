/*
 * Synthesizes the match's audio clips from short notes. Each clip is built once, when the static
 * fields are initialized, from one or more Note values handed to Synth.Clip. Whistle and Crowd
 * supply the parts that several clips share, so a change in either is heard in all of those.
 */
namespace Game.MiniGames.RoruVediru.Scene;

/// <summary>What is heard in the ground.</summary>
internal static class Sounds
{
    public static readonly AudioClip KickOff = Synth.Clip("Kick-off", Whistle(0f, 0.35f));
    /// <summary>
    /// Two short blasts and a long one, 0.08 s apart: the first ends at 0.16 and the second starts
    /// at 0.24. The last ends at 0.48 + 0.55 = 1.03 s.
    /// </summary>
    public static readonly AudioClip FullTime = Synth.Clip("Full time", [.. Whistle(0f, 0.16f), .. Whistle(0.24f, 0.16f), .. Whistle(0.48f, 0.55f)]);
    public static readonly AudioClip Chime = Synth.Clip("Extra time", Note.Run(Wave.Sine, 0.1f, 0.3f, 1319f, 988f, 1568f));

    public static readonly AudioClip Kick = Synth.Clip(
        "Kick", new Note(Wave.Sine, 210f, 0.13f) { SlideTo = 60f, Volume = 0.7f }, new Note(Wave.Noise, 1800f, 0.04f) { Volume = 0.25f });

    public static readonly AudioClip Bounce = Synth.Clip("Boards", new Note(Wave.Triangle, 340f, 0.07f) { SlideTo = 240f, Volume = 0.25f });

    public static readonly AudioClip Drink = Synth.Clip(
        "Energy", new Note(Wave.Noise, 6000f, 0.2f) { Volume = 0.15f }, new Note(Wave.Square, 330f, 0.35f) { SlideTo = 1320f, Volume = 0.22f });

    public static readonly AudioClip Cheer = Synth.Clip("Cheer", [Crowd(700f, 1500f), .. Note.Run(Wave.Triangle, 0.11f, 0.4f, 523f, 659f, 784f, 1047f)]);
    public static readonly AudioClip Groan = Synth.Clip("Groan", [Crowd(600f, 160f), .. Note.Run(Wave.Triangle, 0.22f, 0.4f, 311f, 262f, 208f)]);

    /// <summary>
    /// The direction of the sweep sets the mood: the cheer climbs from 700 to 1500, the groan sinks
    /// from 600 to 160.
    /// </summary>
    private static Note Crowd(float from, float to) => new(Wave.Noise, from, 1.5f) { SlideTo = to, Attack = 0.2f, Volume = 0.3f, Decay = 1f };

    // Two close pitches beat against each other like the pea in a whistle.
    private static Note[] Whistle(float start, float seconds)
    {
        var tone = new Note(Wave.Sine, 2350f, seconds) { Start = start, Volume = 0.12f, Attack = 0.015f, Decay = 0.3f };
        // 2392 - 2350 gives 42 beats a second.
        return [tone, tone with { Hertz = 2392f }];
    }
}
