namespace MiniGames.Archer.Level;

/// <summary>The wind zone: each arrow that enters it gains the wind's speed sideways, a little at a time.</summary>
public sealed class WindCollisionManager : Behaviour, ITriggerListener
{
    [Authored] internal WindMagnitudeManager _windMagnitudeManager = null!;
    [Authored] internal float _windAffectTime = 0.8f;
    [Authored] internal float _windAffectMultiplier = 1f;

    /// <summary>The push that began last; each push ends by itself when its arrow is gone.</summary>
    internal Tween? _windIncreaseTween;

    public void OnTriggerEntered(in Contact contact)
    {
        if (contact.Other.Get<ArrowLocomotionManager>()?.GetArrowRigidBody is not { } arrow) return;

        var pushed = arrow.Velocity.X + _windMagnitudeManager.GetCurrenWindSpeed * _windAffectMultiplier;
        _windIncreaseTween = arrow.TweenValue(body => body.Velocity.X, (body, x) => body.Velocity = body.Velocity.WithX(x), pushed, _windAffectTime);
    }
}
