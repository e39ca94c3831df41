namespace Vantro.Module.Core.Sound;

/// <summary>Plays music, the scene-transition sound, pooled effects and button clicks at the user's stored volumes.</summary>
/// <remarks>
/// The stored volumes are those of the two sound groups, so every source of every scene follows them, also one that a game
/// makes for itself, while its own volume stays a level within the group. A source is an effect unless a
/// <see cref="GlobalAudio"/> puts it with the music.
/// </remarks>
public static class Audio
{
    public const string SilentButtonTag = "IgnoreButtonVoice";
    private const int SfxSourceCount = 500;

    // The service's own sources sound at their group's volume.
    private const float FullLevel = 1f;

    private static AudioSource? _musicSource;
    private static AudioSource? _sceneTranslationChannel;
    private static AudioSource? _sfxTemplate;
    private static SceneObject? _sfxFolder;
    private static int _sfxSourcesPoolId;
    private static PlayList? _buttons;
    private static bool _initialized;

    public static float MusicVolume
    {
        get => GlobalLocalDatabase.MusicVolume.Value;
        set
        {
            GlobalLocalDatabase.MusicVolume.Value = value;
            AudioMixer.SetVolume(AudioGroup.Music, value);
        }
    }

    public static float SfxVolume
    {
        get => GlobalLocalDatabase.SFX_Volume.Value;
        set
        {
            GlobalLocalDatabase.SFX_Volume.Value = value;
            AudioMixer.SetVolume(AudioGroup.Effects, value);
        }
    }

    public static float TranslationTime => _sceneTranslationChannel?.Clip?.Length ?? 0f;

    /// <summary>Readies the service; after an exit it takes up the channels that it had, so that nothing piles up.</summary>
    public static void Initialize()
    {
        if (_initialized) return;

        AudioMixer.SetVolume(AudioGroup.Music, MusicVolume);
        AudioMixer.SetVolume(AudioGroup.Effects, SfxVolume);
        if (!CoreManager.TryGetInstance(out var core)) return;

        _musicSource = _musicSource.OrNull() ?? core.Object.Add(new AudioSource { Loop = true, Group = AudioGroup.Music });
        _sceneTranslationChannel = _sceneTranslationChannel.OrNull() ?? core.Object.Add(new AudioSource { Clip = AudioData.Instance?.sceneTranslation });
        if (!ObjectPooler.Holds(_sfxSourcesPoolId, _sfxTemplate)) CreateSfxPool(core.Object);
        if (AudioData.Instance is not { } data) return;

        _buttons = new PlayList(data.buttons, shuffle: true);
        SetupNewSceneButtons();
        _initialized = true;
    }

    /// <summary>Stops nothing, so the click of the exit button is heard to its end.</summary>
    public static void Reset() => (_initialized, _sfxSourcesPoolId) = (false, 0);

    public static void PlaySfx(AudioClip? clip)
    {
        if (clip is null || SfxVolume <= 0f) return;

        Initialize();
        if (ObjectPooler.GetPoolObject(_sfxSourcesPoolId, active: true).SafeComponentCast<AudioSource>(out var source))
            source.PlayOnceAndDeActive(clip, FullLevel, 0.1f);
    }

    public static void PlayButton() => PlaySfx(_buttons?.GetClip());

    public static void PlayMusic(AudioClip clip)
    {
        if (_musicSource is not { } music || music.Clip == clip) return;

        music.TweenVolume(0f, 2f).Then(() =>
        {
            music.Clip = clip;
            music.SmoothPlay(FullLevel, 1f, loop: true);
        });
    }

    public static void PlaySceneTranslation() => _sceneTranslationChannel?.SmoothPlay(FullLevel, 1f, loop: false);

    public static void StopSceneTranslation() => _sceneTranslationChannel?.SmoothStop(1f).Delayed(0.1f);

    /// <summary>Gives every button one click sound, those of later scenes and copies included.</summary>
    public static void SetupNewSceneButtons()
    {
        Button.AnyClicked.Remove(OnButtonClicked);
        Button.AnyClicked.Add(OnButtonClicked);
    }

    private static void OnButtonClicked(Button button)
    {
        if (button.Tag != SilentButtonTag) PlayButton();
    }

    private static void CreateSfxPool(SceneObject core)
    {
        _sfxFolder?.Destroy();
        _sfxFolder = core.Child("Effects");
        _sfxTemplate ??= Template.Build(() => new SceneObject("Play Once").Add<AudioSource>());
        _sfxSourcesPoolId = ObjectPooler.CreatePool(_sfxTemplate, SfxSourceCount, _sfxFolder.Transform);
        Log.Info($" Sfx Pool Id: {_sfxSourcesPoolId}");
    }
}
