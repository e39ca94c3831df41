/*
 * Makes the label for points, the burst for a hit and the drifting dust, and hands each to the
 * caller, who decides when it shows or plays. The label and the dust are placed in the given
 * world, while the burst gets an object of its own without a parent here.
 */
namespace MiniGames.Archer.Scene;

/// <summary>What flies through the air besides arrows: points, splinters and dust.</summary>
internal static class Effects
{
    public static RichText PointText(SceneObject world)
    {
        // The label starts empty and disabled, so a caller must both fill it and enable it.
        var label = world.WorldText("", 1f, Palette.Gold).Outlined().Named("Points");
        (label.Transform.LocalScale, label.SortOrder, label.Enabled) = (new Vector3(0.12f), 10, false);
        return label;
    }

    public static ParticleEmitter Impact() => new SceneObject("Impact").Add(new ParticleEmitter
    {
        Sprite = SharedArt.Confetti,
        Burst = 46,
        Life = new Vector2(0.5f, 1f),
        Speed = new Vector2(3f, 9f),
        Size = new Vector2(0.2f, 0.42f),
        Area = new Vector3(0.8f, 0.8f, 0f),
        Gravity = Vector3.Down * 9f,
        Drag = 3f,
        Spin = 600f,
        Colors = [Palette.Ink, Palette.Panel, Palette.Sky, Palette.Coral, Palette.Gold, Palette.Gold],
    });

    /// <summary>
    /// At 90 puffs a second, each living 1.2 to 2 seconds, a steady run keeps roughly 108 to 180 in
    /// the air.
    /// </summary>
    public static ParticleEmitter Dust(SceneObject world)
    {
        var dust = world.Child("Dust", new Vector3(0f, 4f, 9f));
        dust.Add<BlownDust>();
        return dust.Add(new ParticleEmitter
        {
            Sprite = SharedArt.Puff,
            Rate = 90f,
            Life = new Vector2(1.2f, 2f),
            Speed = new Vector2(0.3f, 1.2f),
            Size = new Vector2(0.12f, 0.34f),
            Area = new Vector3(18f, 8f, 12f),
            Drag = 1.5f,
            Spin = 200f,
            Colors = [Color.Hex(0xF3DFAE, 0.85f), Color.Hex(0xD9B877, 0.8f), Color.Hex(0xC79A55, 0.8f)],
        });
    }
}
