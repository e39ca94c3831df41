/*
 * Builds two particle templates: paper and sparks for a celebration, smoke and sparks for an
 * explosion. Each has a root with one child per emitter, and AddBurst gives them all the same
 * lifetime, drag and spread, leaving only what differs to the caller.
 */
namespace Game.MiniGames.RovuRizar.Scene;

/// <summary>The templates of the bursts that mark a grab, in screen units.</summary>
internal static class Effects
{
    public static SceneObject Confetti() => Template.Build(() =>
    {
        var root = new SceneObject("Confetti");
        AddBurst(root, SharedArt.Spark, 10, size: 90f, speed: 900f, [Palette.Gold, Palette.Ink]);
        // Only the paper gets gravity and spin, so it flutters down while the sparks just slow and
        // fade out.
        var paper = AddBurst(root, SharedArt.Confetti, 60, size: 44f, speed: 1700f, Palette.Confetti);
        (paper.Gravity, paper.Spin) = (Vector3.Down * 1500f, 600f);
        return root;
    });

    public static SceneObject Blast() => Template.Build(() =>
    {
        var root = new SceneObject("Blast");
        AddBurst(root, SharedArt.Puff, 12, size: 210f, speed: 620f, [Palette.Mist, Palette.Coral, Palette.Raised]).Growth = 1.6f;
        AddBurst(root, SharedArt.Spark, 22, size: 70f, speed: 1500f, [Palette.Coral, Palette.Gold]);
        return root;
    });

    /// <summary>
    /// Size and speed are upper limits: a size of 90 spreads over 54 to 90, and a speed of 900 over
    /// 270 to 900.
    /// </summary>
    private static ParticleEmitter AddBurst(SceneObject root, Sprite sprite, int count, float size, float speed, Color[] colors) =>
        root.Child(sprite.Name).Add(new ParticleEmitter
        {
            Sprite = sprite,
            Burst = count,
            Colors = colors,
            Size = new Vector2(size * 0.6f, size),
            Speed = new Vector2(speed * 0.3f, speed),
            Life = new Vector2(0.5f, 0.95f),
            Drag = 3f,
            IsFlat = true,
            PlayOnEnable = true,
        });
}
