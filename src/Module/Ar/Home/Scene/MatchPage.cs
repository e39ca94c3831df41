/*
 * Builds two tiger groups on one page, one for the start of the match and one for its end, and
 * gives both to TigerAnimEnabler. Group makes the sheet, shadow, body and arms, and takes the held
 * item as a delegate, which is Flag or Cup. The figures are meshes made by chained MeshBuilder
 * calls, in which a further At is relative to the frame before it. Confetti is an extension that
 * the prize page uses as well.
 */
namespace AR_Home.Scripts.Scene;

/// <summary>The page on which the club's tiger cheers before the match, and lifts the cup after it.</summary>
internal static class MatchPage
{
    private static readonly Color Fur = Color.Hex(0xFF9A2E);
    private static readonly Color Cream = Color.Hex(0xFFF6E8);
    private static readonly Color Stripe = Color.Hex(0x23262F);

    public static void Build(SceneObject page)
    {
        var before = Group(page, "Maç başlıyor", "Haydi Kuzeyspor, bastır!", Flag);
        var after = Group(page, "Maç sona erdi", "Desteğin için teşekkürler!", Cup);
        // Rate is set on this emitter and not inside Confetti, so the prize page's confetti keeps
        // the burst without this rate.
        after.Confetti(Vector3.Up * 0.7f).Rate = 16f;
        page.Add(new TigerAnimEnabler { matchStart = [before.Transform], matchEnd = [after.Transform] });
        page.Add(new AudioSource { Clip = BoardSounds.Whistle });
        page.Add(new AudioDelay { delay = 0.4f });
    }

    public static ParticleEmitter Confetti(this SceneObject parent, Vector3 position) => parent.Child("Confetti", position + Vector3.Back * 0.1f).Add(new ParticleEmitter
    {
        Sprite = SharedArt.Confetti,
        Colors = Palette.Confetti,
        PlayOnEnable = true,
        Burst = 40,
        Life = new Vector2(1f, 1.6f),
        Speed = new Vector2(0.2f, 0.5f),
        Size = new Vector2(0.018f, 0.03f),
        Gravity = Vector3.Down * 0.5f,
        Spin = 300f,
    });

    private static SceneObject Group(SceneObject page, string title, string line, Action<MeshBuilder> prop)
    {
        var group = page.Child(title);
        group.Sheet(260f, title, bottom: 0.84f).Label(line, TextStyle.Score.Sized(56f)).Bottom(24f, 920f, 76f);
        var spot = group.Child("Spot", Vector3.Back * 0.16f);
        spot.Child("Ground", Vector3.Down * 0.016f).Shadow(0.17f);
        var tiger = spot.Model("Tiger", MeshBuilder.Make(Tiger), Vector3.Up * 0.015f).Object;
        tiger.Add(new Sway { Move = Vector3.Up * 0.015f, Turn = new Vector3(0f, 10f, 3f), Period = 0.9f });
        foreach (var side in (float[])[-1f, 1f])
        {
            // The paw is measured from the shoulder, where the arm's mesh has its origin, so Sway
            // swings the arm about the shoulder. For side 1 the shoulder is at 0.09, 0.33 and the
            // paw at 0.23, 0.43 in the tiger's frame.
            var paw = new Vector3(side * 0.14f, 0.1f, -0.04f);
            tiger.Model("Arm", MeshBuilder.Make(mesh =>
            {
                mesh.Rod(default, paw, 0.04f, 0.032f, Fur, 8).At(paw).Sphere(0.042f, Cream);
                // The item belongs to the mesh of the arm on side 1, so it swings with that paw
                // and needs no movement of its own.
                if (side > 0f) prop(mesh.At(paw));
            }), new Vector3(side * 0.09f, 0.33f, 0f)).Object.Add(new Sway { Turn = Vector3.Forward * side * 12f, Period = 0.9f });
        }

        return group;
    }

    private static void Tiger(MeshBuilder mesh)
    {
        // The pairs are radius and height. Neighbouring bands share their end point, here 0.125 at
        // 0.24, so that the shirt has no gap; change both together.
        mesh.Lathe(14, BoardArt.Crimson, (0f, 0.13f), (0.12f, 0.14f), (0.125f, 0.24f)).Lathe(14, Palette.Gold, (0.125f, 0.24f), (0.12f, 0.28f));
        mesh.Lathe(14, BoardArt.Crimson, (0.12f, 0.28f), (0.1f, 0.36f), (0f, 0.4f));
        // The tail is two rods that meet at -0.2, 0.14, 0.14, the second one being the dark tip.
        mesh.Rod(new(0f, 0.17f, 0.08f), new(-0.2f, 0.14f, 0.14f), 0.02f, 0.02f, Fur).Rod(new(-0.2f, 0.14f, 0.14f), new(-0.25f, 0.23f, 0.14f), 0.02f, 0.024f, Stripe);
        // Face parts are placed from this tilted and widened frame, so they follow when the head
        // is moved or turned.
        var head = mesh.At(0f, 0.5f, 0f).Turned(10f, 0f, 0f).Scaled(1.1f, 1f, 1f).Sphere(0.14f, Fur, 18);
        head.At(0f, -0.015f, -0.158f).Scaled(1.3f, 0.9f, 1f).Sphere(0.017f, Stripe, 8);
        head.At(0f, -0.072f, -0.115f).Sphere(0.028f, Palette.Coral, 8);
        foreach (var side in (float[])[-1f, 1f])
        {
            // The foot ends level with the ground: the leg's centre at 0.09, less 0.06, less the
            // flattened radius 0.05 * 0.6 = 0.03, gives 0.
            mesh.At(side * 0.06f, 0.09f, 0f).Cylinder(0.044f, 0.14f, Fur).Cylinder(0.046f, 0.02f, Stripe).At(0f, -0.06f, -0.025f).Scaled(1f, 0.6f, 1.4f).Sphere(0.05f, Cream);
            head.At(side * 0.1f, 0.11f, 0f).Scaled(1f, 1f, 0.5f).Sphere(0.048f, Fur).At(0f, 0f, -0.03f).Sphere(0.028f, Cream);
            head.At(side * 0.03f, -0.04f, -0.118f).Sphere(0.042f, Cream);
            head.At(side * 0.05f, 0.032f, -0.112f).Sphere(0.028f, Color.White).At(0f, 0f, -0.018f).Sphere(0.015f, Stripe, 8);
            // Three stripes on a cheek, tilted -18, -3 and 12 degrees, with side choosing the
            // cheek.
            for (var i = 0; i < 3; i++) head.Turned(i * 15f - 18f, side * 58f, 0f).At(0f, 0f, -0.135f).Scaled(4f, 1f, 1f).Sphere(0.01f, Stripe, 8);
            // These two lie one behind the other on top of the head, at 37 and 53 degrees, and are
            // not a left and right pair.
            head.Turned(45f + side * 8f, 0f, 0f).At(0f, 0f, -0.135f).Scaled(4f, 1f, 1f).Sphere(0.01f, Stripe, 8);
        }
    }

    /// <summary>
    /// The two stripes are centred at 0.27 and 0.21 and are 0.06 high, so they touch at 0.24 and
    /// the upper one ends at the pole's tip, 0.3.
    /// </summary>
    private static void Flag(MeshBuilder mesh) => mesh.Rod(default, Vector3.Up * 0.3f, 0.006f, 0.006f, Cream)
        .At(0.09f, 0.27f, 0f).Box(0.18f, 0.06f, 0.006f, BoardArt.Crimson).At(0f, -0.06f, 0f).Box(0.18f, 0.06f, 0.006f, Palette.Gold);

    /// <summary>
    /// The profile turns back to radius 0 at height 0.2, below the rim at 0.23, which makes the
    /// bowl hollow.
    /// </summary>
    private static void Cup(MeshBuilder mesh) => mesh
        .Lathe(14, Palette.Gold, (0f, 0.03f), (0.05f, 0.03f), (0.014f, 0.06f), (0.014f, 0.1f), (0.06f, 0.14f), (0.072f, 0.23f), (0f, 0.2f))
        .At(0f, 0.175f, 0f).Turned(-90f, 0f, 0f).Scaled(1f, 1f, 0.45f).Ring(0.085f, 0.11f, Palette.Gold);
}
