/*
 * Builds a footballer from simple shapes and animates him juggling a ball. AddPlayer assembles the
 * jointed body under "Stage", and Feet and Headers create the clips that turn its joints by name.
 * Both clips pass through Bounce, which adds the ball's path, timed to meet the foot or the head.
 * On enabling, two event components set the "Trick" and "Tempo" parameters, with which the
 * Animator on the stage chooses the clip and its speed.
 */
using AR_Resources.Bundle.Animator;
using Vantro.Module.Core.Caches;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples.Models;

/// <summary>Kuzeyspor's number nine keeps a ball in the air, first with his feet and then with his head.</summary>
internal static class Juggler
{
    private static readonly Color Skin = Color.Hex(0xE8B088);
    private static readonly Color Hair = Color.Hex(0x3A2417);

    public static BundleModelData Build()
    {
        var front = FacingUser("Yıldız Forvet");
        front.Podium(1.6f, Color.Hex(0x2F9E4F));
        var stage = front.Child("Stage", Vector3.Up * 0.3f).Turned(0f, 22f, 0f);
        stage.Shadow(0.85f);
        AddPlayer(stage);
        // Clips move "Ball" while Spin turns "Leather" inside it, so the path and the rotation
        // stay independent.
        stage.Child("Ball").Part("Leather", mesh => mesh.Football(0.27f, Color.White, Palette.Night))
            .Add(new Spin { DegreesPerSecond = new Vector3(220f, 60f, 0f) });

        stage.Add(new Animator
        {
            BlendTime = 0.3f,
            States = [new("Feet", Feet()) { SpeedParameter = "Tempo" }, new("Head", Headers()) { SpeedParameter = "Tempo" }],
            Transitions = [AnimatorTransition.When(null, "Feet", "Trick", 0), AnimatorTransition.When(null, "Head", "Trick", 1)],
        });
        // He starts with his feet, goes over to headers after 5 seconds and returns to his feet at
        // 9, where he stays, as no later value is set here.
        stage.Add(new AnimatorIntEvent
        {
            _onEnableInts = [new() { name = "Trick", value = 0 }, new() { name = "Trick", value = 1, delay = 5f }, new() { name = "Trick", value = 0, delay = 9f }],
        });
        stage.Add(new AnimatorFloatEvent { _onEnableFloats = [new() { name = "Tempo", value = 0.85f }, new() { name = "Tempo", value = 1.1f, delay = 2.5f }] });
        return front.Offered("model_striker");
    }

    /// <summary>
    /// The names "Body", "Head", "Left", "Right" and "Shin" form the paths used by the clips, such
    /// as "Left/Shin", so a change here must be made there too. The arms share one name because
    /// Sway moves them, not a clip.
    /// </summary>
    private static void AddPlayer(SceneObject stage)
    {
        var body = stage.Part("Body", mesh =>
        {
            // Flattening the whole trunk in z turns the round lathes into an oval chest.
            var trunk = mesh.Scaled(1f, 1f, 0.64f);
            trunk.Lathe(10, Palette.Ink, (0f, -0.1f), (0.44f, -0.1f), (0.4f, 0.2f)).Lathe(10, Gold, (0.42f, 0.16f), (0.42f, 0.25f));
            trunk.Lathe(10, Crimson, (0.41f, 0.25f), (0.5f, 0.95f), (0.44f, 1.12f), (0.18f, 1.22f)).Lathe(10, Gold, (0.22f, 1.2f), (0.15f, 1.27f));
        }, Vector3.Up * 1.5f);
        body.WorldText("9", 0.6f, Gold, new Vector3(0f, 0.68f, -0.34f));
        body.Part("Head", AddHead, Vector3.Up * 1.25f);
        foreach (var side in Sides)
        {
            var (elbow, hand) = (new Vector3(side * 0.34f, -0.42f, 0.05f), new Vector3(side * 0.58f, -0.7f, -0.25f));
            // After At(elbow) the origin lies in the elbow, so the forearm runs to hand - elbow.
            body.Part("Arm", mesh => mesh.Sphere(0.18f, Crimson).Rod(default, elbow * 0.7f, 0.18f, 0.15f, Crimson, 8).Rod(default, elbow, 0.12f, 0.11f, Skin, 8)
                    .At(elbow).Sphere(0.11f, Skin).Rod(default, hand - elbow, 0.11f, 0.085f, Skin, 8).At(hand - elbow).Sphere(0.12f, Skin),
                new Vector3(side * 0.46f, 0.98f, 0f)).Add(new Sway { Turn = new Vector3(side * 14f, 0f, 7f), Period = 1.3f });
            // The shin is a child placed at the knee, 0.7 below the hip, so turning the thigh
            // carries it along and its own turn bends the knee.
            stage.Part(side < 0f ? "Left" : "Right", AddThigh, new Vector3(side * 0.22f, 1.45f, 0f)).Part("Shin", AddShin, Vector3.Down * 0.7f);
        }
    }

    private static void AddHead(MeshBuilder mesh)
    {
        var head = mesh.Cylinder(0.12f, 0.25f, Skin).At(0f, 0.36f, 0f).Sphere(0.33f, Skin, 16);
        // The hair is a slightly larger sphere moved up and back, so it covers the crown but
        // leaves the face at -z free.
        head.At(0f, 0.11f, 0.06f).Scaled(1f, 0.84f, 1f).Sphere(0.345f, Hair, 16);
        head.At(0f, -0.05f, -0.32f).Sphere(0.05f, Skin.Shaded(0.92f), 6);
        head.At(0f, -0.16f, -0.28f).Box(0.16f, 0.035f, 0.04f, Color.White);
        foreach (var side in Sides)
        {
            head.At(side * 0.12f, 0.02f, -0.29f).Sphere(0.042f, Palette.Night, 6);
            head.At(side * 0.32f, -0.02f, 0f).Sphere(0.07f, Skin, 6);
        }
    }

    private static void AddThigh(MeshBuilder mesh) =>
        mesh.Lathe(8, Palette.Ink, (0f, -0.42f), (0.21f, -0.42f), (0.23f, 0.05f)).Lathe(8, Skin, (0.13f, -0.7f), (0.17f, -0.4f));

    private static void AddShin(MeshBuilder mesh)
    {
        mesh.Sphere(0.135f, Skin).Lathe(8, Crimson, (0.09f, -0.64f), (0.145f, -0.22f)).Lathe(8, Gold, (0.148f, -0.22f), (0.14f, -0.12f));
        mesh.At(0f, -0.66f, -0.11f).Scaled(1f, 0.75f, 2.1f).Sphere(0.135f, Palette.Lime);
    }

    /// <summary>
    /// The left leg is raised at 0 and 1.3 and the right at 0.65, just when Bounce has the ball at
    /// -0.22 and 0.22, the x positions of the two legs. The first and last keys agree, so the loop
    /// has no jump.
    /// </summary>
    private static AnimationClip Feet()
    {
        var (kick, bend) = (Vector3.Right * 52f, Vector3.Right * -32f);
        var clip = new AnimationClip { Length = 1.3f, Loop = true }
            .Turn("Left", (0f, kick), (0.3f, default), (1f, default), (1.3f, kick)).Turn("Left/Shin", (0f, bend), (0.3f, default), (1f, default), (1.3f, bend))
            .Turn("Right", (0.35f, default), (0.65f, kick), (0.95f, default)).Turn("Right/Shin", (0.35f, default), (0.65f, bend), (0.95f, default))
            .Turn("Body", (0f, new(0f, 0f, -4f)), (0.65f, new(0f, 0f, 4f)), (1.3f, new(0f, 0f, -4f)))
            .Turn("Body/Head", (0f, Vector3.Right * -6f));
        return Bounce(clip, new Vector3(-0.22f, 0.8f, -1.02f), 1.05f);
    }

    /// <summary>
    /// The head nods at 0, 0.5 and 1, when the ball is lowest, and leans back at 0.25 and 0.75,
    /// when it is highest.
    /// </summary>
    private static AnimationClip Headers()
    {
        var (nod, back) = (Vector3.Right * 14f, Vector3.Right * 30f);
        var clip = new AnimationClip { Length = 1f, Loop = true }.Turn("Body/Head", (0f, nod), (0.25f, back), (0.5f, nod), (0.75f, back), (1f, nod));
        return Bounce(clip, new Vector3(-0.04f, 3.74f, -0.04f), 0.45f);
    }

    /// <summary>Two hops of the ball: from a point to its mirror image and back.</summary>
    private static AnimationClip Bounce(AnimationClip clip, Vector3 from, float height)
    {
        const int Keys = 24;
        // The keys already trace the curve, so easing between them would make the ball stutter.
        // This changes the clip that was passed in.
        clip.Ease = Ease.Linear;
        return clip.Move("Ball", [.. Enumerable.Range(0, Keys + 1).Select(key =>
        {
            // Across goes from 0 to 1 and back: key 0 gives 0, key 6 gives 0.5, key 12 gives 1 and
            // key 24 gives 0 again. The x position is mirrored at 1, and the parabola below is 0
            // at both ends and equals height at 0.5.
            var across = 1f - MathF.Abs(2f * key / Keys - 1f);
            return (clip.Length * key / Keys, from.WithX(from.X * (1f - 2f * across)) + Vector3.Up * (4f * height * across * (1f - across)));
        })]);
    }
}
