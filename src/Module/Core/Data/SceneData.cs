namespace Vantro.Module.Core.Data;

/// <summary>The scenes that the host can ask for.</summary>
public enum SceneType { Game = 0, AR_Scene = 1, AR_Tessar = 2, AR_Tessar_Lidar = 3 }

/// <summary>A scene, known by the name under which it is loaded.</summary>
public sealed record Scene(string name);

/// <summary>Names the scene of each type, and the one in which the module waits for the host.</summary>
public sealed class SceneData : SingletonScriptable<SceneData>
{
    public required Scene initialScene;
    public required Scene gameScene;
    public required Scene arScene;
    public required Scene arTessar;
    public required Scene arTessarLidar;

    public Scene[] scenes => [initialScene, gameScene, arScene, arTessar, arTessarLidar];

    public Scene GetScene(SceneType sceneType) => sceneType switch
    {
        SceneType.Game => gameScene,
        SceneType.AR_Scene => arScene,
        SceneType.AR_Tessar => arTessar,
        SceneType.AR_Tessar_Lidar => arTessarLidar,
        _ => initialScene,
    };
}
