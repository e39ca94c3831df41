namespace Game.MiniGames.VuzeRazo.Ball;

/// <summary>Makes the flat flight look like a rally: the picture arcs over its shadow, bounces once on the far half, and throws sparks.</summary>
public sealed class BallEffects : Behaviour
{
    private const float ArcHeight = 0.38f;
    private const float ArcLength = 3f;
    private const float BounceY = 0.75f;
    private const float FastestRise = 4f;
    private const float ShrinkPerUnit = 0.09f;

    [Authored] internal SpriteView _shadow = null!;
    [Authored] internal ParticleEmitter _trail = null!;
    [Authored] internal ParticleEmitter _sparks = null!;
    [Authored] internal ParticleEmitter _splash = null!;

    private BallLocomotionManager _ball = null!;

    protected override void OnStart()
    {
        _ball = Require<BallLocomotionManager>();
        Listen(EventDispatcher.Instance.OnMoveBall, _sparks.Play);
        Listen(EventDispatcher.Instance.OnBallRetarget, _splash.Play);
    }

    protected override void OnLateFrame()
    {
        var (picture, y) = (_ball.Picture.Transform, Transform.Position.Y);
        var bounceY = _ball.GetBallDirection() == BallDirection.ToPlayer ? -BounceY : BounceY;
        var height = ArcHeight * MathF.Abs(float.SinPi((y - bounceY) / ArcLength));
        picture.LocalPosition = picture.LocalPosition.MoveTowards(Vector3.Up * height, FastestRise * Clock.DeltaTime);
        picture.LocalScale = _shadow.Transform.LocalScale = new Vector3(1f - y * ShrinkPerUnit);

        // What the fog hides, shadow and trail must not give away.
        _shadow.Color = _ball.Picture.Color;
        _trail.Color = GameManager.Instance.isPlay ? _ball.Picture.Color : Color.Clear;
    }
}
