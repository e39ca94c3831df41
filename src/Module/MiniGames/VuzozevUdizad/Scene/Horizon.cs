/*
 * Sets the dusk light and haze, and hangs the backdrop on the runner, so that it stays equally far
 * ahead however far the run goes. The mist is a flat sheet in the haze's colour; the towers stand
 * behind it with their feet at its top edge, and fade into that same colour.
 */
namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The dusk sky, and the skyline that travels with the runner. Its foot has the haze's colour, so the track comes out of it unseen.</summary>
internal static class Horizon
{
    public const float Distance = 138f;

    /// <summary>Higher than anything on the track.</summary>
    private const float MistTop = 10f;

    public static readonly Color Haze = Color.Hex(0xF5A98C);

    /// <summary>Opaque and unhazed, so it hides the far end of the track, which is then left undrawn.</summary>
    private static readonly Mesh Mist = MeshBuilder.Make(mesh => mesh.At(0f, MistTop - 15f, 0f).Picture(240f, 30f, Haze));

    private static readonly Mesh Skyline = MeshBuilder.Make(mesh =>
    {
        // The fixed seed gives the same skyline in each game. Both rows of towers draw from it in
        // turn, so a change to the first also changes the second.
        var random = new RandomStream(5);
        mesh.At(20f, 25f, 9f).Turned(-90f, 0f, 0f).Ring(0f, 11f, Color.Hex(0xFFE9B0), 32);
        AddTowers(mesh.At(0f, MistTop, 5f), random, Color.Hex(0xB9739C), 9f, 21f, hasWindows: false);
        AddTowers(mesh.At(0f, MistTop, 2f), random, Color.Hex(0x6F4C94), 5f, 16f, hasWindows: true);
        // Higher clouds are more violet: the one at 44 is a fifth of the way there, the one at 66
        // over nine tenths.
        foreach (var (x, y, size) in ((float, float, float)[])[(-34f, 44f, 1.2f), (30f, 54f, 0.9f), (-8f, 66f, 0.6f), (62f, 38f, 1f), (-70f, 56f, 1f)])
            AddCloud(mesh.At(x, y, 7f).Scaled(size, size, 1f), Color.Lerp(Color.Hex(0xF7B5A8), Color.Hex(0x9A76BD), (y - 38f) / 30f));
    });

    public static void Build(SceneObject world, SceneObject runner)
    {
        // The haze is complete 2 units before the mist, so the track has already taken its colour
        // where the sheet cuts it off.
        var light = world.Daylight(Color.Hex(0x352B8C), Haze, new Vector3(0.35f, -0.7f, 0.62f), new Vector2(48f, Distance - 2f));
        light.Require<Sky>().Depth = 36f;
        (light.Sun, light.FromSky, light.FromGround) = (new Color(0.46f, 0.4f, 0.33f), new Color(0.7f, 0.72f, 0.78f), new Color(0.76f, 0.66f, 0.66f));
        var flat = new Material { IsLit = false, IsHazed = false };
        runner.Model("Mist", Mist, Vector3.Forward * Distance, flat).HidesWhatLiesBehind = true;
        runner.Model("Skyline", Skyline, Vector3.Forward * Distance, flat);
    }

    private static void AddTowers(MeshBuilder mesh, RandomStream random, Color top, float lowest, float highest, bool hasWindows)
    {
        // Towers stand wall to wall, and the last may reach past the right end by less than its
        // own width.
        for (var left = -110f; left < 110f;)
        {
            var (width, height) = (random.Between(3.5f, 7f), random.Between(lowest, highest));
            // The blend is measured against the highest possible tower, so a low one never reaches
            // the full top colour.
            var tower = mesh.At(left, 0f, 0f).Surface(1, 1, (u, v) =>
                (new Vector3(u * width, v * height, 0f), Vector3.Back, Color.Lerp(Haze, top, v * height / highest)));
            for (var y = 4f; hasWindows && y < height - 1f; y += 1.6f)
            {
                for (var x = 1f; x < width - 0.7f; x += 1.3f)
                {
                    if (random.Chance(0.4f)) tower.At(x, y, -0.5f).Picture(0.55f, 0.75f, Color.Hex(0xFFE3A3));
                }
            }

            left += width;
        }
    }

    private static void AddCloud(MeshBuilder mesh, Color color)
    {
        // The disc at height 0 is pressed flattest and forms the cloud's long base, 30 wide and
        // 3.6 high; the other two are the humps on it.
        foreach (var (x, y, radius) in ((float, float, float)[])[(0f, 0f, 15f), (-5f, 1.8f, 8f), (5f, 1.3f, 6.5f)])
            mesh.At(x, y, 0f).Scaled(1f, y == 0f ? 0.12f : 0.33f, 1f).Turned(-90f, 0f, 0f).Ring(0f, radius, color, 20);
    }
}
