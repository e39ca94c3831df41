namespace Vantro.Engine.Animation;

/// <summary>What a track drives on its object.</summary>
public enum AnimatedProperty { Position, Euler, Scale, Color, Opacity, Active }

/// <summary>A value at a time of a clip.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value);

/// <summary>The keys of one property of the object at a path below the animator.</summary>
public sealed class AnimationTrack
{
    [Authored] public string Path { get; init; } = "";
    [Authored] public AnimatedProperty Property { get; init; }
    [Authored] public Keyframe[] Keys { get; init; } = [];
    [Authored] public Ease Ease { get; init; }

    internal Vector4 Sample(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time) continue;

            var progress = Property == AnimatedProperty.Active ? 0f : Ease.At(Maths.InverseLerp(from.Time, to.Time, time));
            return Vector4.Lerp(from.Value, to.Value, progress);
        }

        return Keys.Length > 0 ? Keys[^1].Value : default;
    }
}

/// <summary>Keyframed movement. Keys are added as pairs of a time in seconds and a local value.</summary>
public sealed class AnimationClip : Asset
{
    [Authored] public float Length { get; init; } = 1f;
    [Authored] public bool Loop { get; init; }
    [Authored] public List<AnimationTrack> Tracks { get; private init; } = [];

    /// <summary>The ease between the keys of the tracks that are added from here on.</summary>
    public Ease Ease { get; set; } = Ease.InOutSine;

    public AnimationClip Move(string path, params (float Time, Vector3 Value)[] keys) => Add(path, AnimatedProperty.Position, keys, ToKey);

    public AnimationClip Turn(string path, params (float Time, Vector3 Value)[] keys) => Add(path, AnimatedProperty.Euler, keys, ToKey);

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Add(path, AnimatedProperty.Scale, keys, ToKey);

    public AnimationClip Tint(string path, params (float Time, Color Value)[] keys) => Add(path, AnimatedProperty.Color, keys, color => color.ToVector());

    public AnimationClip Switch(string path, params (float Time, bool Value)[] keys) =>
        Add(path, AnimatedProperty.Active, keys, on => on ? Vector4.One : Vector4.Zero);

    private static Vector4 ToKey(Vector3 value) => new(value, 0f);

    private AnimationClip Add<T>(string path, AnimatedProperty property, (float Time, T Value)[] keys, Func<T, Vector4> toKey)
    {
        Tracks.Add(new AnimationTrack { Path = path, Property = property, Ease = Ease, Keys = [.. keys.Select(key => new Keyframe(key.Time, toKey(key.Value)))] });
        return this;
    }
}
