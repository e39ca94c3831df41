/*
 * Builds the four clips once, when the class is first used; ZuduvovOdoduzScene.Tuning hands them
 * to the game's data.
 */
namespace Game.MiniGames.ZuduvovOdoduz.Scene;

/// <summary>The game's four sounds.</summary>
internal static class Sounds
{
    public static readonly AudioClip LampOn = Synth.Clip("Lamp On", new Note(Wave.Square, 440f, 0.2f) { Volume = 0.3f, Decay = 0.6f });

    public static readonly AudioClip LampOff = Synth.Clip("Lamps Out", new Note(Wave.Square, 880f, 0.4f) { Volume = 0.3f, Decay = 0.8f });

    /// <summary>
    /// Three notes share the clip: one slides from 110 up to 420, the next starts at 0.36 and
    /// climbs on, and the noise slides down.
    /// </summary>
    public static readonly AudioClip Go = Synth.Clip(
        "Launch",
        new Note(Wave.Saw, 110f, 0.4f) { SlideTo = 420f, Volume = 0.35f, Decay = 0.3f },
        new Note(Wave.Saw, 290f, 0.7f) { SlideTo = 560f, Start = 0.36f, Volume = 0.3f },
        new Note(Wave.Noise, 3200f, 0.35f) { SlideTo = 1200f, Volume = 0.2f });

    public static readonly AudioClip Fail = Synth.Clip("Jump Start", Note.Run(Wave.Saw, 0.2f, 0.22f, 147f, 110f));
}
