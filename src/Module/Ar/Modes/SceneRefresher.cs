namespace AR_Home.Scripts.Lidar;

/// <summary>Marks the depth-sensing scene, and lets its "RETRY" button start it over.</summary>
public sealed class SceneRefresher : SingletonBehavior<SceneRefresher>
{
    public const string ButtonName = "RETRY";

    [Authored] internal SceneObject? _inScene;
    [Authored] internal SceneObject? _SceneTemplate;

    public void RefreshButton() =>
        Scenes.FindAll<Button>(includeInactive: true).Find(button => button.Name == ButtonName)?.Clicked.Add(RefreshScene);

    public void RefreshScene() => Scenes.Load(Scenes.ActiveName);

    protected override void OnStart() => RefreshButton();
}
