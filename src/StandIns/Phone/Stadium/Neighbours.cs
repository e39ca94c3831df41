namespace Vantro.StandIns.Phone.Stadium;

/// <summary>The steps, rail and fans round the user's own seat, in blocks so that those out of sight are not drawn.</summary>
internal static class Neighbours
{
    /// <summary>How far they reach to either side of the halfway line.</summary>
    public const float Reach = 12f;

    private const int Rows = 16;
    private const int RowsInBlock = 4;
    private const int SeatsInBlock = 4;
    private const int OwnRow = 6;

    public static readonly Color[] Skins = [Color.Hex(0xF0BE96), Color.Hex(0xD9A074), Color.Hex(0xA8704A)];
    public static readonly Color[] Hairs = [Color.Hex(0x2B1D16), Color.Hex(0x54341E), Color.Hex(0x15151C), Color.Hex(0xB98A44)];

    // Apart from the steps' navy, so that legs never read as posts that run into the stand.
    private static readonly Color[] Trousers = [Color.Hex(0x4F74B8), Color.Hex(0x262A3B), Color.Hex(0x9C8A66)];
    private static readonly Color[] Shoes = [Palette.Ink, Palette.Night, Color.Hex(0x5A3A24)];

    private static readonly Vector2 Step = (Bowl.UpperTier.Back - Bowl.UpperTier.Front) / Rows;

    public static void Build(SceneObject root)
    {
        var front = root.Child("Own Section", new Vector3(0f, Bowl.UpperTier.Front.Y, -Bowl.UpperFrontZ));
        front.Model("Steps", MeshBuilder.Make(AddSteps));
        for (var row = 0; row < Rows; row += RowsInBlock)
        {
            for (var x = -Reach; x < Reach; x += SeatsInBlock)
            {
                var (firstRow, left) = (row, x);

                // A block's origin is its middle, which lets the near blocks be drawn first.
                var middle = new Vector3(x + SeatsInBlock / 2f, (row + RowsInBlock / 2f) * Step.Y, -(row + RowsInBlock / 2f) * Step.X);
                front.Model("Fans", MeshBuilder.Make(mesh => AddFans(mesh.At(-middle), firstRow, left)), middle);
            }
        }
    }

    /// <summary>Someone standing on the origin and facing +z.</summary>
    public static void Person(this MeshBuilder mesh, Color shirt, Color legs, Color skin, Color hair, bool cheers, Color? shoes = null)
    {
        mesh.Scaled(1f, 1f, 0.62f).Lathe(6, shirt, (0.19f, 0.8f), (0.25f, 1.32f), (0.07f, 1.45f));
        mesh.At(0f, 1.55f, 0.02f).Sphere(0.13f, skin, 5).At(0f, 0.035f, -0.03f).Sphere(0.13f, hair, 6);
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.At(side * 0.2f, 1.32f, 0f).Turned(10f, 0f, side * (cheers ? -16f : -165f))
                .Lathe(4, shirt, (0.08f, 0f), (0.06f, 0.3f)).Lathe(4, skin, (0.06f, 0.3f), (0.035f, 0.57f));
            mesh.At(side * 0.1f, 0f, 0f).Lathe(4, legs, (0.07f, 0.06f), (0.11f, 0.82f)).At(0f, 0.04f, 0.04f).Box(0.13f, 0.08f, 0.24f, shoes ?? Palette.Night);
        }
    }

    private static void AddSteps(MeshBuilder mesh)
    {
        for (var row = 0; row < Rows; row++)
        {
            var step = mesh.At(0f, (row - 0.5f) * Step.Y, -(row + 0.5f) * Step.X).Box(2f * Reach, Step.Y, Step.X, Color.Hex(0x323C74));
            foreach (var end in (float[])[-Reach, Reach]) step.At(end, Step.Y, 0f).Box(0.2f, 2f * Step.Y, Step.X, Palette.Raised);
        }

        mesh.Rod(new(-Reach, 0.9f, 0f), new(Reach, 0.9f, 0f), 0.035f, 0.035f, Palette.Gold);
        mesh.At(0f, 0.25f, 0f).Box(2f * Reach, 0.5f, 0.1f, Palette.Raised);
        for (var x = -Reach; x <= Reach; x += 1.5f) mesh.At(x, 0.7f, 0f).Cylinder(0.025f, 0.4f, Palette.Mist, 4);
    }

    private static void AddFans(MeshBuilder mesh, int firstRow, float left)
    {
        var random = new RandomStream(firstRow * 100 + (int)left + 50);
        for (var seat = 0; seat < RowsInBlock * SeatsInBlock; seat++)
        {
            var (row, x) = (firstRow + seat / SeatsInBlock, left + seat % SeatsInBlock + random.Between(0.25f, 0.75f));

            // The seats round the user are free, so that nobody stands in the way or right under the lens.
            if ((row is >= OwnRow - 2 and <= OwnRow + 1 && MathF.Abs(x) < 5f) || random.Chance(0.1f))
            {
                var chair = mesh.At(MathF.Floor(x) + 0.5f, row * Step.Y + 0.3f, -(row + 0.7f) * Step.X);
                chair.Box(0.6f, 0.08f, 0.45f, Crowd.Home[0]).At(0f, 0.2f, -0.22f).Box(0.6f, 0.45f, 0.07f, Crowd.Home[1]);
                continue;
            }

            var (spot, cheers) = (mesh.At(x, row * Step.Y, -(row + 0.5f) * Step.X).Turned(0f, random.Between(-20f, 20f), 0f), random.Chance(0.35f));
            spot.Person(random.Pick(Crowd.Home), random.Pick(Trousers), random.Pick(Skins), random.Pick(Hairs), cheers, random.Pick(Shoes));
            for (var stripe = 0; cheers && stripe < 5; stripe++)
            {
                var color = stripe % 2 == 0 ? Crowd.Home[0] : Palette.Gold;
                spot.At((stripe - 2) * 0.17f, 1.88f, 0.1f).Picture(0.17f, 0.16f, color).Turned(0f, 180f, 0f).Picture(0.17f, 0.16f, color);
            }
        }
    }
}
