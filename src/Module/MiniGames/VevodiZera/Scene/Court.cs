using Game.MiniGames.VevodiZera.Effects;
using Game.MiniGames.VevodiZera.Falling;
using Game.MiniGames.VevodiZera.Hoop;
using static Game.MiniGames.VevodiZera.Scene.VevodiZeraScene;

namespace Game.MiniGames.VevodiZera.Scene;

/// <summary>The hall with its walls, its floor, the spawn line and the hoop on its trolley.</summary>
internal static class Court
{
    public const float RimY = -2.5f;
    public const float FloorY = -4.55f;

    /// <summary>Between the backboard and the net.</summary>
    public const int BallOrder = 2;

    /// <summary>The layer of what falls, of the net and rim that it drops through, and of the bursts: all that is drawn in front of the hall.</summary>
    public const int FrontLayer = 8;

    private const float HalfWidth = Screen.Width / Scale / 2f;
    private const float RimRadius = 0.76f;
    private const float SpawnY = 5.4f;
    private const float SpawnReach = 2.1f;

    public static void Build(SceneObject world)
    {
        world.Sprite(Art.Scaled("hall", Scale), order: -10);
        world.Child("Camera Flashes", Vector3.Up * 0.1f).Add(Bursts.CameraFlashes());
        AddBounds(world);
        AddHoop(world.Child("Hoop", Vector3.Up * RimY));

        var line = world.Child("Spawn Line", Vector3.Up * SpawnY);
        line.Add(new BallGenerator
        {
            _start = line.Child("Start", Vector3.Left * SpawnReach).Transform,
            _end = line.Child("End", Vector3.Right * SpawnReach).Transform,
        });
    }

    private static void AddBounds(SceneObject world)
    {
        foreach (var side in (float[])[-1f, 1f])
            world.Child("Wall", Vector3.Right * side * (HalfWidth + 1f)).Add(new BoxShape2D { Size = new Vector2(2f, 20f), Friction = 0f });

        var floor = world.Child("Out Trigger", Vector3.Up * (FloorY - 1f));
        floor.Add(new BoxShape2D { IsTrigger = true, Size = new Vector2(20f, 2f) });
        floor.Add<OutTrigger>();

        var area = world.Child("Game Area");
        area.Add(new BoxShape { IsTrigger = true, Size = new Vector3(2f * HalfWidth, 2f * SpawnY, 4f) });
        area.Add<GameArea>();
    }

    private static void AddHoop(SceneObject hoop)
    {
        hoop.Add<BasketballHoopMovement>();
        hoop.Sprite(Art.Scaled("stand", Scale), new Vector2(0f, -80f / Scale));
        var net = hoop.Sprite(Art.Scaled("net", Scale, pivot: new Vector2(0.5f, 1f)), order: BallOrder + 1).Object;
        net.Add<NetSwish>();
        var rim = hoop.Sprite(Art.Scaled("rim", Scale), order: BallOrder + 2).Object;
        (net.Layer, rim.Layer) = (FrontLayer, FrontLayer);
        foreach (var side in (float[])[-1f, 1f])
            hoop.Child("Rim Edge", Vector3.Right * side * RimRadius).Add(new CircleShape2D { Radius = 0.04f });

        // Less than a ball apart, so that one that drops through is inside both for a while.
        var bottom = Trigger(hoop, "Bottom Trigger", -0.35f).Add<BasketballHoopBottomTrigger>();
        Trigger(hoop, "Top Trigger", 0.1f).Add(new BasketballHoopTopTrigger { _bottomTrigger = bottom });
    }

    private static SceneObject Trigger(SceneObject hoop, string name, float y) =>
        hoop.Child(name, Vector3.Up * y).Add(new BoxShape2D { IsTrigger = true, Size = new Vector2(0.7f, 0.3f) }).Object;
}
