namespace Vantro.Module.Core.Startup;

/// <summary>Starts the core services before the first scene and keeps them, on an object that lives as long as the run.</summary>
public sealed class CoreManager : SingletonBehavior<CoreManager>
{
    private const int FrameRate = 120;

    public static CoreManager Create() => InstanceIsAvailable ? Instance : new SceneObject("Core Manager").Add<CoreManager>();

    protected override void OnCreated()
    {
        if (!Object.KeepAcrossScenesIfSingle<CoreManager>()) return;

        SetInstance(this);
        Memory.Initialize();
        ConnectionChecker.StartConnectionCheck();
        Clock.TargetFrameRate = FrameRate;
        Analytics.Initialize().Forget();
    }

    protected override void OnQuit() => Reset();

    protected override void OnDisabled() => Reset();

    protected override void OnDestroyed() => Reset();

    private void Reset()
    {
        SetInstance(null);
        Log.Info("Reset");
        Memory.Reset();
        Analytics.Reset();
        ConnectionChecker.ResetConnectionCheck();
    }
}
