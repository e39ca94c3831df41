/*
 * Builds a spinning golden ball on a stand, enclosed by a transparent dome. Build stacks the solid
 * parts from the podium upwards and draws the glass from Dome, which computes position, normal and
 * colour for a point of the surface.
 */
using AR_Resources.Bundle;
using Vantro.Module.Core.Caches;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples.Models;

/// <summary>A golden football that turns under a glass dome.</summary>
internal static class GoldenBall
{
    public static BundleModelData Build()
    {
        var front = FacingUser("Altın Top");
        front.Podium(1.7f, Palette.Panel);
        front.Spotlit();
        front.Sparkles(Vector3.Up * 2.1f, new Vector3(1.9f));
        front.Part("Stand", mesh => mesh
            .Lathe(24, Crimson, (1.3f, 0.3f), (1.3f, 0.75f), (0f, 0.75f))
            .Lathe(16, Gold, (0.6f, 0.75f), (0.22f, 0.95f), (0.18f, 1.1f), (0.45f, 1.32f))
            .At(0f, 0.53f, -1.3f).Box(1.4f, 0.32f, 0.08f, Gold)).WorldText("ALTIN TOP", 0.22f, Palette.Night, new Vector3(0f, 0.53f, -1.36f));
        // With its centre at 2.05 and a radius of 0.85, the ball rests in the stand's rim, which
        // is 0.45 wide at height 1.32.
        front.Part("Ball", mesh => mesh.Football(0.85f, Gold, Color.Hex(0xB9740C)), Vector3.Up * 2.05f).Add(new Spin { DegreesPerSecond = Vector3.Up * 36f });
        front.Part("Knob", mesh => mesh.Sphere(0.14f, Gold), Vector3.Up * 3.7f);
        front.Part("Glass", mesh => mesh.Surface(32, 12, Dome), material: new Material { Blending = Blending.SeeThrough, IsLit = false })
            .Add<CutoutMaterialAttribute>();
        return front.Offered("model_golden_ball");
    }

    // Glass shows at its rim and in one streak of reflected light.
    private static (Vector3, Vector3, Color) Dome(float u, float v)
    {
        // Up to v = 0.25 the glass is a straight wall from 0.75 to 2.4; beyond it, arc grows from
        // 0 to 0.5 and closes a quarter circle at 3.6, just under the knob.
        var (arc, around) = (MathF.Max(0f, v - 0.25f) / 1.5f, new Vector3(float.CosPi(2f * u), 0f, float.SinPi(2f * u)));
        var point = around * 1.2f * float.CosPi(arc) + Vector3.Up * (0.75f + MathF.Min(v, 0.25f) * 6.6f + 1.2f * float.SinPi(arc));
        // With 32 steps around, only the column at u = 20/32 falls within this narrow range.
        var streak = MathF.Abs(u - 0.625f) < 0.01f && v is > 0.05f and < 0.6f ? 0.45f : 0f;
        // The tenth power keeps the front nearly clear: the alpha at the foot is 0.1 where X is 0,
        // but 0.55 at the sides where X is 1.
        return (point, around, Color.Hex(0xD8F2FF, 0.1f + 0.45f * MathF.Pow(MathF.Abs(around.X), 10f) + 0.3f * arc + streak));
    }
}
