namespace Game.InteractiveGame.VelmoraPlane.Scene;

/// <summary>What is heard in the game.</summary>
internal static class Sounds
{
    // Overlapping strokes that each die away, so that the loop has no seam.
    public static readonly AudioClip Engine = Synth.Clip("Engine", Enumerable.Range(0, 16).Select(
        i => new Note(Wave.Saw, i % 2 == 0 ? 92f : 84f, 0.06f) { Start = i * 0.055f, Volume = 0.09f, Attack = 0.01f, Decay = 1f }));

    public static readonly AudioClip TakeOff = Synth.Clip("Climb", new Note(Wave.Saw, 80f, 1.4f) { SlideTo = 210f, Attack = 0.4f, Volume = 0.18f, Decay = 1f });
    public static readonly AudioClip Drop = Synth.Clip("Drop", new Note(Wave.Sine, 900f, 0.16f) { SlideTo = 520f, Volume = 0.18f });
    public static readonly AudioClip Catch = Synth.Clip("Catch", Note.Run(Wave.Sine, 0.05f, 0.22f, 1175f, 1568f, 2349f));
    public static readonly AudioClip Finish = Synth.Clip("Finish", Note.Run(Wave.Triangle, 0.12f, 0.4f, 587f, 740f, 880f, 1175f));

    public static readonly AudioClip Burst = Synth.Clip(
        "Burst", new Note(Wave.Noise, 2200f, 0.3f) { SlideTo = 200f, Decay = 3f, Volume = 0.4f }, new Note(Wave.Sine, 150f, 0.2f) { SlideTo = 55f });

    /// <summary>A source for one clip, on a child of its own.</summary>
    public static AudioSource Voice(this SceneObject parent, AudioClip clip) => parent.Child(clip.Name).Add(new AudioSource { Clip = clip });
}
