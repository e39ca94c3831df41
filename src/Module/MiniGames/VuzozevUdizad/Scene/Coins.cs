/*
 * Makes the coins that obstacles carry and the sparks for collecting them. The coins share one
 * mesh, and Add gives each its own object with a spin, a trigger and the Coin component; Burst
 * makes a particle template instead.
 */
namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The spinning coin, and the sparks that it leaves.</summary>
internal static class Coins
{
    private const int Sides = 12;

    private static readonly Mesh Disc = MeshBuilder.Make(mesh =>
    {
        // A spinning coin shows both faces, so the same half is built twice, back to back.
        foreach (var turn in (float[])[0f, 180f])
        {
            var face = mesh.Turned(0f, turn, 0f);
            face.Turned(-90f, 0f, 0f).Lathe(Sides, Color.Hex(0xD98A14), (0.42f, 0f), (0.42f, 0.06f));
            // Each layer lies 0.01 in front of the one before, or they would flicker through each
            // other.
            face.Face(Color.Hex(0xFFE27A), Round(0.42f, -0.06f)).Face(Color.Hex(0xFFB92B), Round(0.32f, -0.07f));
            face.At(0f, 0f, -0.08f).Face(Color.Hex(0xFFF6CF), new(-0.13f, 0f, 0f), new(0f, 0.22f, 0f), new(0.13f, 0f, 0f), new(0f, -0.22f, 0f));
        }
    });

    public static Coin Add(SceneObject parent, Vector3 position, TrackMaterials materials)
    {
        var coin = parent.Model("Coin", Disc, position, materials.Bright).Object;
        // Coins along a row start out of step: two that are 3.5 apart differ by 42 degrees.
        coin.Transform.LocalEuler = Vector3.Up * position.Z * 12f;
        coin.Add(new Spin { DegreesPerSecond = Vector3.Up * 220f });
        coin.Add(new SphereShape { IsTrigger = true, Radius = 0.7f });
        return coin.Add<Coin>();
    }

    // Thrown forwards, or the camera would be past the sparks before they were seen.
    public static ParticleEmitter Burst() => Template.Build(() => new SceneObject("Coin Burst").Add(new ParticleEmitter
    {
        Sprite = SharedArt.Spark,
        Colors = [Palette.Gold, Color.Hex(0xFFF6CF)],
        Burst = 12,
        Direction = new Vector3(0f, 0.12f, 1f),
        Spread = 0.14f,
        Speed = new Vector2(24f, 34f),
        Life = new Vector2(0.25f, 0.4f),
        Size = new Vector2(0.25f, 0.5f),
        Spin = 300f,
    }));

    /// <summary>
    /// Starts at the top and goes towards +x in steps of 30 degrees, the same way round as the
    /// diamond's corners.
    /// </summary>
    private static Vector3[] Round(float radius, float z) =>
        [.. Enumerable.Range(0, Sides).Select(i => new Vector3(radius * float.SinPi(2f * i / Sides), radius * float.CosPi(2f * i / Sides), z))];
}
