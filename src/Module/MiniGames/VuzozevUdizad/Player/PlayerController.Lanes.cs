namespace Game.MiniGames.VuzozevUdizad.Player;

// Changing lane, with its lean and the snap that follows it.
public sealed partial class PlayerController
{
    internal const float LaneWidth = 3.5f;
    private const float OuterLanesFrom = 3f;
    private const float SnapDelay = 0.2f;

    private bool _inAnimation;
    private Tween? _laneTween;
    private Tween? _fixedMoveTween;
    private Routine? _snap;

    public void HorizontalMove(int movement)
    {
        var x = Transform.Position.X;
        if (!IsInPlay || _inAnimation || (movement > 0 ? x > OuterLanesFrom : x < -OuterLanesFrom)) return;

        _inAnimation = true;
        StartRoutine(HorizontalCalculator(movement));
        StopLaneChange();

        // A change can begin between two lanes, after a shove or at the end of a slide, and must still end on one.
        var target = Math.Clamp(MathF.Round(HorizontalMove(movement > 0) / LaneWidth), -1f, 1f) * LaneWidth;
        _laneTween = Transform.TweenLocalX(target, Tuning.horizontalMovementTime).Eased(Tuning.horizontalMovementEase).Then(() =>
        {
            _inAnimation = false;
            Animator.SetFloat(Moves.Horizontal, 0f);
            Transform.LocalPosition = Transform.LocalPosition.WithX(target);
            _snap = StartRoutine(FixedPlayerPosition(target));
        });
    }

    /// <summary>The x that lies one lane away: towards +x when <paramref name="isLeft"/> is set.</summary>
    public float HorizontalMove(bool isLeft) => Transform.Position.X + (isLeft ? LaneWidth : -LaneWidth);

    /// <summary>Leans out to <paramref name="endValue"/> and back within one lane change.</summary>
    public IEnumerator<Wait> HorizontalCalculator(float endValue)
    {
        var half = Tuning.horizontalMovementTime / 2f;
        yield return Wait.For(Lean(0f, endValue, half));
        yield return Wait.For(Lean(endValue, 0f, half));
        Animator.SetFloat(Moves.Horizontal, 0f);
    }

    /// <summary>Brings a runner who has been shoved off the lanes back to <paramref name="endValue"/>.</summary>
    public IEnumerator<Wait> FixedPlayerPosition(float endValue)
    {
        yield return Wait.Seconds(SnapDelay);
        Character.Enabled = false;
        if (MathF.Abs(Transform.LocalPosition.X) is not (0f or LaneWidth))
            _fixedMoveTween = Transform.TweenLocalX(endValue, Tuning.horizontalMovementTime);
        Character.Enabled = true;
    }

    private IEnumerator<Wait> Lean(float from, float to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            Animator.SetFloat(Moves.Horizontal, Maths.Lerp(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }
    }

    private void StopLaneChange()
    {
        _laneTween?.Kill();
        _snap?.Stop();
        _fixedMoveTween?.Kill(complete: true);
    }
}
