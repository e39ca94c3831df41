/*
 * Synthesises the game's clips in code and hands them to a SoundManager. The clips are static, so
 * they are made once and shared by each scene that is built. Line and Knock shape the notes for
 * several of them, and AddTo puts the music source, the manager and the global audio on one
 * object.
 */
namespace Game.MiniGames.VuzeRazo.Scene;

/// <summary>The game's music and sounds.</summary>
internal static class Sounds
{
    private const float Beat = 0.25f;

    /// <summary>
    /// Both voices must last equally long for the loop to meet cleanly: 16 bass notes of 0.5
    /// seconds and 32 melody notes of 0.25 seconds each make 8 seconds. Adding notes to one voice
    /// calls for the same time in the other.
    /// </summary>
    private static readonly AudioClip Music = Synth.Clip(
        "Rally",
        [
            .. Line(Wave.Triangle, 2f * Beat, 0.1f, 131f, 196f, 131f, 196f, 110f, 165f, 110f, 165f, 87f, 131f, 87f, 131f, 98f, 147f, 98f, 123f),
            .. Line(
                Wave.Sine, Beat, 0.05f,
                523f, 659f, 784f, 659f, 880f, 784f, 659f, 587f, 523f, 440f, 523f, 659f, 587f, 523f, 440f, 392f,
                440f, 523f, 698f, 523f, 659f, 587f, 523f, 440f, 494f, 587f, 784f, 587f, 698f, 659f, 587f, 494f),
        ]);

    private static readonly AudioClip Warning = Synth.Clip("Net warning", Line(Wave.Square, 0.09f, 0.2f, 988f, 740f, 988f));
    private static readonly AudioClip Sun = Synth.Clip("Sun", Note.Run(Wave.Triangle, 0.08f, 0.3f, 523f, 659f, 784f, 1047f));

    private static readonly AudioClip Rain = Synth.Clip(
        "Rain",
        new Note(Wave.Noise, 240f, 1.4f) { SlideTo = 60f, Attack = 0.05f },
        new Note(Wave.Noise, 4000f, 1.6f) { Attack = 0.4f, Volume = 0.15f, Decay = 1f });

    private static readonly AudioClip Snow = Synth.Clip(
        "Snow",
        [new Note(Wave.Noise, 400f, 1.5f) { SlideTo = 900f, Attack = 0.5f, Volume = 0.2f }, .. Line(Wave.Sine, 0.2f, 0.25f, 2093f, 1568f, 1760f, 1319f)]);

    private static readonly AudioClip Ping = Knock("Ping", 1150f);
    private static readonly AudioClip Pong = Knock("Pong", 760f);

    public static void AddTo(SceneObject owner)
    {
        // The audio source is added while the initializer runs, so it is already on the owner when
        // the manager joins it.
        owner.Add(new SoundManager
        {
            _audioSource = owner.Add(new AudioSource { Clip = Music, Loop = true }),
            _warningBeforeRetargetSoundClip = Warning,
            _normalModeEntrySunnyClip = Sun,
            _netBounceModeEntrySoundClip = Rain,
            _fogModeSnowEntrySoundClip = Snow,
            _playerHitRacketSfx = Ping,
            _opponentHitRacketSfx = Pong,
        });
        owner.Add<GlobalAudio>();
    }

    /// <summary>
    /// Passes the step twice to Run, then copies each note with the given volume.
    /// </summary>
    private static IEnumerable<Note> Line(Wave wave, float step, float volume, params float[] hertz) =>
        Note.Run(wave, step, step, hertz).Select(note => note with { Volume = volume });

    /// <summary>
    /// A tone that slides down to four fifths of its pitch, as from 1150 to 920 hertz for Ping,
    /// with a short burst of noise for the impact.
    /// </summary>
    private static AudioClip Knock(string name, float hertz) => Synth.Clip(
        name, new Note(Wave.Sine, hertz, 0.09f) { SlideTo = hertz * 0.8f, Decay = 4f, Volume = 0.6f }, new Note(Wave.Noise, 3000f, 0.025f) { Volume = 0.25f });
}
