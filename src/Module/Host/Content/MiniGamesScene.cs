using Game.MiniGames.DeravavUvo.Scene;
using Game.MiniGames.RoruVediru.Scene;
using Game.MiniGames.ZarOvo.Scene;
using MiniGames.Archer.Scene;

namespace Vantro.Module.Host.Content;

/// <summary>The menu and the games that ship with the module; each game sleeps until the menu opens it.</summary>
internal static class MiniGamesScene
{
    public static void Build(bool fetchesList)
    {
        new SceneObject("Module Camera") { Tag = Camera.MainTag }.Add(new Camera { Layers = default, Background = Color.Clear });
        MenuLayout.Build(fetchesList);
        DeravavUvoScene.Build();
        ZarOvoScene.Build();
        ArcherScene.Build();
        RoruVediruScene.Build();
    }
}
