/*
 * Synthesises the clips once, as static fields, for ZarOvoScene to put into the game's data, where
 * ZarOvoAudio finds them.
 */
namespace Game.MiniGames.ZarOvo.Scene;

/// <summary>The game's three sounds.</summary>
internal static class Sounds
{
    public static readonly AudioClip Start = Synth.Clip(
        "Take-off",
        [new Note(Wave.Saw, 70f, 0.7f) { SlideTo = 150f, Attack = 0.15f, Volume = 0.25f, Decay = 1f }, .. Note.Run(Wave.Triangle, 0.1f, 0.25f, 523f, 659f, 784f)]);

    public static readonly AudioClip Jump = Synth.Clip(
        "Flap", new Note(Wave.Triangle, 300f, 0.14f) { SlideTo = 560f, Volume = 0.4f }, new Note(Wave.Noise, 1400f, 0.12f) { Volume = 0.14f, Attack = 0.02f });

    /// <summary>
    /// Both notes slide down, 1600 to 120 and 330 to 82, whereas the take-off and the flap slide
    /// up.
    /// </summary>
    public static readonly AudioClip Lose = Synth.Clip(
        "Crash",
        new Note(Wave.Noise, 1600f, 0.45f) { SlideTo = 120f, Decay = 3f },
        new Note(Wave.Square, 330f, 0.6f) { SlideTo = 82f, Start = 0.08f, Volume = 0.25f, Decay = 1f });
}
