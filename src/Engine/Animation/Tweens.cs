/*
 * Builds tweens out of a getter, a setter and a blend function, all run by the nested ValueTween.
 * Constructing one already adds it to the running list of Tween, so no further call is needed to
 * start it, and its settings can be chained on the result. The start value is read once, when the
 * delay is over, and each later step writes a blend of start and target. Punches and shakes take
 * the same path through Disturb, but their blend adds a fading offset to the start value instead
 * of moving to a target. Nothing here stops an earlier tween of the same property.
 */
namespace Vantro.Engine.Animation;

/// <summary>Starts tweens of plain values and of the properties that games animate.</summary>
public static class Tweens
{
    /// <summary>Tweens any number on behalf of an object.</summary>
    public static Tween TweenValue<T>(this T target, Func<T, float> get, Action<T, float> set, float to, float seconds) where T : EngineObject =>
        new ValueTween<T, float>(target, get, set, float.Lerp, to, seconds);

    /// <summary>Tweens any vector on behalf of an object.</summary>
    public static Tween TweenValue<T>(this T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 to, float seconds) where T : EngineObject =>
        new ValueTween<T, Vector3>(target, get, set, Vector3.Lerp, to, seconds);

    public static Tween TweenPosition(this Transform target, Vector3 to, float seconds) =>
        target.TweenValue(t => t.Position, (t, value) => t.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float seconds) =>
        target.TweenValue(t => t.LocalPosition, (t, value) => t.LocalPosition = value, to, seconds);

    /// <summary>
    /// Reads the whole position afresh at each step and replaces one axis, so tweens of X, Y and Z
    /// can run side by side.
    /// </summary>
    public static Tween TweenLocalX(this Transform target, float to, float seconds) =>
        target.TweenValue(t => t.LocalPosition.X, (t, x) => t.LocalPosition = t.LocalPosition.WithX(x), to, seconds);

    public static Tween TweenLocalY(this Transform target, float to, float seconds) =>
        target.TweenValue(t => t.LocalPosition.Y, (t, y) => t.LocalPosition = t.LocalPosition.WithY(y), to, seconds);

    public static Tween TweenLocalZ(this Transform target, float to, float seconds) =>
        target.TweenValue(t => t.LocalPosition.Z, (t, z) => t.LocalPosition = t.LocalPosition.WithZ(z), to, seconds);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        target.TweenValue(t => t.LocalScale, (t, value) => t.LocalScale = value, to, seconds);

    /// <summary>
    /// Builds the ValueTween directly because TweenValue has overloads for float and Vector3 only.
    /// </summary>
    public static Tween TweenAnchoredPosition(this UiRect target, Vector2 to, float seconds) =>
        new ValueTween<UiRect, Vector2>(target, t => t.AnchoredPosition, (t, value) => t.AnchoredPosition = value, Vector2.Lerp, to, seconds);

    public static Tween TweenColor(this Visual target, Color to, float seconds) =>
        new ValueTween<Visual, Color>(target, t => t.Color, (t, value) => t.Color = value, Color.Lerp, to, seconds);

    /// <summary>
    /// Keeps the current colour and replaces its alpha. TweenColor writes the whole colour, so the
    /// two compete for alpha when they run together.
    /// </summary>
    public static Tween TweenAlpha(this Visual target, float to, float seconds) =>
        target.TweenValue(t => t.Color.A, (t, alpha) => t.Color = t.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenOpacity(this UiGroup target, float to, float seconds) =>
        target.TweenValue(t => t.Opacity, (t, value) => t.Opacity = value, to, seconds);

    public static Tween TweenVolume(this AudioSource target, float to, float seconds) =>
        target.TweenValue(t => t.Volume, (t, value) => t.Volume = value, to, seconds);

    /// <summary>Swings the scale out by <paramref name="amount"/> and lets it settle; elasticity is how far it swings the other way.</summary>
    public static Tween PunchScale(this Transform target, Vector3 amount, float seconds, int swings = 3, float elasticity = 1f) =>
        Disturb(target, t => t.LocalScale, (t, value) => t.LocalScale = value, Punch(amount, swings, elasticity), seconds);

    /// <summary>Jolts the local position at random, ever more weakly, and ends where it began.</summary>
    public static Tween ShakePosition(this Transform target, Vector3 strength, float seconds, int joltsPerSecond = 20) =>
        Disturb(target, t => t.LocalPosition, (t, value) => t.LocalPosition = value, Shake(strength, seconds * joltsPerSecond), seconds);

    public static Tween ShakeScale(this Transform target, Vector3 strength, float seconds, int joltsPerSecond = 20) =>
        Disturb(target, t => t.LocalScale, (t, value) => t.LocalScale = value, Shake(strength, seconds * joltsPerSecond), seconds);

    /// <summary>
    /// The blend ignores its second argument, so the target is just default. It needs the plain
    /// time for its fade, hence Linear in place of the default OutQuad. The factor 1 - t reaches 0
    /// at the end, which brings the value back to rest exactly.
    /// </summary>
    private static Tween Disturb(Transform target, Func<Transform, Vector3> get, Action<Transform, Vector3> set, Func<float, Vector3> offset, float seconds) =>
        new ValueTween<Transform, Vector3>(target, get, set, (rest, _, t) => rest + offset(t) * (1f - t), default, seconds).Eased(Ease.Linear);

    /// <summary>
    /// Each swing is half a sine wave, and every second one is negative and scaled by elasticity.
    /// With 3 swings, t = 0.5 gives -1 * elasticity, which the fade in Disturb then halves.
    /// </summary>
    private static Func<float, Vector3> Punch(Vector3 amount, int swings, float elasticity) =>
        t => amount * (float.SinPi(t * swings) is var swing && swing < 0f ? swing * elasticity : swing);

    /// <summary>
    /// The jolts are drawn when the tween is created, not when it begins, so every pass of a looped
    /// shake repeats them.
    /// </summary>
    private static Func<float, Vector3> Shake(Vector3 strength, float joltCount)
    {
        // Half a second at 20 jolts makes 10 + 2 entries. The first stays zero, so that the shake
        // starts from rest, and the last keeps the index place + 1 in range when t is 1.
        var jolts = new Vector3[Math.Max(2, (int)joltCount) + 2];
        // The directions are normalized, so the jolts weaken only through the fade in Disturb.
        for (var i = 1; i < jolts.Length; i++) jolts[i] = Rng.Effects.InBall().Normalized * strength;
        return t =>
        {
            // With 12 entries, t = 0.25 gives 2.5: halfway between jolts 2 and 3.
            var place = t * (jolts.Length - 2);
            return Vector3.Lerp(jolts[(int)place], jolts[(int)place + 1], place % 1f);
        };
    }

    /// <summary>Takes one value of a target from where it stands at the start to <c>to</c>.</summary>
    private sealed class ValueTween<TTarget, TValue>(
        TTarget target, Func<TTarget, TValue> get, Action<TTarget, TValue> set, Func<TValue, TValue, float, TValue> blend, TValue to, float seconds)
        : Tween(target, seconds) where TTarget : EngineObject where TValue : struct
    {
        private TValue _from;

        /// <summary>
        /// Called once, before the first Apply; later passes of a loop start from the same value.
        /// </summary>
        private protected override void Begin() => _from = get(target);

        /// <summary>
        /// InBack and OutBack take progress outside 0 to 1, so blend must cope with that.
        /// </summary>
        private protected override void Apply(float progress) => set(target, blend(_from, to, progress));
    }
}
