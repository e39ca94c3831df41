/*
 * Registers a creating function for each shared data asset, either under a path given by name or,
 * through Share, under the path of its type. The web addresses come from the caller. The scene
 * names come from SceneList, whose constants also name the scenes when they are registered.
 */
using AR_Resources.Home.Data;
using Game.MiniGames.DeravavUvo.Scene;
using Game.MiniGames.ZuduvovOdoduz.Scene;
using MiniGames.Multiplayer.Data;
using MiniGames.Multiplayer.Scene;
using Vantro.Module.Ar.Geo;
using Vantro.Module.Ar.Interactive;

namespace Vantro.Module.Host.Content;

/// <summary>The values of the data assets that the whole module shares.</summary>
internal static class ShippedAssets
{
    public static void Register(ModuleAddresses addresses)
    {
        DataAssets.Register(EnvironmentConfiguration.ResourcePath, () => new EnvironmentConfiguration { IsProduction = true });
        DataAssets.Register(HttpClientOptions.ProductionPath, () => new HttpClientOptions { API = addresses.Api });
        // Both sets of options get the same address, so the choice between them does not change
        // it.
        DataAssets.Register(HttpClientOptions.DevelopmentPath, () => new HttpClientOptions { API = addresses.Api });

        Share(() => new GlobalData { flutterSimulation = false, floatingTextSample = NoticeLayout.FloatingTextTemplate() });
        Share(() => new AudioData { buttons = SharedSounds.Clicks, sceneTranslation = SharedSounds.Whoosh });
        Share(ARHomeData.Shipped);
        Share(() => new PointListData { url = addresses.PointList });
        Share(() => new SceneData
        {
            initialScene = new(SceneList.Initial),
            gameScene = new(SceneList.MiniGames),
            arScene = new(SceneList.Stadium),
            arTessar = new(SceneList.Home),
            arTessarLidar = new(SceneList.HomeWithDepth),
        });
        Share(DeravavUvoScene.Tuning);
        Share(ZuduvovOdoduzScene.Tuning);
        Share(LobbyScene.Characters);
        Share(() => new NetworkData());
        Share(() => new InteractiveGamesData { interactiveGames = [new(GameType.VelmoraPlane, (int)InteractiveGame.VelmoraPlane)] });
        // The ids are the backend's and not the enum's numbers: DeravavUvo is 0 in GameType but 10
        // here. VelmoraPlane has no row, so GetMiniGameApiId throws for it; it is listed with the
        // interactive games instead.
        Share(() => new GamesData
        {
            miniGames =
            [
                Row(GameType.ZarOvo, 1), Row(GameType.VevodiZera, 2), Row(GameType.RovuRizar, 3), Row(GameType.RoruVediru, 4), Row(GameType.ZuduvovOdoduz, 5),
                Row(GameType.VuzozevUdizad, 7), Row(GameType.VuzeRazo, 8), Row(GameType.Archer, 9), Row(GameType.DeravavUvo, 10),
            ],
        });
    }

    /// <summary>
    /// T is inferred from the function's result and decides the path, so sharing one type twice
    /// would register the same path twice.
    /// </summary>
    private static void Share<T>(Func<T> create) where T : SingletonScriptable<T> => DataAssets.Register(SingletonScriptable<T>.ResourcePath, create);

    private static MiniGame Row(GameType type, int apiId) => new(type.ToString(), type, apiId);
}
