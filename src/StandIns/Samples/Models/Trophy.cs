/*
 * Builds a cup that grows out of its podium and then sets off confetti and a fanfare. Build
 * creates the parts and an Animator with three states, whose paths "Lift" and "Confetti" must
 * match the children's names. Enabling the model starts two timed events: the first lets the cup
 * rise, the second switches on what AddConfetti has prepared. AddCup supplies only the geometry.
 */
using AR_Resources.Bundle.Animator;
using Vantro.Module.Core.Caches;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples.Models;

/// <summary>The league cup, which rises from its stage in a spotlight and is showered with confetti.</summary>
internal static class Trophy
{
    public static BundleModelData Build()
    {
        var front = FacingUser("Şampiyonluk Kupası");
        front.Podium(1.6f, Crimson);
        front.Spotlit();
        front.Sparkles(Vector3.Up * 2.6f, new Vector3(2.8f, 2.2f, 2f));
        // The clip scales and turns "Lift" while Sway turns "Cup" below it, so the two rotations
        // add up instead of competing.
        front.Child("Lift", Vector3.Up * 0.3f).Part("Cup", AddCup).Add(new Sway { Turn = Vector3.Up * 28f, Period = 6f });
        AddConfetti(front.Child("Confetti", Vector3.Up * 3.4f));

        var rise = new AnimationClip { Length = 0.7f, Ease = Ease.OutBack }
            .Scale("Lift", (0f, Vector3.Zero), (0.7f, Vector3.One)).Turn("Lift", (0f, Vector3.Up * -200f), (0.7f, Vector3.Zero));
        // "Sunk" holds the cup at scale zero, so it is invisible until "Shown" becomes true.
        front.Add(new Animator
        {
            States =
            [
                new("Sunk", new AnimationClip().Scale("Lift", (0f, Vector3.Zero))),
                new("Rise", rise),
                new("Celebrate", new AnimationClip().Switch("Confetti", (0f, true))),
            ],
            Transitions = [AnimatorTransition.When("Sunk", "Rise", "Shown", true), AnimatorTransition.OnTrigger("Rise", "Celebrate", "Celebrate")],
        });
        // Disabling sets "Shown" back to false, its default value here, so that the cup can begin
        // sunk the next time.
        front.Add(new AnimatorBoolEvent { _onEnableBools = [new() { name = "Shown", value = true, delay = 0.05f }], _onDisableBools = [new() { name = "Shown" }] });
        // The rise starts at 0.05 and lasts 0.7 seconds, so the trigger at 0.75 falls at its end.
        // Adjust the three together.
        front.Add(new AnimatorTriggerEvent { _onEnableTriggers = [new() { name = "Celebrate", delay = 0.75f }] });
        return front.Offered("model_trophy");
    }

    private static void AddCup(MeshBuilder mesh)
    {
        mesh.Lathe(20, Palette.Panel, (0.86f, 0f), (0.8f, 0.16f), (0.72f, 0.16f), (0.66f, 0.56f), (0f, 0.56f));
        mesh.At(0f, 0.36f, -0.7f).Box(0.6f, 0.22f, 0.05f, Gold);
        mesh.Lathe(20, Gold, (0.6f, 0.56f), (0.52f, 0.68f), (0.2f, 0.86f), (0.13f, 1.2f), (0.28f, 1.32f), (0.14f, 1.46f), (0.42f, 1.66f), (0.76f, 2.05f),
            (0.92f, 2.6f), (0.94f, 3.1f), (1.08f, 3.32f), (0.98f, 3.34f));
        // The darker inside starts at the rim point where the outer profile ends, so the wall
        // closes without a gap, and runs down to the axis.
        mesh.Lathe(20, Gold.Shaded(0.62f), (0.98f, 3.34f), (0.8f, 2.8f), (0f, 2.6f));
        mesh.Lathe(20, Color.Hex(0xFFF0B0), (0.96f, 2.94f), (0.97f, 3.06f));
        mesh.At(0f, 2.52f, -0.93f).Turned(-12f, 0f, 0f).Star(5, 0.36f, 0.36f, 0.15f, Crimson);
        foreach (var side in Sides)
        {
            // The right half is described once and mirrored for side -1.
            var half = mesh.Scaled(side, 1f, 1f);
            Vector3[] handle = [new(0.9f, 2.9f, 0f), new(1.25f, 3.2f, 0f), new(1.58f, 3.05f, 0f), new(1.62f, 2.62f, 0f), new(1.3f, 2.15f, 0f), new(0.55f, 1.82f, 0f)];
            // Pairing each point with its successor gives five rods from six points, and a
            // slightly thicker sphere covers each rod's end.
            foreach (var (from, to) in handle.Zip(handle[1..])) half.Rod(from, to, 0.085f, 0.085f, Gold, 8).At(to).Sphere(0.09f, Gold, 8);
            half.At(1.66f, 2.2f, -0.08f).Turned(0f, 0f, 6f).Box(0.16f, 1.3f, 0.03f, Crimson);
            half.At(1.52f, 2.3f, -0.12f).Turned(0f, 0f, -4f).Box(0.14f, 1.1f, 0.03f, Palette.Ink);
        }
    }

    private static void AddConfetti(SceneObject confetti)
    {
        // Sound and particles both play on enabling, so the object stays off until the "Celebrate"
        // state switches it on.
        confetti.SetActive(false);
        confetti.Add(new AudioSource { Clip = Synth.Clip("Fanfare", Note.Run(Wave.Triangle, 0.1f, 0.4f, 523f, 659f, 784f, 1047f)), PlayOnEnable = true });
        confetti.Add(new ParticleEmitter
        {
            Sprite = SharedArt.Confetti,
            PlayOnEnable = true,
            Burst = 50,
            Rate = 12f,
            Life = new Vector2(1.6f, 2.4f),
            Speed = new Vector2(3f, 5f),
            Size = new Vector2(0.12f, 0.2f),
            Spread = 0.5f,
            Gravity = Vector3.Down * 3.6f,
            Drag = 1.4f,
            Spin = 300f,
            Colors = Palette.Confetti,
        });
    }
}
