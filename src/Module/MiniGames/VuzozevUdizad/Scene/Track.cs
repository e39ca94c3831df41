/*
 * Builds one ground tile from two meshes and a solid box. Both meshes describe only the right-hand
 * side, which BothSides repeats mirrored. Ground holds the lit parts, mostly swept from a
 * cross-section by AddPiece; Colours holds the unlit fans, lamps and bunting. The fans' places
 * rely on the same row constants as the steps, so the two must change together.
 */
namespace Game.MiniGames.VuzozevUdizad.Scene;

/// <summary>The ground tile: a stretch of track with its verges, hoardings, stands and floodlights.</summary>
internal static class Track
{
    private const float Length = 20f;

    /// <summary>Only vertices bend, so whatever runs along the track is cut into this many pieces.</summary>
    private const int Pieces = 4;

    private const int Rows = 6;
    private const float HoardingX = 7.4f;
    private const float StandX = 8.4f;
    private const float RowDepth = 0.9f;
    private const float RowRise = 0.75f;
    private const float FirstRowY = 1.3f;
    /// <summary>
    /// The stands end at 13.8 across and 6.8 up.
    /// </summary>
    private const float BackX = StandX + Rows * RowDepth;
    private const float BackY = FirstRowY + Rows * RowRise + 1f;

    private static readonly Color Clay = Color.Hex(0xDB6247);
    private static readonly Color Concrete = Color.Hex(0x3A4C96);
    private static readonly Color Grass = Color.Hex(0x3FA861);
    private static readonly Color[] Skins = [Color.Hex(0xF2C29B), Color.Hex(0xD99A6C), Color.Hex(0x9C6644)];

    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above the meshes that
    /// read them.
    /// </summary>
    private static readonly Mesh Ground = MeshBuilder.Make(mesh => BothSides(mesh, (side, _) =>
    {
        // Pieces are centred on their own middle: four of length 5 lie at -7.5, -2.5, 2.5 and 7.5.
        for (var piece = 0; piece < Pieces; piece++) AddPiece(side.At(0f, 0f, (piece + 0.5f) * Length / Pieces - Length / 2f), piece);
        side.Rod(new(HoardingX + 0.5f, 0f, 0f), new(HoardingX + 0.5f, 8.6f, 0f), 0.13f, 0.08f, Palette.Mist, 5);
        side.At(HoardingX + 0.3f, 9f, 0.05f).Box(1.9f, 1.15f, 0.2f, Palette.Raised);
        foreach (var z in (float[])[-6f, 4f]) AddShrub(side.At(6.55f, 0f, z));
    }));

    private static readonly Mesh Colours = MeshBuilder.Make(mesh => BothSides(mesh, (side, random) =>
    {
        for (var row = 0; row < Rows; row++)
        {
            // Ten fans to a row. The shift along z stays below the spacing of 2, so they keep
            // their order, and the shift across keeps their feet on the step: row 2 stands at 2.8.
            for (var z = -Length / 2f; z < Length / 2f; z += 2f)
                AddFan(side.At(StandX + (row + random.Between(0.25f, 0.7f)) * RowDepth, FirstRowY + row * RowRise, z + random.Between(0f, 1.6f)), random);
        }

        for (var lamp = 0; lamp < 6; lamp++)
            side.At(HoardingX + 0.3f + (lamp % 3 - 1) * 0.58f, 8.74f + lamp / 3 * 0.52f, -0.08f).Picture(0.48f, 0.42f, Color.Hex(0xFFF8D9));
        AddBunting(side, random);
    }));

    public static Transform Tile(TrackMaterials materials) => Template.Build(() =>
    {
        var (tile, top) = (new SceneObject("Tile"), Vector3.Up * VuzozevUdizadScene.GroundY);
        tile.Add(new LevelEntity { _isSetup = true });
        // The box is 2 high and centred 1 below the surface, so its upper face is level with the
        // track.
        tile.Add(new BoxShape { Size = new Vector3(2f * HoardingX, 2f, Length), Center = top + Vector3.Down });
        // The crowd stands in front of the stands, so drawn first it spares the stands' pixels behind it.
        tile.Model("Crowd", Colours, top, materials.Bright);
        tile.Model("Ground", Ground, top, materials.Lit);
        return tile.Transform;
    });

    /// <summary>
    /// The callback must build at positive x only, as the second call flips it. Different seeds
    /// keep the two crowds from being mirror images.
    /// </summary>
    private static void BothSides(MeshBuilder mesh, Action<MeshBuilder, RandomStream> addRightSide)
    {
        addRightSide(mesh, new RandomStream(3));
        addRightSide(mesh.Scaled(-1f, 1f, 1f), new RandomStream(8));
    }

    /// <summary>
    /// Draws the cross-section outwards from the middle of the track. Each strip begins where the
    /// last one ended, so the order of the calls is the shape.
    /// </summary>
    private static void AddPiece(MeshBuilder mesh, int piece)
    {
        var tone = piece % 2 == 0 ? 1f : 0.955f;
        var last = Vector2.Zero;
        // The dark lines are centred on 1.75 and 5.25, which with the mirrored half gives three
        // lanes, each 3.5 wide.
        RunTo(1.68f, 0f, Clay.Shaded(tone));
        RunTo(1.82f, 0f, Palette.Ink);
        RunTo(5.18f, 0f, Clay.Shaded(tone * 0.96f));
        RunTo(5.32f, 0f, Palette.Ink);
        RunTo(5.7f, 0f, piece % 2 == 0 ? Palette.Sky : Palette.Raised);
        RunTo(HoardingX, 0f, Grass.Shaded(tone * tone));
        RunTo(HoardingX, 0.25f, Palette.Panel);
        // Palette.Confetti needs at least as many colours as there are pieces.
        RunTo(HoardingX, 0.95f, Palette.Confetti[piece]);
        RunTo(HoardingX, FirstRowY, Palette.Ink);
        for (var row = 0; row < Rows; row++)
        {
            RunTo(StandX + (row + 1) * RowDepth, last.Y, Palette.Mist.Shaded(0.7f));
            // A tread comes first, then its riser. The last riser goes up to BackY, 1.75 instead
            // of 0.75, and forms the back wall.
            RunTo(last.X, row == Rows - 1 ? BackY : last.Y + RowRise, Concrete);
        }

        // The roof leans back over the stands, rising from 6.8 to 8 as it comes 2.5 nearer the
        // track.
        RunTo(BackX - 2.5f, BackY + 1.2f, piece % 2 == 0 ? Palette.Ink : Palette.Coral);

        // Carries the cross-section on to a point.
        void RunTo(float x, float y, Color color)
        {
            const float half = Length / Pieces / 2f;
            mesh.Face(color, last.WithZ(-half), last.WithZ(half), new Vector3(x, y, half), new Vector3(x, y, -half));
            last = new Vector2(x, y);
        }
    }

    private static void AddShrub(MeshBuilder mesh)
    {
        mesh.At(0f, 0.2f, 0f).Cylinder(0.1f, 0.4f, Color.Hex(0x7A4B2A), 5);
        mesh.At(0f, 0.35f, 0f).Cone(0.6f, 1.2f, Color.Hex(0x238552), 6).At(0f, 0.65f, 0f).Cone(0.45f, 1.05f, Color.Hex(0x36AD68), 6);
    }

    // Flat, since fans are only ever seen from down the track.
    private static void AddFan(MeshBuilder mesh, RandomStream random)
    {
        var (shirt, skin) = (random.Pick(Palette.Confetti).Shaded(random.Between(0.6f, 0.95f)), random.Pick(Skins).Shaded(0.9f));
        mesh.Face(shirt, new(-0.26f, 0f, 0f), new(-0.22f, 0.62f, 0f), new(0.22f, 0.62f, 0f), new(0.26f, 0f, 0f));
        mesh.Face(skin, new(-0.1f, 0.62f, 0f), new(-0.17f, 0.82f, 0f), new(0f, 0.97f, 0f), new(0.17f, 0.82f, 0f), new(0.1f, 0.62f, 0f));
        // About one fan in four goes on to get raised arms.
        if (!random.Chance(0.25f)) return;

        mesh.Face(skin, new(-0.24f, 0.45f, 0f), new(-0.42f, 1.1f, 0f), new(-0.14f, 0.6f, 0f));
        mesh.Face(skin, new(0.14f, 0.6f, 0f), new(0.42f, 1.1f, 0f), new(0.24f, 0.45f, 0f));
    }

    // Half of a string that sags across the track between two floodlights, well above the camera's highest flight.
    private static void AddBunting(MeshBuilder mesh, RandomStream random)
    {
        const int flags = 9;
        for (var i = 0; i < flags; i++)
        {
            var (from, to) = (OnString(i), OnString(i + 1));
            mesh.Face(random.Pick(Palette.Confetti), from, to, (from + to) / 2f + Vector3.Down * 0.6f);
        }

        // A parabola, level at the middle of the track, so the mirrored half joins without a kink.
        // It climbs from 8.5 there to 9.3 at 6.8 across, by the floodlight's panel.
        static Vector3 OnString(float flag) => new(flag / flags * (HoardingX - 0.6f), 8.5f + 0.8f * flag * flag / (flags * flags), 0f);
    }
}
