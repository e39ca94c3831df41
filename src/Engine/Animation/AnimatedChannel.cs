/*
 * Blends one property of a scene object towards its present track and writes the result to the
 * object. The constructor reads the authored value, which serves both as the rest value and as the
 * first one shown, so a channel must be made before anything animates the property. Follow starts
 * a blend and picks the new clip's track; Show then samples, blends and writes for each frame.
 */
namespace Vantro.Engine.Animation;

/// <summary>One property of one object that an animator drives. In a state without a track for it, it returns to its authored value.</summary>
internal sealed class AnimatedChannel
{
    private readonly SceneObject _target;
    private readonly AnimationTrack _kind;
    private readonly Vector4 _rest;
    private Vector4 _blendFrom;
    private Vector4 _shown;
    private AnimationTrack? _track;

    public AnimatedChannel(SceneObject target, AnimationTrack kind)
    {
        (_target, _kind) = (target, kind);
        _shown = _rest = Read();
    }

    public bool IsDrivenBy(AnimationTrack track) => track.Property == _kind.Property && track.Path == _kind.Path;

    /// <summary>
    /// The blend starts from the value last shown, not from the old track, so a change of state in
    /// mid-blend causes no jump.
    /// </summary>
    public void Follow(AnimationClip? clip) => (_blendFrom, _track) = (_shown, TrackIn(clip));

    public AnimationTrack? TrackIn(AnimationClip? clip)
    {
        for (var i = 0; i < clip?.Tracks.Count; i++)
        {
            if (IsDrivenBy(clip.Tracks[i])) return clip.Tracks[i];
        }

        return null;
    }

    public void Show(float time, float blend, Vector4 overlay)
    {
        // From 2 towards a sample of 4 with an overlay of 1, a blend of 0.5 gives 3.5. Active
        // cannot be half on, so it skips the blend.
        var value = Vector4.Lerp(_blendFrom, (_track?.Sample(time) ?? _rest) + overlay, _kind.Property == AnimatedProperty.Active ? 1f : blend);
        // An unchanged value is not written again, so what other code sets on the property stays
        // until the animated value moves.
        if (value == _shown || !_target.IsLive()) return;

        _shown = value;
        switch (_kind.Property)
        {
            case AnimatedProperty.Position: _target.Transform.LocalPosition = value.AsVector3(); break;
            case AnimatedProperty.Euler: _target.Transform.LocalEuler = value.AsVector3(); break;
            case AnimatedProperty.Scale: _target.Transform.LocalScale = value.AsVector3(); break;
            case AnimatedProperty.Color: _target.Require<Visual>().Color = Color.From(value); break;
            case AnimatedProperty.Opacity: _target.Require<UiGroup>().Opacity = value.X; break;
            case AnimatedProperty.Active: _target.SetActive(value.X > 0.5f); break;
        }
    }

    /// <summary>
    /// Lerp blends plain numbers and would go from 350 to 10 degrees through 180, so angles are
    /// read as turns from zero.
    /// </summary>
    private static Vector4 Signed(Vector3 angles) =>
        new(Maths.TurnBetween(0f, angles.X), Maths.TurnBetween(0f, angles.Y), Maths.TurnBetween(0f, angles.Z), 0f);

    private Vector4 Read() => _kind.Property switch
    {
        AnimatedProperty.Position => new Vector4(_target.Transform.LocalPosition, 0f),
        AnimatedProperty.Euler => Signed(_target.Transform.LocalEuler),
        AnimatedProperty.Scale => new Vector4(_target.Transform.LocalScale, 0f),
        AnimatedProperty.Color => _target.Require<Visual>().Color.ToVector(),
        AnimatedProperty.Opacity => new Vector4(_target.Require<UiGroup>().Opacity),
        _ => _target.IsOn ? Vector4.One : Vector4.Zero,
    };
}
