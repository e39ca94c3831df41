/*
 * Builds tower templates with the gap's middle as origin, so the generator sets a gap's height by
 * placing the tower. Each half is an obstacle, and a thin trigger behind them gives the point.
 */
using Game.MiniGames.ZarOvo.Level;
using static Game.MiniGames.ZarOvo.Scene.ZarOvoScene;

namespace Game.MiniGames.ZarOvo.Scene;

/// <summary>The towers: one picture, standing below the gap and hanging above it.</summary>
internal static class Towers
{
    public const float Gap = 0.8f;
    public const float Width = 0.19f;

    private const float PixelsPerUnit = 900f;
    private const float Length = 1.7f;

    public static Tower Kind(string art) => Template.Build(() =>
    {
        var tower = new SceneObject(art).Add<Tower>();
        var sprite = Art.Scaled(art, PixelsPerUnit, pivot: new Vector2(0.5f, 1f));
        AddHalf(tower.Object, sprite, side: -1f);
        AddHalf(tower.Object, sprite, side: 1f);

        // At 0.19 the strip lies beyond the tower's right edge at 0.095, so the plane meets it
        // after the leading edge.
        var gap = tower.Object.Child("Gap", Vector3.Right * Width);
        gap.Add(new BoxShape2D { IsTrigger = true, Size = new Vector2(0.02f, 4f) });
        gap.Add<PipeScoreTrigger>();
        return tower;
    });

    private static void AddHalf(SceneObject tower, Sprite sprite, float side)
    {
        var half = tower.Sprite(sprite, new Vector2(0f, side * Gap / 2f));
        half.FlipY = side > 0f;
        // For side -1 the box is centred 0.85 below the half's origin at -0.4, and so spans -0.4
        // to -2.1.
        half.Object.Add(new BoxShape2D { Size = new Vector2(Width, Length), Center = Vector3.Up * side * Length / 2f });
        half.Object.Add<Obstacle>();
    }
}
