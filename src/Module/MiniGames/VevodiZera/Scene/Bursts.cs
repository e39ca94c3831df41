/*
 * Sets up three particle emitters. Confetti and Blast each come on an object of their own in the
 * front layer, and VevodiZeraScene turns them into templates for the catch and out effects.
 * CameraFlashes is a bare emitter that Court adds to a child of the hall.
 */
namespace Game.MiniGames.VevodiZera.Scene;

/// <summary>The game's particle effects.</summary>
internal static class Bursts
{
    /// <summary>
    /// Above the ball (2), the net (3) and the rim (4), so a burst covers them all.
    /// </summary>
    private const int InFront = 10;

    public static ParticleEmitter Confetti() => new SceneObject("Confetti") { Layer = Court.FrontLayer }.Add(new ParticleEmitter
    {
        Sprite = SharedArt.Confetti,
        SortOrder = InFront,
        Colors = Palette.Confetti,
        PlayOnEnable = true,
        IsFlat = true,
        Burst = 24,
        Spread = 0.4f,
        Speed = new(2.5f, 6f),
        Life = new(0.6f, 1f),
        Size = new(0.14f, 0.24f),
        Gravity = Vector3.Down * 6f,
        Drag = 2f,
        Spin = 500f,
    });

    /// <summary>
    /// Unlike the confetti, which falls, these puffs drift upwards.
    /// </summary>
    public static ParticleEmitter Blast() => new SceneObject("Blast") { Layer = Court.FrontLayer }.Add(new ParticleEmitter
    {
        Sprite = VevodiZeraScene.Art["blast"],
        SortOrder = InFront,
        Colors = [Palette.Gold, Palette.Coral, Color.Hex(0xFF8A2B), Palette.Ink],
        PlayOnEnable = true,
        IsFlat = true,
        Burst = 16,
        Speed = new(1f, 4.5f),
        Life = new(0.35f, 0.65f),
        Size = new(0.4f, 0.9f),
        Growth = 0.3f,
        Gravity = Vector3.Up * 2f,
        Drag = 4f,
        Spin = 200f,
    });

    /// <summary>
    /// Gets no front layer, so the hall's camera draws it; order -9 puts it just over the hall
    /// picture at -10 and behind the rest. At 5 a second, each lasting 0.15 to 0.3 seconds, about
    /// one is lit at a time.
    /// </summary>
    public static ParticleEmitter CameraFlashes() => new()
    {
        Sprite = SharedArt.Spark,
        SortOrder = -9,
        PlayOnEnable = true,
        IsFlat = true,
        Rate = 5f,
        Area = new Vector3(5.4f, 2.6f, 0f),
        Speed = Vector2.Zero,
        Life = new(0.15f, 0.3f),
        Size = new(0.14f, 0.3f),
    };
}
