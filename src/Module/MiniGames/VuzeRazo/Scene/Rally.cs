/*
 * Builds the ball and the trigger areas it meets, on a court where Y runs from the player's side
 * up to the opponent's. AddBall hands back the ball's locomotion manager, which the scene gives to
 * the game and the camera. The return zones and the hit zones are made through Zone, which turns a
 * bottom and a top edge into one box with one behaviour. The Y constants are shared by several
 * zones, so moving one shifts each edge derived from it.
 */
namespace Game.MiniGames.VuzeRazo.Scene;

/// <summary>The ball, and the zones that it flies through.</summary>
internal static class Rally
{
    public const int BallLayer = 8;
    public const float LaneWidth = 1.5f;
    public const float PlayerY = -1.6f;
    public const float OpponentY = 1.6f;
    public const float NetY = 0.15f;
    public const float HitZoneTop = -0.95f;
    public const float DeadLine = -2.2f;

    private const float CourtWidth = 8f;

    public static BallLocomotionManager AddBall(SceneObject world, Vector3 start)
    {
        var ball = world.Child("Ball", start);
        ball.Add(new Body2D { IsKinematic = true });
        ball.Add(new CircleShape2D { Radius = 0.1f, IsTrigger = true });
        var picture = ball.Drawing("ball", 0f, 0f, order: 20);
        ball.Add(new BallEffects
        {
            _shadow = ball.Drawing("ball_shadow", 0f, -0.1f, order: 2),
            _trail = picture.Object.Child("Trail").Add(Trail()),
            _sparks = picture.Object.Child("Sparks").Add(Burst(SharedArt.Spark, Palette.Gold)),
            _splash = picture.Object.Child("Splash").Add(Burst(SharedArt.Ring, Palette.Sky)),
        });
        // Runs once the shadow and the effects are attached, so that they share the ball's layer;
        // a part added later would miss this pass and stay in view when a camera leaves the layer
        // out.
        foreach (var part in ball.Tree()) part.Layer = BallLayer;
        return ball.Add(new BallLocomotionManager { Picture = picture });
    }

    public static void AddReturnZones(SceneObject world)
    {
        Zone<DeadArea>(world, DeadLine - 2f, DeadLine);
        // Starts below the opponent's own zone, so a ball on its way up enters this one at -0.3
        // before it reaches that one at 1.5.
        Zone<OpponentMovementTrigerArea>(world, -0.3f, OpponentY + 1f);
        Zone<OpponentCollisionManager>(world, OpponentY - 0.1f, OpponentY + 1f);
    }

    public static HitAreaBorder AddHitZone(SceneObject world, PositionData lane)
    {
        // The zone's bottom edge is the dead area's top edge. Lanes are 1.5 apart and the boxes
        // 1.4 wide, which leaves a gap of 0.1 between neighbours.
        var zone = Zone<HitAreaBorder>(world, DeadLine, HitZoneTop, lane.position.X, LaneWidth - 0.1f);
        var side = MathF.Sign(lane.position.X);
        var mark = world.Drawing(side == 0 ? "lane_middle" : "lane_side", side * 1.42f, -1.18f, order: 1);
        mark.FlipX = side < 0;
        zone.Object.Add(new LaneGlow { _zone = zone, _mark = mark });
        return zone;
    }

    public static T Zone<T>(SceneObject world, float bottom, float top, float x = 0f, float width = CourtWidth) where T : Behaviour, new()
    {
        // The box is centred on its object, so edges -2.2 and -0.95 give a centre of -1.575 and a
        // height of 1.25.
        var zone = world.Child(typeof(T).Name, new Vector3(x, (bottom + top) / 2f, 0f));
        zone.Add(new BoxShape2D { IsTrigger = true, Size = new Vector2(width, top - bottom) });
        return zone.Add<T>();
    }

    private static ParticleEmitter Trail() => new()
    {
        Sprite = SharedArt.Disc,
        SortOrder = 19,
        Colors = [Palette.Gold.WithAlpha(0.3f)],
        PlayOnEnable = true,
        IsFlat = true,
        Rate = 60f,
        Speed = Vector2.Zero,
        Life = new(0.2f),
        Size = new(0.22f),
        Growth = 0.2f,
    };

    private static ParticleEmitter Burst(Sprite sprite, Color color) => new()
    {
        Sprite = sprite,
        SortOrder = 21,
        Colors = [color, Palette.Ink],
        IsFlat = true,
        Burst = 12,
        Speed = new(1.5f, 3.5f),
        Life = new(0.25f, 0.45f),
        Size = new(0.14f, 0.3f),
        Drag = 5f,
        Spin = 300f,
    };
}
