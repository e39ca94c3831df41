/*
 * Gives characters two ways to drive their animator: HandlePlayAnimation blends to a named state,
 * and SetAnimatorValue writes one parameter. Without an animator the first logs an error and the
 * second does nothing.
 */
namespace Game.MiniGames.VuzeRazo.Core;

/// <summary>The kind of an animator's parameter.</summary>
public enum AnimatorParameterType { FLOAT = 0, BOOL = 1, INT = 2 }

/// <summary>Drives a character's animator.</summary>
public abstract class CharacterAnimationManager : Behaviour
{
    private const float BlendShare = 0.5f;
    private const float DampingSeconds = 0.2f;

    [Authored] internal Animator? _characterAnimator;

    public void HandlePlayAnimation(string animationName)
    {
        if (_characterAnimator is not { } animator)
        {
            Log.Error("Character animator is null!!");
            return;
        }

        // The blend lasts half the clip, so a 0.8 second clip blends for 0.4. An unknown state or
        // one without a clip counts as length 0, which leaves no blend time.
        var length = animator.States.Find(state => state.Name == animationName)?.Clip?.Length ?? 0f;
        animator.BlendTo(animationName, length * BlendShare);
    }

    public void SetAnimatorValue(AnimatorParameterType type, string animatorParameterName, float floatValue, int intValue, bool boolValue)
    {
        if (_characterAnimator is not { } animator) return;

        // Every kind is stored as a float, and only the value that matches the type is read. Ints
        // and bools are set at once, while floats ease in and need repeated calls to arrive: a
        // frame of 0.2 seconds covers about 63% of the gap, one of 1/60 about 8%, so the pace does
        // not hang on the frame rate.
        animator.SetFloat(animatorParameterName, type switch
        {
            AnimatorParameterType.INT => intValue,
            AnimatorParameterType.BOOL => boolValue ? 1f : 0f,
            _ => float.Lerp(floatValue, animator.GetFloat(animatorParameterName), MathF.Exp(-Clock.DeltaTime / DampingSeconds)),
        });
    }
}
