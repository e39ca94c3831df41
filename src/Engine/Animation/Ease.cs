/*
 * Turns the time within a tween's pass into the progress that Tween applies. From 1 on, At gives
 * exactly 1, so a forward pass ends on its target value; OutBack, which mirrors InBack, also needs
 * this to start at 0.
 */
namespace Vantro.Engine.Animation;

/// <summary>How a change is spread over its time.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, OutQuart, InSine, OutSine, InOutSine, InBack, OutBack, OutBounce }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it climbs, and OutBack rise to about
    /// 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>; both run from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
        Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
        Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
        Ease.InSine => 1f - float.CosPi(t / 2f),
        Ease.OutSine => float.SinPi(t / 2f),
        Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.At(1f - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Parabolas that meet at height 1, for t from 0 to 2.75: halfway, 0.5 * 2.75 = 1.375 gives
    /// 0.125 * 0.125 + 0.75, about 0.77.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1f => t * t,
        < 2f => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
