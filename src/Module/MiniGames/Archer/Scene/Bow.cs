/*
 * Assembles the bow under the given world: two limbs, a string through three knots, an animator,
 * an anchor for the arrow and the components that take input and shoot. The limbs share one curve,
 * mirrored for the left side. ShootArrows receives both the anchor and the animator, whose clips
 * move the nock and turn the limbs; the string is given those same transforms as its knots.
 */
using MiniGames.Archer.Player;

namespace MiniGames.Archer.Scene;

/// <summary>A recurve bow held flat, whose limbs bend as its string is drawn.</summary>
internal static class Bow
{
    /// <summary>
    /// The string's resting depth. It also places the anchor's mount, at -0.75 + 1.9 = 1.15, so an
    /// arrow with its tip there has its tail on the string.
    /// </summary>
    private const float StringZ = -0.75f;
    private const float Flex = 9f;

    private static readonly Color Wood = Color.Hex(0xB9722F);
    private static readonly Color Leather = Color.Hex(0x5A3420);
    private static readonly Vector3 Grip = new(0f, -0.07f, 0.35f);

    /// <summary>The right limb, from the grip to its tip.</summary>
    private static readonly Vector3[] Curve =
    [
        new(0f, 0f, 0f), new(0.2f, 0f, -0.01f), new(0.4f, 0f, -0.1f), new(0.6f, 0.01f, -0.29f), new(0.77f, 0.02f, -0.55f),
        new(0.91f, 0.04f, -0.83f), new(1.02f, 0.06f, -1.02f), new(1.12f, 0.07f, -1.1f), new(1.22f, 0.07f, -1.06f),
    ];

    private static readonly Mesh RightLimb = MeshBuilder.Make(ShapeLimb);
    private static readonly Mesh LeftLimb = MeshBuilder.Make(mesh => ShapeLimb(mesh.Scaled(-1f, 1f, 1f)));

    public static void Build(SceneObject world)
    {
        var bow = world.Child("Bow", new Vector3(0f, 1.75f, 0f));
        bow.Transform.LocalEuler = new Vector3(-17f, 0f, 0f);
        // The clips in Movements find their parts by the names Nock, Left and Right, so a child
        // renamed here must be renamed there too.
        var nock = bow.Child("Nock", Vector3.Forward * StringZ).Transform;
        var animator = bow.Add(Movements());
        var line = bow.Child("String").Add(new Polyline { InWorldSpace = true, StartWidth = 0.018f, EndWidth = 0.018f, Color = Palette.Ink });
        line.Object.Add(new BowString { _line = line, _knots = [AddLimb(bow, "Left", -1f), nock, AddLimb(bow, "Right", 1f)] });

        // The draw counts from the anchor's local position, so the anchor sits at zero on a mount.
        var anchor = bow.Child("Mount", Vector3.Forward * (StringZ + Arrow.Length)).Child("Anchor");
        var path = anchor.Child("Path", Vector3.Back * ShootArrows.DrawLength);
        var dots = path.Add(new Polyline { InWorldSpace = true, Dot = ArcherScene.Art["path_dot"], Enabled = false });
        path.Add(new TrajectoryManager { _lineDraw = dots });

        bow.Add<InputManager>();
        bow.Add<BowController>();
        bow.Add(new ShootArrows { _arrowTransform = anchor.Transform, _bowAnimator = animator });
    }

    private static void ShapeLimb(MeshBuilder mesh)
    {
        for (var i = 1; i < Curve.Length; i++)
        {
            // With nine points, segment 1 is the leather grip, 2 to 6 are wood and 7 and 8 are the
            // dark tip.
            var color = i == 1 ? Leather : i >= Curve.Length - 2 ? Palette.Ink : Wood;
            mesh.Rod(Curve[i - 1], Curve[i], Thickness(i - 1), Thickness(i), color, 8);
            mesh.At(Curve[i]).Sphere(Thickness(i), color, 8);
        }

        // Bands start at a joint and run 0.06 towards the next one, so an index here must stay
        // below the last of Curve.
        foreach (var i in (int[])[1, 3, 6])
            mesh.Rod(Curve[i], Curve[i].MoveTowards(Curve[i + 1], 0.06f), Thickness(i) + 0.014f, Thickness(i) + 0.012f, i == 3 ? Palette.Coral : Palette.Gold, 8);
    }

    /// <summary>
    /// Tapers from 0.085 at joint 0 to 0.0274 at joint 8; a much longer Curve would bring it down
    /// to zero.
    /// </summary>
    private static float Thickness(int joint) => 0.085f - 0.0072f * joint;

    /// <summary>Gives the place on the limb where the string is tied.</summary>
    private static Transform AddLimb(SceneObject bow, string name, float side)
    {
        var limb = bow.Child(name, Grip);
        limb.Model("Wood", side > 0f ? RightLimb : LeftLimb);
        // The string is tied at the last joint but one. Adding Grip puts it at y 0 and z 0.35 -
        // 1.1 = -0.75, level with the nock, so the resting string is straight. Changing Curve,
        // Grip or StringZ alone would kink it.
        return limb.Child("Tip", Curve[^2] * new Vector3(side, 1f, 1f)).Transform;
    }

    private static Animator Movements()
    {
        var (rest, drawn) = (Vector3.Forward * StringZ, Vector3.Forward * (StringZ - ShootArrows.DrawLength));
        var draw = new AnimationClip { Ease = Ease.Linear }.Move("Nock", (0f, rest), (1f, drawn));
        // The release swings past rest by 0.16 forward, 0.1 back and 0.05 forward before settling
        // at 0.24, which is also the clip's length.
        var twang = new AnimationClip { Length = 0.24f }.Move(
            "Nock", (0f, rest), (0.04f, rest + Vector3.Forward * 0.16f), (0.1f, rest + Vector3.Back * 0.1f), (0.17f, rest + Vector3.Forward * 0.05f), (0.24f, rest));
        // The limbs are mirror images, so they turn by opposite angles about the upright axis. On
        // release each swings the other way first, by 0.3 of its bend, or 2.7 degrees.
        foreach (var (limb, bend) in ((string, Vector3)[])[("Left", Vector3.Down * Flex), ("Right", Vector3.Up * Flex)])
        {
            draw.Turn(limb, (0f, Vector3.Zero), (1f, bend));
            twang.Turn(limb, (0f, Vector3.Zero), (0.04f, bend * -0.3f), (0.1f, bend * 0.15f), (0.24f, Vector3.Zero));
        }

        return new Animator
        {
            BlendTime = 0.02f,
            States = [new("Rest", twang), new("Draw", draw)],
            Transitions = [AnimatorTransition.When(null, "Draw", ShootArrows.Drawing, true), AnimatorTransition.When(null, "Rest", ShootArrows.Drawing, false)],
        };
    }
}
