/*
 * Builds a sloping miniature pitch with a sign behind it and hands both to an
 * ArenaSoccerController for the line-up. Build makes the field, the anchor for the players, the
 * template from Marker and the empty text from List, and passes them to the controller with the
 * spacing and the kit textures. The field and all beneath it are measured in pitch units and
 * shrunk by one scale, while the sign is in model units.
 */
using AR_Resources.Bundle;
using ARStadium.Bundle.ArenaSoccers;
using Vantro.Module.Core.Caches;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples.Models;

/// <summary>A tilted pitch on which Kuzeyspor's first eleven stand in formation, under the list of their names.</summary>
internal static class LineUpBoard
{
    private const float Tilt = 20f;
    private const float Length = 56f;
    private const float Width = 48f;

    public static BundleModelData Build()
    {
        // Turned in right angles only, it stays square to the real pitch from whichever stand it is seen.
        var root = new SceneObject("İlk 11");
        root.Add(new SnappedLookAtCamera { _root = root.Transform });
        var front = root.Child("Front");

        // The quarter turn makes the pitch's length, its x axis, run away from the viewer. Marker
        // turns by 90 degrees the other way to cancel it.
        var field = front.Child("Slope", new Vector3(0f, 0.1f, -1.6f)).Turned(-Tilt, 0f, 0f).Part("Field", AddField).Turned(0f, -90f, 0f);
        // At this scale the pitch of 56 by 48 becomes about 4.6 by 4 units, and a row space of 14
        // about 1.2.
        field.Transform.LocalScale = new Vector3(0.083f);
        root.Add(new ArenaSoccerController
        {
            _teamId = SampleTeams.Kuzeyspor,
            _root = field.Child("Players", Vector3.Left * 2.5f).Transform,
            _arenaSoccerItemTemplate = Marker(),
            _rowSpace = 14f,
            _columnSpace = 11.5f,
            _curve = 1.6f,
            _texture = Art["kit_outfield"].Texture,
            _goalKeeperTexture = Art["kit_keeper"].Texture,
            _soccersPanel = List(front.Child("List", new Vector3(0f, 2.95f, 1.7f)).Turned(Tilt, 0f, 0f)),
        });
        // The near edge of the pitch lies at about z = -3.8, so the view counts need more than
        // their default distance to stand clear of it.
        return front.Offered("model_lineup", countsAhead: 4.5f, countsWidth: 2.5f);
    }

    /// <summary>
    /// Returns only the line-up label, still empty; the club's side of the panel is fixed. The
    /// canvas of 860 by 560 is shown 5.1 wide and so about 3.3 high, the size of the sign behind
    /// it, so change them together.
    /// </summary>
    private static RichText List(SceneObject parent)
    {
        parent.Part("Sign", AddSign, Vector3.Forward * 0.03f, new Material { IsLit = false });
        var canvas = Canvas.CreateInWorld("Canvas", parent, new Vector2(860f, 560f), 5.1f);
        var side = canvas.Node("Club").Left(16f, 340f, 528f);
        side.Picture(Art["logo_kuzeyspor"]).Top(60f, 230f, 230f);
        side.Label("İLK 11", TextStyle.Title.Sized(76f)).Bottom(120f, 300f, 96f);
        side.Label("Kuzeyspor", TextStyle.Strong.In(Gold)).Bottom(66f, 300f, 54f);
        return canvas.Label("", TextStyle.Strong, HorizontalAlignment.Left).Named("Line-up").Right(24f, 440f, 560f, y: -20f);
    }

    private static void AddSign(MeshBuilder mesh)
    {
        // The two panels meet at x = -0.45 and together span -2.55 to 2.55, where the upright rods
        // stand.
        mesh.At(-1.5f, 0f, 0f).Picture(2.1f, 3.3f, Crimson.Shaded(0.85f));
        mesh.At(1.05f, 0f, 0f).Picture(3f, 3.3f, Palette.Night);
        foreach (var side in Sides)
        {
            mesh.Rod(new(-2.58f, side * 1.65f, 0f), new(2.58f, side * 1.65f, 0f), 0.035f, 0.035f, Gold);
            mesh.Rod(new(side * 2.55f, -1.68f, 0f), new(side * 2.55f, 1.68f, 0f), 0.035f, 0.035f, Gold);
        }
    }

    private static void AddField(MeshBuilder mesh)
    {
        // Stripe centres run from -24.5 to 24.5, so the eight stripes of width 7 fill -28 to 28
        // exactly.
        for (var stripe = 0; stripe < 8; stripe++)
            mesh.At((stripe - 3.5f) * Length / 8f, 0f, 0f).Floor(Length / 8f, Width, Color.Hex(stripe % 2 == 0 ? 0x146B3Cu : 0x197A45u));

        // Raised by 0.1, the lines don't flicker against the grass.
        var lines = mesh.At(0f, 0.1f, 0f).Ring(5.6f, 6.1f, Palette.Ink, 32);
        lines.Floor(0.5f, Width, Palette.Ink);
        // The loop body describes one half of the pitch; the second pass draws it again turned by
        // 180 degrees.
        foreach (var half in (MeshBuilder[])[lines, lines.Turned(0f, 180f, 0f)])
        {
            half.At(0f, -0.9f, Width / 2f + 0.9f).Box(Length + 3.6f, 2f, 1.8f, Palette.Raised);
            half.At(Length / 2f + 0.9f, -0.9f, 0f).Box(1.8f, 2f, Width, Palette.Raised);
            half.At(0f, 0f, Width / 2f - 0.25f).Floor(Length, 0.5f, Palette.Ink);
            half.At(Length / 2f - 0.25f, 0f, 0f).Floor(0.5f, Width, Palette.Ink);
            half.At(Length / 2f - 9f, 0f, 0f).Floor(0.5f, 24f, Palette.Ink);
            // The side lines run from x = 19, where the front line of the box lies, to the goal
            // line at 28.
            foreach (var side in Sides) half.At(Length / 2f - 4.5f, 0f, side * 12f).Floor(9f, 0.5f, Palette.Ink);
        }
    }

    private static ArenaSoccerItem Marker()
    {
        var marker = new SceneObject("Player").Turned(0f, 90f, 0f);
        marker.Shadow(3.4f).Transform.LocalPosition = Vector3.Up * 0.25f;
        // The figure leans against the slope: 32 degrees less the slope's 20 leave it tipped by
        // 12.
        var figure = marker.Child("Figure").Turned(Tilt + 12f, 0f, 0f);
        figure.Part("Body", mesh =>
        {
            var skin = Color.Hex(0xE8B088);
            mesh.At(0f, 8.7f, 0f).Sphere(1.25f, skin, 8).At(0f, 0.4f, 0.3f).Sphere(1.22f, Color.Hex(0x3A2417), 8);
            foreach (var side in Sides)
            {
                mesh.At(side * 0.95f, 0f, 0f).Lathe(6, Crimson, (0.6f, 0f), (0.55f, 1.9f)).Lathe(6, Palette.Ink, (0.95f, 1.9f), (0.95f, 3.3f));
                mesh.Rod(new(side * 2.6f, 6f, 0f), new(side * 3.1f, 3.8f, 0f), 0.5f, 0.42f, skin);
            }
        });
        // The shirt is a part of its own because its renderer alone is given to the item, which
        // keeps the kit's texture off skin, shorts and socks.
        var shirt = figure.Part("Shirt", mesh =>
        {
            AddCloth(mesh.At(0f, 3.1f, 0f).Scaled(2.15f, 4.5f, 1.1f));
            foreach (var side in Sides) AddCloth(mesh.At(side * 2.8f, 5.4f, 0f).Turned(0f, 0f, side * 32f).Scaled(0.8f, 2.4f, 0.8f));
        });
        var number = figure.WorldText("", 3f, Color.White, new Vector3(0f, 5.3f, -1.3f)).Outlined();
        return marker.Add(new ArenaSoccerItem { _meshRenderers = [shirt.Require<MeshView>()], _number = number });
    }

    /// <summary>A tube of unit size with a closed top, which the kit's picture wraps once.</summary>
    private static void AddCloth(MeshBuilder mesh) => mesh.Surface(8, 3, (u, v) =>
    {
        var around = new Vector3(float.CosPi(2f * u), 0f, float.SinPi(2f * u));
        // With three rows, the tube is at 0.93 of its height when v is 2/3; the last row then
        // draws in to a radius of 0.2 and forms the shoulders.
        return (around * (v < 1f ? 0.92f + 0.12f * v : 0.2f) + Vector3.Up * MathF.Min(1f, v * 1.4f), around + Vector3.Up * v, Color.White);
    });
}
