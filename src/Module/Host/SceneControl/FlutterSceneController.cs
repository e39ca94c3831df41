using Vantro.Module.Host.Communication;
using Vantro.Module.Host.Config;

namespace Vantro.Module.Host.SceneControl;

/// <summary>One in every scene: it tells the host that the module is ready, opens the scenes that the host asks for, and leads back at the exit.</summary>
public sealed class FlutterSceneController : SingletonBehavior<FlutterSceneController>
{
    private const float PollSeconds = 0.1f;

    /// <summary>The first step of the exit.</summary>
    public static void Exit()
    {
        if (!TryGetInstance(out var controller)) return;

        GlobalEventDispatcher.Exit.Remove(Exit);
        Memory.Reset();
        CoreGameManager.Instance.Reset();
        controller.StartRoutine(LoadInitialScene());
    }

    /// <summary>Loads a scene, readies its backend controller and tells the host. It outlives this controller, which goes with the old scene.</summary>
    public async Task ActivateScene(SceneType sceneType)
    {
        var sceneName = SceneData.Instance.GetScene(sceneType).name;
        StartRoutine(LoadSceneRoutine(sceneName));
        while (Scenes.ActiveName != sceneName) await Delay.RealSeconds(PollSeconds);

        await (sceneType switch
        {
            SceneType.Game => GameAPI.InitializeAPI(true),
            SceneType.AR_Scene => ARHomeAPI.InitializeAPI(),
            SceneType.AR_Tessar or SceneType.AR_Tessar_Lidar => ARStadiumAPI.InitializeAPI(),
            _ => throw new ArgumentOutOfRangeException(nameof(sceneType)),
        });
        VantroFlutterHandler.Instance.PostMessage(MiniGamesConst.VANTRO_SCENE_READY);
        await BundleDatabaseGarbageCollector.CollectGarbage();
    }

    protected override void OnCreated()
    {
        if (InstanceIsAvailable && Instance != this) Object.Destroy();

        SetInstance(this);
        VantroFlutterHandler.Instance.PostMessage(MiniGamesConst.VANTRO_READY);
        GlobalEventDispatcher.Exit.Add(Exit);
        FlutterMessageSender.Initialize();
    }

    protected override void OnDestroyed() => GlobalEventDispatcher.Exit.Remove(Exit);

    private static IEnumerator<Wait> LoadSceneRoutine(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Seconds(0.1f);
    }

    private static IEnumerator<Wait> LoadInitialScene()
    {
        yield return Wait.For(LoadSceneRoutine(SceneData.Instance.initialScene.name));
        if (!GlobalData.Instance.flutterSimulation) yield break;

        yield return Wait.Seconds(1f);
        yield return Wait.For(LoadSceneRoutine(SceneData.Instance.gameScene.name));
    }
}
