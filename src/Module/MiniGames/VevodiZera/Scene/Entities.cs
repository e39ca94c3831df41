/*
 * Defines what can fall and the one object that plays every kind. All lists the kinds with their
 * odds, worth and sounds, each filled in by Kind, while FallingObject builds the shared body that
 * VevodiZeraScene makes into a template.
 */
using Game.MiniGames.VevodiZera.Data;
using Game.MiniGames.VevodiZera.Falling;
using static Game.MiniGames.VevodiZera.Scene.VevodiZeraScene;

namespace Game.MiniGames.VevodiZera.Scene;

/// <summary>The four things that fall, and the object that is dressed as them.</summary>
internal static class Entities
{
    private const float Size = 0.23f;

    /// <summary>
    /// The chances add up to 100, so each reads as a percentage; keep the sum when changing one.
    /// Points and hearts are what a catch gives. A miss costs a fixed heart in OutTrigger, whatever
    /// stands here. The legend in Screens repeats these worths by hand.
    /// </summary>
    public static FallingEntity[] All() =>
    [
        Kind(BallType.Ball, "ball", chance: 66, points: 1, hearts: 0, Sounds.Swish, Sounds.Thud),
        Kind(BallType.StarBall, "star_ball", chance: 11, points: 3, hearts: 0, Sounds.Sparkle, Sounds.Thud),
        Kind(BallType.Bomb, "bomb", chance: 19, points: 0, hearts: -1, Sounds.Boom, Sounds.Fizzle),
        Kind(BallType.Health, "health", chance: 4, points: 0, hearts: 1, Sounds.Heal, Sounds.Thud),
    ];

    public static Ball FallingObject()
    {
        var falling = new SceneObject("Falling Object") { Layer = Court.FrontLayer };
        falling.Add(new SpriteView { SortOrder = Court.BallOrder });
        falling.Add(new Body2D { GravityScale = 0.14f });
        falling.Add<CircleShape2D>();
        // The out line lies at -4.55 - 2 = -6.55, the lower edge of the floor's trigger, so a ball
        // meets the trigger first.
        return falling.Add(new Ball { _minRotationSpeed = 30f, _maxRotationSpeed = 110f, _outLine = new Vector2(0f, Court.FloorY - 2f) });
    }

    private static FallingEntity Kind(BallType type, string art, int chance, int points, int hearts, AudioClip caught, AudioClip lost) => new()
    {
        name = type.ToString(),
        type = type,
        sprite = Art.Scaled(art, Scale * Size),
        scale = new Vector3(Size),
        spawnChance = chance,
        scorePoint = points,
        healthPoint = hearts,
        collectSound = caught,
        fallSound = lost,
        physicMaterial = new SurfaceMaterial { friction = 0.1f, bounciness = type == BallType.Bomb ? 0.15f : 0.4f },
    };
}
