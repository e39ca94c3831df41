using AR_Home.Scripts.Scene;
using ARStadium;
using MiniGames.Multiplayer.Scene;
using Vantro.Module.Host.SceneControl;

namespace Vantro.Module.Host.Content;

/// <summary>Every scene of the module. The first five are known by their indexes too, so their order is fixed.</summary>
internal static class SceneList
{
    public const string Initial = "Initial";
    public const string MiniGames = "MiniGames";
    public const string Stadium = "ARScene";
    public const string Home = "ARTessar";
    public const string HomeWithDepth = "ARTessarLidar";

    public static void Register()
    {
        Add(Initial, BuildWaitingRoom);
        Add(MiniGames, () => MiniGamesScene.Build(fetchesList: false));
        Add(Stadium, StadiumScene.Build);
        Add(Home, () => HomeScene.Build(sensesDepth: false));
        Add(HomeWithDepth, () => HomeScene.Build(sensesDepth: true));
        Add("MiniGames_Editor", () => MiniGamesScene.Build(fetchesList: true));
        Add("Lobby", LobbyScene.Build);
        foreach (var (name, build) in Developer.DeveloperScenes.All) Add(name, build);
        Add("ARScene_Workbench", StadiumScene.BuildWorkbench);
    }

    // The controller comes last: it tells the host that the scene is there.
    private static void Add(string name, Action build) => Scenes.Register(name, () =>
    {
        NoticeLayout.Build();
        build();
        new SceneObject("Scene Controller").Add<FlutterSceneController>();
    });

    private static void BuildWaitingRoom() => Canvas.CreateOnScreen("Waiting Room").Spinner();
}
