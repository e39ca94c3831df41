namespace Vantro.Module.Core.Startup;

/// <summary>Sets up and clears the services that a visit to the module uses.</summary>
public static class Memory
{
    public static void Initialize()
    {
        ObjectPoolManager.Initialize();
        Audio.Initialize();
    }

    public static void Reset()
    {
        Analytics.EndCountDown();
        Audio.Reset();
        GlobalEventDispatcher.Reset();
        ObjectPooler.Reset();
    }
}
