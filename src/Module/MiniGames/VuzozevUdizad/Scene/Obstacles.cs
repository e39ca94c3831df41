namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The obstacle templates: each a model, the box that hurts, and a row of coins along the way that clears it.</summary>
internal static class Obstacles
{
    public const float Width = 2.8f;

    private static readonly Mesh Shade = MeshBuilder.Make(mesh => mesh.At(0f, 0.02f, 0.3f).Scaled(1f, 1f, 0.7f).ShadowDisc(2f));

    public static Obstacle[] All(TrackMaterials materials) => Template.Build<Obstacle[]>(() =>
    [
        Kind(ObstacleTypes.Jump, ObstacleModels.Hurdle, 0.3f, hurts: (0f, 0.8f), materials, new(-3.5f, 1.9f), new(0f, 2.4f), new(3.5f, 1.9f)),
        Kind(ObstacleTypes.Slide, ObstacleModels.Gate, 0.3f, hurts: (1.25f, 2.8f), materials, new(-2.5f, 0.6f), new(0.8f, 0.6f), new(4f, 0.6f)),
        Kind(ObstacleTypes.Wall, ObstacleModels.Mats, 1.6f, hurts: (0f, 3.1f), materials, new Vector2(-12f, 0.9f)),
        Ramp(materials),
    ]);

    /// <summary>A child at the height of the track, for a piece that is placed as obstacles are.</summary>
    public static SceneObject Footing(this SceneObject piece) => piece.Child("Footing", Vector3.Up * (VuzozevUdizadScene.GroundY - Obstacle.PlacedY));

    public static void AddHitBox(this SceneObject parent, Vector3 center, Vector3 size)
    {
        var box = parent.Child("Hit", center);
        box.Add(new BoxShape { IsTrigger = true, Size = size });
        box.Add<HitTrigger>();
    }

    private static Obstacle Kind(
        ObstacleTypes type, Mesh mesh, float length, (float From, float To) hurts, TrackMaterials materials, params Vector2[] coins)
    {
        var (obstacle, footing) = Begin(type, mesh, length, materials, coins);
        footing.Model("Shadow", Shade, material: materials.Shadow);
        footing.AddHitBox(Vector3.Up * (hurts.From + hurts.To) / 2f, new Vector3(Width, hurts.To - hurts.From, length));
        return obstacle;
    }

    private static Obstacle Ramp(TrackMaterials materials)
    {
        const float half = ObstacleModels.RampLength / 2f, height = ObstacleModels.RampHeight;
        Vector2[] coins = [new(-4f, 1.8f), new(-0.5f, 2.8f), new(3f, 2.9f), new(6f, 2.9f)];
        var (ramp, footing) = Begin(ObstacleTypes.Ramp, ObstacleModels.Ramp, 2f * half, materials, coins);
        Vector3[] side = [new(0f, -0.2f, -half - 0.7f), new(0f, height, 0f), new(0f, height, half), new(0f, -0.2f, half)];
        footing.Add(new HullShape { Points = [.. side.Select(point => point.WithX(-Width / 2f)), .. side.Select(point => point.WithX(Width / 2f))] });

        // Only the flanks hurt, and only where they are too high to step onto.
        footing.AddHitBox(new Vector3(0f, 0.45f, 2.2f), new Vector3(Width + 0.1f, 0.9f, 8.6f));
        return ramp;
    }

    // A coin's place is its distance along the track and its height.
    private static (Obstacle, SceneObject Footing) Begin(ObstacleTypes type, Mesh mesh, float length, TrackMaterials materials, Vector2[] coins)
    {
        var root = new SceneObject(type.ToString());
        var footing = root.Footing();
        footing.Model("Model", mesh, material: materials.Lit);
        Coin[] carried = [.. coins.Select(place => Coins.Add(footing, new Vector3(0f, place.Y, place.X), materials))];
        return (root.Add(new Obstacle { type = type, scaleZAxis = length, coins = carried }), footing);
    }
}
