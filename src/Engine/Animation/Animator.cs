/*
 * Plays one state's clip at a time on a set of channels, one for each animated path and property.
 * BlendTo enters a state, binding the channels on first use, and has them start a blend from what
 * they show. Each late frame then advances the state's time, takes at most one transition, moves
 * the blend on and has every channel show its sample plus the overlays. Parameters and triggers
 * set by other code wait here until that late frame reads them.
 */
namespace Vantro.Engine.Animation;

/// <summary>Named states over keyframed clips, switched by name or by parameters. It starts in its first state each time it is enabled.</summary>
public sealed class Animator : Behaviour
{
    /// <summary>
    /// Bools and ints are kept here as floats too, so a transition compares them all in one way; a
    /// name never set reads as 0.
    /// </summary>
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private AnimatorState? _state;
    private List<AnimatedChannel>? _channels;
    private float _blend;
    private float _blendTime;

    [Authored] public List<AnimatorState> States { get; init; } = [];
    [Authored] public List<AnimatorTransition> Transitions { get; init; } = [];
    [Authored] public List<AnimatorOverlay> Overlays { get; init; } = [];

    /// <summary>A humanoid's bones, at the indexes of <see cref="HumanoidBone"/>.</summary>
    [Authored] public Transform?[] Bones { get; init; } = [];

    [Authored] public float BlendTime { get; set; } = 0.1f;

    public string? StateName => _state?.Name;

    /// <summary>The seconds that the present state's clip has run.</summary>
    public float StateTime { get; private set; }

    /// <summary>The parameters, for code that must list them; setting one needs no declaration.</summary>
    [Authored] public List<AnimatorParameter> Declared { get; init; } = [];

    [Bindable]
    public void Play(string state) => BlendTo(state, BlendTime);

    public void BlendTo(string state, float seconds)
    {
        // The name is looked up first, so an unknown one throws before the running state's time
        // and blend are reset.
        _state = StateNamed(state);
        (StateTime, _blend, _blendTime) = (0f, 0f, seconds);
        foreach (var channel in _channels ??= BindChannels()) channel.Follow(_state.Clip);
    }

    /// <summary>
    /// A trigger stays set until a transition that may leave the present state uses it up, or the
    /// animator is disabled; setting it twice counts once.
    /// </summary>
    [Bindable]
    public void SetTrigger(string name) => _triggers.Add(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    /// <exception cref="ArgumentOutOfRangeException">The number is no bone.</exception>
    public Transform? GetBone(HumanoidBone bone) =>
        bone is >= 0 and < HumanoidBone.End ? Bones.ElementAtOrDefault((int)bone) : throw new ArgumentOutOfRangeException(nameof(bone));

    protected override void OnDisabled()
    {
        // Without a state the next late frame starts again at the first one. Parameters and bound
        // channels, with their rest values, are kept.
        _state = null;
        _triggers.Clear();
    }

    protected override void OnLateFrame()
    {
        if (_state is null && States.Count > 0) BlendTo(States[0].Name, 0f);
        if (_state is null) return;

        // An unset speed parameter counts as 1, not as the 0 that GetFloat would give, which would
        // freeze the clip.
        StateTime += Clock.DeltaTime * (_state.SpeedParameter is { } speed ? _parameters.GetValueOrDefault(speed, 1f) : 1f);
        // This may replace the state and set its time to 0, so the clip and time below are read
        // only afterwards.
        TakeTransition(_state);
        _blend = _blendTime > 0f ? Maths.Clamp01(_blend + Clock.DeltaTime / _blendTime) : 1f;
        // StateTime itself is not wrapped, so a transition at the clip's end also opens for a
        // looping clip, after its first round.
        var time = _state.Clip is { Loop: true } clip ? Maths.Wrap(StateTime, clip.Length) : StateTime;
        foreach (var channel in _channels!)
        {
            var added = Vector4.Zero;
            // An overlay's parameter is the time at which its clip is sampled, not a weight: at
            // 0.5 it adds the value at 0.5 seconds.
            foreach (var overlay in Overlays) added += channel.TrackIn(overlay.Clip)?.Sample(GetFloat(overlay.Parameter)) ?? default;
            channel.Show(time, _blend, added);
        }
    }

    private void TakeTransition(AnimatorState state)
    {
        foreach (var way in Transitions)
        {
            // A null From matches any state. The source is checked first, so a trigger is not used
            // up by a transition from another state. A value transition to the present state is
            // ignored, or it would restart that state every frame while the value holds.
            var opens = (way.From is null || way.From == state.Name) && way.On switch
            {
                TransitionOn.Trigger => _triggers.Remove(way.Parameter),
                TransitionOn.Value => way.To != state.Name && GetFloat(way.Parameter) == way.Value,
                _ => StateTime >= (state.Clip?.Length ?? 0f),
            };
            if (!opens) continue;

            Play(way.To);
            // The first open transition in list order wins, and triggers further down the list
            // stay set.
            return;
        }
    }

    private AnimatorState StateNamed(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name) return state;
        }

        throw new ArgumentException($"{Name} has no state \"{name}\".", nameof(name));
    }

    /// <summary>
    /// Clips that drive the same property of the same path share a channel, so that a change of
    /// state blends between them instead of two channels writing in turn.
    /// </summary>
    private List<AnimatedChannel> BindChannels() =>
    [
        .. States.Select(state => state.Clip).Concat(Overlays.Select(overlay => overlay.Clip))
            .SelectMany(clip => clip?.Tracks ?? [])
            .DistinctBy(track => (track.Path, track.Property))
            .Select(track => new AnimatedChannel(Object.Find(track.Path) ?? throw new InvalidOperationException($"{Name} has no \"{track.Path}\"."), track)),
    ];
}
