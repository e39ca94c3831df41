/*
 * Pulses a label by running two tween chains side by side, one for colour and one for scale. Both
 * overloads meet in DoAnimateText, once the new text is set.
 */
namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Sets a label's text with a pulse of size and colour that ends where it began.</summary>
public static class RichTextExtension
{
    public static void AnimateText(this RichText label, Vector3 targetScale, string text, Color color, float duration, Ease ease, Action? onComplete = null)
    {
        label.Text = text;
        DoAnimateText(label, duration, ease, targetScale, color, onComplete);
    }

    public static void AnimateText(this RichText label, Vector3 targetScale, string text, float duration, Ease ease, Action? onComplete = null) =>
        label.AnimateText(targetScale, text, label.Color, duration, ease, onComplete);

    private static void DoAnimateText(RichText label, float duration, Ease ease, Vector3 targetScale, Color color, Action? onComplete)
    {
        // Read before the tweens start, since these are the values that both chains return to.
        var (restScale, restColor) = (label.Transform.LocalScale, label.Color);
        // With a duration of 1, colour takes 0.2 out and 0.8 back while scale takes 0.5 each way;
        // onComplete hangs on the scale chain.
        label.TweenColor(color, duration / 5f).Eased(ease).Then(() => label.TweenColor(restColor, duration * 4f / 5f));
        label.Transform.TweenScale(targetScale, duration / 2f).Eased(ease)
            .Then(() => label.Transform.TweenScale(restScale, duration / 2f).Then(() => onComplete?.Invoke()));
    }
}
