/*
 * Builds the clips in static fields, so each is synthesised once and then shared by whatever plays
 * it.
 */
namespace Game.MiniGames.RovuRizar.Scene;

/// <summary>The game's five sounds.</summary>
internal static class Sounds
{
    public static readonly AudioClip Start = Synth.Clip("Jingle", Note.Run(Wave.Square, 0.09f, 0.16f, 392f, 523f, 392f, 784f));

    public static readonly AudioClip Clap = Synth.Clip(
        "Applause",
        [.. Note.Run(Wave.Noise, 0.055f, 0.05f, 2400f, 1700f, 2900f, 2000f, 2600f, 1500f, 2200f), new Note(Wave.Sine, 1047f, 0.3f) { Volume = 0.3f }]);

    /// <summary>
    /// The saw sets in at 0.1, before the noise of length 0.3 has run out, so the fast slide from
    /// 700 down to 90 blends into the slower one from 196 to 131.
    /// </summary>
    public static readonly AudioClip Hoot = Synth.Clip(
        "Hoot",
        new Note(Wave.Noise, 700f, 0.3f) { SlideTo = 90f, Decay = 3f },
        new Note(Wave.Saw, 196f, 0.55f) { SlideTo = 131f, Start = 0.1f, Attack = 0.06f, Volume = 0.3f, Decay = 0.8f });

    public static readonly AudioClip Win = Synth.Clip("Victory", Note.Run(Wave.Triangle, 0.12f, 0.4f, 523f, 659f, 784f, 1047f, 1319f));

    public static readonly AudioClip Lose = Synth.Clip("Defeat", Note.Run(Wave.Saw, 0.24f, 0.36f, 294f, 277f, 262f, 220f));
}
