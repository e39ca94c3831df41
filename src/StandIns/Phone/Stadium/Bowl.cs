/*
 * Builds the stands as a ring of sections, each spanning two neighbouring edges. Sections walks
 * round the core rectangle once, and Build then turns the list into separate models for structure,
 * home crowd, away crowd and lamp glare. Shapes are given as profiles, with x in metres out from
 * the core and y in metres up, which Edge.At turns into points and AddBand stretches along a
 * section. The upper tier stays empty of painted fans round the user's seat, where Neighbours puts
 * modelled ones.
 */
namespace Vantro.StandIns.Phone.Stadium;

/// <summary>Two tiers of stands under a roof, in sections round a rounded rectangle.</summary>
internal static class Bowl
{
    private const int LongSections = 8;
    private const int ShortSections = 4;
    private const int CornerSections = 3;

    /// <summary>
    /// The stands begin 13 m further out, at 61 by 41 m from the centre, which leaves room for the
    /// hoardings that Pitch puts at 58 and 38.5 m.
    /// </summary>
    private static readonly Vector2 HalfCore = new(48f, 28f);
    private static readonly Color Concrete = Color.Hex(0x232C5C);
    private static readonly Color Lamp = Color.Hex(0xFFF6D8);

    // The crowd sits in dusk, so that models stand out against it.
    private static readonly Color NearLight = new(0.66f, 0.64f, 0.76f);
    private static readonly Color FarLight = new(0.26f, 0.28f, 0.46f);

    /// <summary>Where the upper tier begins and ends: metres out from the core, and up.</summary>
    public static (Vector2 Front, Vector2 Back) UpperTier { get; } = (new(31f, 17.5f), new(47f, 29f));

    /// <summary>How far the front of the upper tier is from the centre spot, across the pitch.</summary>
    public static float UpperFrontZ => HalfCore.Y + UpperTier.Front.X;

    public static void Build(SceneObject root)
    {
        var sections = Sections();
        var flat = new Material { IsLit = false, IsTwoSided = true };
        root.Model("Structure", MeshBuilder.Make(mesh => sections.ForEach(section => AddStructure(mesh, section))), material: flat);
        AddCrowd(root, Crowd.Home, sections.FindAll(section => section.From.Point.X < HalfCore.X));
        // Away fans get the sections that start at x = 48, round one short end. The exact
        // comparison relies on the rounding in Sections.
        AddCrowd(root, Crowd.Away, sections.FindAll(section => section.From.Point.X >= HalfCore.X));
        root.Model("Glare", MeshBuilder.Make(mesh => sections.ForEach(section => AddGlare(mesh, section))),
            material: new Material { IsLit = false, IsHazed = false, IsTwoSided = true, Blending = Blending.Additive });
    }

    private static void AddCrowd(SceneObject root, Color[] shirts, List<Section> sections) => root.Model("Crowd", MeshBuilder.Make(mesh =>
    {
        foreach (var (index, section) in sections.Index())
        {
            // Swapping the ends flips the crowd picture, so that its repetition is harder to see.
            // It also turns the faces round, which is why the material is two-sided.
            var mirrored = section with { From = section.To, To = section.From };
            AddBand(mesh, index % 3 == 0 ? mirrored : section, new(13f, 1.4f), new(33f, 13f), NearLight, FarLight);
            if (!section.HoldsSeat) AddBand(mesh, index % 2 == 0 ? mirrored : section, UpperTier.Front, UpperTier.Back, NearLight, FarLight);
        }
    }), material: new Material { IsLit = false, IsTwoSided = true, Texture = Crowd.Picture(shirts) });

    private static void AddStructure(MeshBuilder mesh, Section section)
    {
        AddBand(mesh, section, new(13f, 0f), new(13f, 1.4f), Palette.Night, Concrete);
        AddBand(mesh, section, new(33f, 13f), new(33f, 16.2f), Palette.Night, Palette.Night);
        // Four lit openings, starting at 0.04, 0.29, 0.54 and 0.79 of the section. They stand 0.2
        // m in front of the wall at 33 m, so that the two surfaces don't coincide.
        for (var start = 0.04f; start < 0.9f; start += 0.25f)
            AddBand(mesh, section.Part(start, start + 0.18f), new(32.8f, 13.6f), new(32.8f, 15.4f), Color.Hex(0xE89A4A), Color.Hex(0xFFE2A0));
        AddBand(mesh, section, new(31f, 16f), UpperTier.Front, Color.Hex(0x8E1234), Color.Hex(0xD62A4E));
        AddBand(mesh, section.Part(0.1f, 0.9f), new(30.9f, 16.6f), new(30.9f, 16.9f), Palette.Gold, Palette.Gold);
        AddBand(mesh, section, UpperTier.Back, new(47f, 32f), Concrete, Palette.Night);
        AddBand(mesh, section, new(47f, 32f), new(35f, 34f), Palette.Night, Concrete);
        AddBand(mesh, section, new(35f, 34f), new(35f, 35.4f), Color.Hex(0x9AA6DC), Color.Hex(0xDDE3FF));
        AddBand(mesh, section.Part(0.36f, 0.64f), new(34.6f, 32.9f), new(34.6f, 34f), Lamp, Color.White);

        // A mast stands at the first edge only, because the next section puts one at the shared
        // edge.
        var (foot, tip) = (section.From.At(new(47f, 29f)), section.From.At(new(43f, 41f)));
        mesh.Rod(foot, tip, 0.35f, 0.15f, Color.Hex(0xC5CDF2), 4).Rod(tip, section.From.At(new(35f, 35.4f)), 0.1f, 0.1f, Color.Hex(0xC5CDF2), 3);
    }

    private static void AddGlare(MeshBuilder mesh, Section section)
    {
        var middle = section.Part(0.5f, 0.5f).From;
        // An ellipse round the lamp's middle, where u runs round it and v from centre to rim.
        // Opacity falls with the square: 0.75 in the centre, about 0.19 halfway and 0 at the rim,
        // so no outline shows.
        mesh.At(middle.At(new(33.5f, 33.4f))).Turned(Quaternion.Facing(middle.Outward)).Surface(12, 2, (u, v) =>
            (new Vector3(float.CosPi(2f * u) * 6f, float.SinPi(2f * u) * 4f, 0f) * v, Vector3.Back, Lamp.WithAlpha(0.75f * (1f - v) * (1f - v))));
    }

    private static void AddBand(MeshBuilder mesh, Section section, Vector2 low, Vector2 high, Color lowColor, Color highColor) =>
        mesh.Surface(2, 2, (u, v) => (section.Part(u, u).From.At(Vector2.Lerp(low, high, v)), Vector3.Up, Color.Lerp(lowColor, highColor, v)));

    private static List<Section> Sections()
    {
        List<Edge> edges = [];
        for (var side = 0; side < 4; side++)
        {
            var (turn, isLong) = (Quaternion.FromEuler(0f, side * 90f, 0f), side % 2 == 0);
            var (along, across, count) = isLong ? (HalfCore.X, HalfCore.Y, LongSections) : (HalfCore.Y, HalfCore.X, ShortSections);
            // The edge at i = count ends the straight and opens the corner. The corner's last edge
            // is left to the next side, whose first one already points the right way.
            for (var i = 0; i < count + CornerSections; i++)
            {
                var point = new Vector3(Maths.Lerp(-along, along, (float)i / count), 0f, across);
                // With 8 straight sections, i = 8, 9 and 10 turn the way out by 0, 30 and 60
                // degrees, and the next side begins at 90.
                var outward = Quaternion.FromEuler(0f, Math.Max(0, i - count) * 90f / CornerSections, 0f).Rotate(Vector3.Forward);
                // Rounding removes the small errors of the turn, so that Build and HoldsSeat can
                // compare against 48 and 12 exactly.
                edges.Add(new Edge(Vector3.Round(turn.Rotate(point)), turn.Rotate(outward)));
            }
        }

        // The remainder joins the last edge to the first and closes the ring.
        return [.. edges.Select((edge, i) => new Section(edge, edges[(i + 1) % edges.Count]))];
    }

    /// <summary>A point at the foot of the stands, and the way out of the pitch from it.</summary>
    private readonly record struct Edge(Vector3 Point, Vector3 Outward)
    {
        public Vector3 At(Vector2 profile) => Point + Outward * profile.X + Vector3.Up * profile.Y;
    }

    /// <summary>The stand between two edges.</summary>
    private readonly record struct Section(Edge From, Edge To)
    {
        /// <summary>
        /// True for the two sections between x = -12 and 12 on the seat's side. Changing
        /// LongSections or Reach can break this match with the block that Neighbours fills.
        /// </summary>
        public bool HoldsSeat => From.Point.Z < 0f && MathF.Max(MathF.Abs(From.Point.X), MathF.Abs(To.Point.X)) <= Neighbours.Reach;

        public Section Part(float start, float end) => new(Between(start), Between(end));

        /// <summary>
        /// The way out is not brought back to length 1, so a section runs straight between its
        /// edges, and any Part of it lies on the same line as the whole.
        /// </summary>
        private Edge Between(float share) => new(Vector3.Lerp(From.Point, To.Point, share), Vector3.Lerp(From.Outward, To.Outward, share));
    }
}
