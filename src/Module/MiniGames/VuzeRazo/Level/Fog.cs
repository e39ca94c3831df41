namespace MiniGames.VuzeRazo.Level;

/// <summary>Lays fog over the table for as long as it is on.</summary>
public sealed class FogManager : Behaviour
{
    private const float Thickness = 0.5f;

    [Authored] internal List<SpriteView> _fogSprites = [];

    private float _fadeSeconds;

    protected override void OnEnabled()
    {
        _fadeSeconds = VuzeRazoData.Instance.FogVisibilitySpeed;
        FadeTo(Thickness);
    }

    protected override void OnDisabled() => FadeTo(0f);

    private void FadeTo(float alpha)
    {
        foreach (var bank in _fogSprites) bank.FadeTo(Color.White.WithAlpha(alpha), _fadeSeconds);
    }
}

/// <summary>The thick of the fog, in which the ball cannot be seen.</summary>
public sealed class FogCollisionManager : BallZone
{
    private SpriteView? _hidden;
    private float _fadeSeconds;

    protected override void OnBallEntered(BallLocomotionManager ball)
    {
        (_hidden, _fadeSeconds) = (ball.Picture, VuzeRazoData.Instance.BallVisibilitySpeed);
        _hidden.FadeTo(Color.White.WithAlpha(0f), _fadeSeconds);
    }

    protected override void OnBallLeft(BallLocomotionManager ball) => Reveal();

    // The fog may lift with the ball inside it, at a restart.
    protected override void OnDisabled() => Reveal();

    private void Reveal()
    {
        _hidden?.FadeTo(Color.White, _fadeSeconds);
        _hidden = null;
    }
}
