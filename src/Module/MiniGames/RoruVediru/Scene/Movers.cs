/*
 * Assembles the footballers and the ball from bodies, shapes, pictures and effects. Both teams go
 * through AddFootballer, which differs by the given Side and controller alone. AddBall returns its
 * object because the opponent needs the ball's transform to aim at. The picture orders layer the
 * parts: heading mark lowest, then trail, legs, torso and ball.
 */
using Game.MiniGames.RoruVediru.Effects;
using Game.MiniGames.RoruVediru.Entity;
using Game.MiniGames.RoruVediru.Entity.Ball;
using static Game.MiniGames.RoruVediru.Scene.RoruVediruScene;

namespace Game.MiniGames.RoruVediru.Scene;

/// <summary>One of the two teams: its kit, and the half that it defends, -1 for the lower.</summary>
internal sealed record Side(string Name, string Art, Color Color, float Half);

/// <summary>The footballers and the ball.</summary>
internal static class Movers
{
    /// <summary>
    /// In degrees a second. The opponent has to catch its target within a narrow angle, so a faster
    /// spin makes it likelier to step over it in one tick.
    /// </summary>
    public const float SpinSpeed = 160f;
    public const float FootballerRadius = 0.34f;
    public const float BallRadius = 0.19f;
    public const float BallDrag = 1.1f;

    /// <summary>
    /// Half serves as a sign wherever something is mirrored between the teams, on the pitch and in
    /// the panels alike.
    /// </summary>
    public static readonly Side Home = new("Player", "footballer_home", Palette.Sky, -1f);
    public static readonly Side Away = new("Opponent", "footballer_away", Palette.Coral, 1f);

    private const float PixelsPerUnit = 340f;

    public static void AddFootballer(SceneObject match, Side side, BaseController controller)
    {
        // Each begins a little short of facing the ball, so that neither is lined up before the kick-off has moved it.
        var footballer = match.Child(side.Name, Vector3.Up * side.Half * 2f);
        // Home starts at -80 degrees and must reach 0, Away at 100 and must reach 180: each has 80
        // degrees to spin, half a second at 160 a second.
        footballer.Transform.Euler = Vector3.Forward * (side.Half * 90f + 10f);
        // Gravity is off because the pitch is seen from above. Rotation is frozen so that knocks
        // can't turn the footballer; its heading comes from the controller, which turns the
        // transform.
        var body = footballer.Add(new Body2D { Mass = 8f, GravityScale = 0f, Drag = 3f, Constraints = Constraints.FreezeRotation });
        footballer.Add(new CircleShape2D { Radius = FootballerRadius, Friction = 0.1f });
        // The controller reaches its body through these references, so they must be set before it
        // first moves or halts.
        controller._references = footballer.Add(new BaseReferences { rigidbodyReference = body });
        footballer.Add(controller);

        footballer.Sprite(Art.Scaled("heading", PixelsPerUnit), order: 2).Color = side.Color;
        footballer.Add(new Stride
        {
            _leftLeg = footballer.Sprite(Art.Scaled("leg", PixelsPerUnit), new Vector2(-0.11f, 0f), order: 8).Transform,
            _rightLeg = footballer.Sprite(Art.Scaled("leg", PixelsPerUnit), new Vector2(0.11f, 0f), order: 8).Transform,
            _torso = footballer.Sprite(Art.Scaled(side.Art, PixelsPerUnit), order: 9).Transform,
            _turf = footballer.Child("Turf", Vector3.Down * 0.2f).Add(Turf()),
        });
    }

    public static SceneObject AddBall(SceneObject match)
    {
        var (ball, plain) = (match.Child("Ball"), Art.Scaled("ball", PixelsPerUnit));
        // The ball carries the player tag, though it is no footballer; the footballers are given
        // no tag here.
        ball.Tag = ComponentExtensions.PlayerTag;
        // At a sixteenth of a footballer's mass the ball is easily knocked away. The body must be
        // on the object before BankedCorners, which asks for it as soon as it is created.
        ball.Add(new Body2D { Mass = 0.5f, GravityScale = 0f, Drag = BallDrag, AngularDrag = 1.2f });
        ball.Add(new CircleShape2D { Radius = BallRadius, Bounciness = 0.8f, Friction = 0.3f });
        // The banks begin at 1 across and 2.8 along, and both must be passed: a ball at (1.2, 3)
        // is pushed back to the centre, one at (0, 3) before the goal mouth is not.
        ball.Add(new BankedCorners { _foot = new Vector2(Pitch.GoalHalfWidth, Pitch.HalfLength - 0.8f) });
        ball.Add(new BallController
        {
            _spriteRenderer = ball.Sprite(plain, order: 10),
            _defaultSprite = plain,
            _hitSprite = Art.Scaled("ball_charged", PixelsPerUnit),
        });
        ball.Add(new BallEffects
        {
            _kick = Sounds.Kick,
            _bounce = Sounds.Bounce,
            _sparks = ball.Child("Sparks").Add(Sparks()),
            _trail = ball.Child("Trail").Add(Trail()),
        });
        return ball;
    }

    private static ParticleEmitter Turf() => new()
    {
        Sprite = SharedArt.Puff,
        SortOrder = 1,
        Color = Color.Hex(0xD9F7A8, 0.55f),
        IsFlat = true,
        Rate = 30f,
        Direction = Vector3.Down,
        Spread = 0.4f,
        Speed = new(0.3f, 0.9f),
        Life = new(0.25f, 0.45f),
        Size = new(0.14f, 0.24f),
        Growth = 1.5f,
    };

    private static ParticleEmitter Sparks() => new()
    {
        Sprite = SharedArt.Spark,
        SortOrder = 12,
        Colors = [Palette.Ink, Palette.Gold],
        IsFlat = true,
        Burst = 6,
        Speed = new(1f, 2.6f),
        Life = new(0.18f, 0.32f),
        Size = new(0.12f, 0.22f),
        Drag = 4f,
    };

    /// <summary>
    /// The discs have no speed of their own and are as wide as the ball, 0.38, so they mark the
    /// path it has just taken.
    /// </summary>
    private static ParticleEmitter Trail() => new()
    {
        Sprite = SharedArt.Disc,
        SortOrder = 3,
        Color = Color.White.WithAlpha(0.22f),
        IsFlat = true,
        Speed = Vector2.Zero,
        Life = new(0.22f),
        Size = new(2f * BallRadius),
        Growth = 0.25f,
    };
}
