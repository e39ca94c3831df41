namespace Vantro.Module.Host.SceneControl;

/// <summary>A developer's button that opens a scene as the host's command would.</summary>
public sealed class SceneTranslatorButton : Behaviour
{
    [Authored] internal SceneType _scene;

    protected override void OnStart() => Require<Button>().Clicked.Add(() => FlutterSceneController.Instance.ActivateScene(_scene).Forget());
}
