namespace Vantro.Module.Framework.Registry;

/// <summary>The registry of game managers and dispatchers. It never gives a destroyed manager or a dispatcher that was reset.</summary>
public sealed class CoreGameManager : SingletonBehavior<CoreGameManager>
{
    public static readonly List<BaseGameManager> Managers = [];

    /// <summary>In order of creation; a dispatcher enters itself and leaves when it is reset.</summary>
    public static readonly List<BaseDispatcher<float>> Dispatchers = [];

    public static void Create() => CoreManager.Create().Object.Add<CoreGameManager>();

    public static BaseGameManager? GetManager(GameType type)
    {
        Managers.RemoveAll(static manager => !manager.IsLive());
        if (FindManager(type) is { } known) return known;

        Managers.AddRange([.. Scenes.FindAll<BaseGameManager>().Except(Managers)]);
        return FindManager(type);
    }

    public static BaseDispatcher<float>? GetDispatcher(GameType type)
    {
        foreach (var dispatcher in Dispatchers)
        {
            if (dispatcher.GameType == type) return dispatcher;
        }

        return null;
    }

    public void Reset()
    {
        Managers.Clear();
        foreach (var dispatcher in Dispatchers.ToArray()) dispatcher.Reset();
    }

    protected override void OnQuit() => Close();

    protected override void OnDisabled() => Close();

    protected override void OnDestroyed() => Close();

    private static BaseGameManager? FindManager(GameType type)
    {
        foreach (var manager in Managers)
        {
            if (manager.gameType == type) return manager;
        }

        return null;
    }

    private void Close()
    {
        CoreGameDispatcher.Reset();
        Reset();
    }
}
