/*
 * Takes a copy from the floating-text pool and runs its movement and its fade side by side over
 * one duration. The end of the movement switches the object off, which is what marks the copy as
 * free for the pool.
 */
namespace Vantro.Module.Core.Pooling;

/// <summary>A pooled text that drifts from one screen position to another while it fades in and out.</summary>
public sealed class FloatingText : Behaviour
{
    private RichText? _text;
    private UiGroup? _canvasGroup;

    public static void Spawn(string text, Vector3 startPosition, Vector3 targetPosition, Color color, float duration) =>
        ((FloatingText)ObjectPoolManager.SpawnFloatingText()!).Show(text, startPosition, targetPosition, color, duration);

    public void Show(string text, Vector3 startPosition, Vector3 targetPosition, Color color, float duration)
    {
        Object.SetActive(true);
        var label = _text ??= GetInChildren<RichText>()!;
        (label.Text, label.Color, label.Transform.Position) = (text, color, startPosition);
        label.Transform.TweenPosition(targetPosition, duration).Then(() =>
        {
            label.Transform.Position = startPosition;
            Object.SetActive(false);
        });

        var (group, fifth) = (_canvasGroup ??= GetInChildren<UiGroup>()!, duration / 5f);
        group.Opacity = 0f;
        // With a duration of 5, the text fades in from 0 to 1, stays opaque until 2 and fades out
        // until 5, just as the movement ends.
        group.TweenOpacity(1f, fifth).Then(() => group.TweenOpacity(0f, 3f * fifth).Delayed(fifth));
    }
}
