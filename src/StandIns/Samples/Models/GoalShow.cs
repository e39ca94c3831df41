/*
 * Builds a goal celebration in which four golden shapes hop in turn while fireworks burst above
 * them. Build places the letters and passes them through Hop, which writes their keys into one
 * shared looping clip; the Animator on the front object then plays it. Fireworks run apart from
 * that clip: AddFirework gives each burst its own Animator and a loop of its own length.
 */
using AR_Resources.Bundle;
using Vantro.Module.Core.Caches;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples.Models;

/// <summary>"GOL!" in tall letters under fireworks, with the screen to itself for its first seconds.</summary>
internal static class GoalShow
{
    private const float Stroke = 0.3f;

    public static BundleModelData Build()
    {
        var front = FacingUser("Gol Şöleni");
        front.Add(new TenNovemberCinematic { _timeToWait = 2.5f });
        front.Add(new AudioSource { Clip = Synth.Clip("Roar", new Note(Wave.Noise, 700f, 1.8f) { SlideTo = 1500f, Attack = 0.35f }), PlayOnEnable = true });
        front.Podium(2.4f, Crimson);
        front.Spotlit();

        var show = new AnimationClip { Length = 2.4f, Loop = true };
        Hop(show, front.Part("G", AddG, new Vector3(-1.55f, 1.15f, 0f)), 0f);
        // The clip moves the parent "O" while Spin turns the child "Ball", so the two movements
        // don't overwrite each other.
        Hop(show, front.Child("O", new Vector3(-0.08f, 1.15f, 0f)), 0.12f)
            .Part("Ball", mesh => mesh.Football(0.7f, Color.White, Palette.Night)).Add(new Spin { DegreesPerSecond = new Vector3(30f, 70f, 0f) });
        Hop(show, front.Part("L", AddL, new Vector3(0.92f, 1.15f, 0f)), 0.24f);
        Hop(show, front.Part("Mark", AddMark, new Vector3(2f, 1.15f, 0f)), 0.36f);

        Vector3[] bursts = [new(-1.6f, 3.3f, 0.5f), new(1.5f, 3.6f, 0.5f), new(0f, 3.9f, 0f), new(1.9f, 2.9f, 0f), new(-0.9f, 3.9f, 1f)];
        foreach (var (index, place) in bursts.Index()) AddFirework(front.Child("Firework", place), index);
        front.Add(new Animator { States = [new("Show", show)] });
        return front.Offered("model_goal", countsAhead: 3.1f);
    }

    /// <summary>
    /// Keys are addressed by name, so the letter must be a direct child of the animated object and
    /// its name must be unique there. The hop returns to the position the letter has now, so place
    /// it first. The last letter starts at 0.36 and lands at 0.86, leaving the rest of the 2.4
    /// seconds as a pause.
    /// </summary>
    private static SceneObject Hop(AnimationClip show, SceneObject letter, float start)
    {
        var rest = letter.Transform.LocalPosition;
        show.Move(letter.Name, (start, rest), (start + 0.25f, rest + Vector3.Up * 0.5f), (start + 0.5f, rest));
        return letter;
    }

    private static void AddG(MeshBuilder mesh)
    {
        const float Outer = 0.72f, Inner = Outer - Stroke;
        // Twenty-one segments run from 45 to 360 degrees and leave the mouth of the letter open.
        for (var angle = 45f; angle < 360f; angle += 15f)
            mesh.Prism(0.4f, Gold, OnCircle(angle, Inner), OnCircle(angle + 15f, Inner), OnCircle(angle + 15f, Outer), OnCircle(angle, Outer));
        // The bar spans x from 0.04 to 0.72, ending flush with the outer radius. It is slightly
        // deeper than the arc, so their front faces don't coincide.
        mesh.At(0.38f, -0.04f, 0f).Box(0.68f, 0.26f, 0.41f, Gold);
    }

    private static Vector2 OnCircle(float degrees, float radius) => new Vector2(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f)) * radius;

    /// <summary>
    /// The foot begins at x = 0.15, the stem's right edge, and shares its bottom at -0.7.
    /// </summary>
    private static void AddL(MeshBuilder mesh) => mesh.Box(Stroke, 1.4f, 0.4f, Gold).At(0.42f, -0.55f, 0f).Box(0.54f, Stroke, 0.4f, Gold);

    private static void AddMark(MeshBuilder mesh) =>
        mesh.Prism(0.4f, Gold, new(-0.1f, -0.26f), new(-0.19f, 0.7f), new(0.19f, 0.7f), new(0.1f, -0.26f)).At(0f, -0.55f, 0f).Box(Stroke, Stroke, 0.4f, Gold);

    /// <summary>
    /// The index picks the colour as well as the beat, so Palette.Confetti needs an entry for each
    /// burst.
    /// </summary>
    private static void AddFirework(SceneObject firework, int index)
    {
        var shell = firework.Child("Shell");
        // The shell starts switched off, and the emitter plays when the clip enables it.
        shell.SetActive(false);
        shell.Add(new ParticleEmitter
        {
            Sprite = SharedArt.Spark,
            PlayOnEnable = true,
            Burst = 48,
            Life = new Vector2(0.9f, 1.3f),
            Speed = new Vector2(2.8f, 3.3f),
            Size = new Vector2(0.26f, 0.4f),
            Growth = 0.4f,
            Gravity = Vector3.Down * 0.9f,
            Drag = 2.4f,
            Colors = [Palette.Confetti[index], Palette.Confetti[index], Color.White],
        });

        // Each has a beat of its own, so that the sky never repeats.
        var fuse = 0.05f + index * 0.17f;
        // Each loop switches the shell off at 0 and on at the fuse, which sets off a new burst.
        // Index 0 waits 0.05 seconds in a loop of 1.35, index 4 waits 0.73 in one of 2.03. The 1.3
        // seconds after the fuse match the longest particle life.
        var cycle = new AnimationClip { Length = fuse + 1.3f, Loop = true }.Switch("Shell", (0f, false), (fuse, true));
        firework.Add(new Animator { States = [new("Cycle", cycle)] });
    }
}
