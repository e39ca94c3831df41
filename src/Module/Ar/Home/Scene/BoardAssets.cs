/*
 * Supplies the board's pictures by name and its sounds, which are synthesised once and then shared
 * through static fields.
 */
namespace AR_Home.Scripts.Scene;

/// <summary>The home board's pictures and the club's colour.</summary>
internal static class BoardArt
{
    public static readonly Color Crimson = Color.Hex(0xB81F41);

    private static readonly ArtFolder Folder = new(typeof(BoardArt));

    /// <summary>
    /// The prefix is added here, so callers pass "pitch" to get "board_pitch".
    /// </summary>
    public static Sprite Named(string name) => Folder["board_" + name];
}

/// <summary>The home board's sounds.</summary>
internal static class BoardSounds
{
    public static readonly AudioClip Whistle =
        Synth.Clip("Whistle", Note.Run(Wave.Sine, 0.24f, 0.2f, 2700f, 2700f, 2850f).Select(note => note with { Decay = 0.4f, Volume = 0.22f }));

    public static readonly AudioClip Fanfare = Synth.Clip("Fanfare", Note.Run(Wave.Triangle, 0.1f, 0.4f, 523f, 659f, 784f, 1047f));

    /// <summary>
    /// Low beats over a bed of noise; their spacing tightens from 0.6 to 0.3 after the third.
    /// </summary>
    public static readonly AudioClip Chant = Synth.Clip("Chant",
    [
        new Note(Wave.Noise, 700f, 2.4f) { Attack = 0.8f, Decay = 0.7f, Volume = 0.25f },
        .. ((float[])[0f, 0.6f, 1.2f, 1.5f, 1.8f]).Select(beat => new Note(Wave.Sine, 130f, 0.22f) { Start = beat, SlideTo = 60f }),
    ]);
}
