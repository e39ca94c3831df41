/*
 * Builds the plane as nested objects, so that its parts can move apart. The footing brings the
 * root down to the track and holds the shadow; the airframe below it carries the dive, the
 * propeller and the hit box, which therefore move with it while the shadow stays on the ground.
 */
namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The plane obstacle: a small biplane, nose towards the runner, that is ducked under or dodged.</summary>
internal static class StuntPlane
{
    private static readonly Color Red = Color.Hex(0xF03E3E);

    private static readonly Mesh Airframe = MeshBuilder.Make(mesh =>
    {
        // The lathe's axis is laid along z with the nose at -z. Both profiles share the point
        // (0.42, 0.8), so the two reds meet without a gap.
        mesh.Scaled(1.35f, 1.25f, 1f).Turned(-90f, 0f, 0f).Lathe(8, Red, (0f, -1.7f), (0.14f, -1.6f), (0.42f, 0.1f), (0.42f, 0.8f))
            .Lathe(8, Red.Shaded(0.85f), (0.42f, 0.8f), (0.32f, 1.1f), (0f, 1.15f));
        mesh.At(0f, 0.48f, 0.3f).Sphere(0.24f, Palette.Sky, 8);

        // Tilted towards the runner, who would otherwise see only their edges.
        mesh.At(0f, -0.2f, -0.2f).Turned(-16f, 0f, 0f).Box(3f, 0.18f, 0.9f, Palette.Gold);
        // Five panels make a wing 3.4 wide. In C# -1 % 2 is -1, not 0, so the odd panels are red
        // on both sides.
        for (var i = -2; i <= 2; i++) mesh.At(i * 0.68f, 0.8f, -0.3f).Turned(-16f, 0f, 0f).Box(0.68f, 0.2f, 1.1f, i % 2 == 0 ? Palette.Gold : Red);
        mesh.At(0f, 0.05f, 1.45f).Box(1.3f, 0.07f, 0.45f, Palette.Gold).At(0f, 0.4f, 0f).Box(0.08f, 0.8f, 0.45f, Red);
        foreach (var x in (float[])[-1.2f, -0.6f, 0.6f, 1.2f]) mesh.At(x, 0.3f, -0.25f).Box(0.07f, 0.9f, 0.07f, Palette.Ink);
    });

    private static readonly Mesh Propeller = MeshBuilder.Make(mesh => mesh.Box(1.3f, 0.13f, 0.04f, Palette.Night).Sphere(0.17f, Palette.Ink, 6));

    public static Plane Build(TrackMaterials materials) => Template.Build(() =>
    {
        var root = new SceneObject("Plane");
        var footing = root.Footing();
        footing.Shadow(1.7f, materials.Shadow);

        var airframe = footing.Model("Airframe", Airframe, material: materials.Lit).Object;
        airframe.Add<PlaneDive>();
        airframe.Model("Propeller", Propeller, Vector3.Back * 1.2f, materials.Lit).Object.Add(new Spin { DegreesPerSecond = Vector3.Forward * 1300f });
        // Narrower than either wing, so a wingtip may brush past the runner without a hit.
        airframe.AddHitBox(Vector3.Up * 0.15f, new Vector3(2.6f, 1.1f, 2f));
        return root.Add<Plane>();
    });
}
