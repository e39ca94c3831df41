/*
 * Stacks the backdrop by sorting order, from the sky at -20 to the ground at 5, which still lies
 * behind the planes at 10. Build places the sky and a swaying zeppelin itself, and AddLayer makes
 * each scrolling strip.
 */
using MiniGames.Component;
using static Game.MiniGames.ZarOvo.Scene.ZarOvoScene;

namespace Game.MiniGames.ZarOvo.Scene;

/// <summary>The sky and the layers in front of it, which scroll the faster the nearer they are.</summary>
internal static class Landscape
{
    public static void Build(SceneObject root)
    {
        root.Sprite(Art.Scaled("sky", Scale), new Vector2(0f, CameraY), order: -20);
        root.Sprite(Art.Scaled("zeppelin", Scale * 2.2f), new Vector2(0.2f, -0.2f), order: -18).Object
            .Add(new Sway { Move = new Vector3(0.3f, 0.03f, 0f), Period = 40f });

        AddLayer(root, "clouds", top: 200f, speed: 0.04f, order: -19);
        AddLayer(root, "skyline_far", top: 1220f, speed: 0.07f, order: -17);
        AddLayer(root, "skyline_near", top: 1320f, speed: 0.16f, order: -16);
        AddLayer(root, "trees", top: 1572f, speed: 0.36f, order: -15);
        // This speed equals the towers' starting speed, so ground and towers first move as one.
        AddLayer(root, "ground", top: 1740f, speed: 0.65f, order: 5);
    }

    private static void AddLayer(SceneObject root, string art, float top, float speed, int order)
    {
        // The art's top is measured down from the ceiling: 1740 / 600 puts the ground 2.9 units
        // below it. The pivot is the top right corner because ParallaxMovement widens the sprite
        // to the left.
        var topRight = new Vector2(Screen.Width / 2f / Scale, CeilingY - top / Scale);
        root.Sprite(Art.Scaled(art, Scale, pivot: Vector2.One), topRight, order).Object
            .Add(new ParallaxMovement { gameType = GameType.ZarOvo, _speed = speed })
            .SetupSpriteRenderer();
    }
}
