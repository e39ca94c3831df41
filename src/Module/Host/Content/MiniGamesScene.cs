/*
 * Sets up one camera, then the menu, then eight games. SceneList calls it with fetchesList false
 * for the MiniGames scene and true for MiniGames_Editor, and the flag goes on to MenuLayout.
 */
using Game.MiniGames.DeravavUvo.Scene;
using Game.MiniGames.RoruVediru.Scene;
using Game.MiniGames.RovuRizar.Scene;
using Game.MiniGames.VuzeRazo.Scene;
using Game.MiniGames.VuzozevUdizad.Scene;
using Game.MiniGames.ZarOvo.Scene;
using Game.MiniGames.ZuduvovOdoduz.Scene;
using MiniGames.Archer.Scene;

namespace Vantro.Module.Host.Content;

/// <summary>The menu and the games that ship with the module; each game sleeps until the menu opens it.</summary>
internal static class MiniGamesScene
{
    public static void Build(bool fetchesList) => Build(() => MenuLayout.Build(fetchesList));

    /// <summary>
    /// Takes the menu as an action, so a caller can put another one before the same games.
    /// </summary>
    public static void Build(Action buildMenu)
    {
        new SceneObject("Module Camera") { Tag = Camera.MainTag }.Add(new Camera { Layers = default, Background = Color.Clear });
        buildMenu();
        // VevodiZera is not built here; BundleContent registers its assembly for downloaded
        // bundles.
        DeravavUvoScene.Build();
        ZarOvoScene.Build();
        RovuRizarScene.Build();
        ZuduvovOdoduzScene.Build();
        VuzozevUdizadScene.Build();
        VuzeRazoScene.Build();
        ArcherScene.Build();
        RoruVediruScene.Build();
    }
}
