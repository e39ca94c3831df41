/*
 * Holds one dispatcher for each pair of type arguments: Instance builds, registers and subscribes
 * it through Create, and Reset undoes all three, so the next read of Instance makes a fresh one.
 */
namespace Vantro.Module.Framework.Play;

/// <summary>The one dispatcher of a game, made on first use. It enters the registry and hears the backend's statuses until it is reset.</summary>
public abstract class BaseDispatcher<T1, T2> : BaseDispatcher<T2> where T1 : BaseDispatcher<T1, T2>, new() where T2 : struct, INumber<T2>
{
    private static T1? _instance;

    public static T1 Instance => _instance ?? Create();

    public override GameType? GameType
    {
        get
        {
            Log.Error("GameType is not defined for this dispatcher");
            return null;
        }
    }

    public override void Reset()
    {
        // Goes first, so that an exit listener reading Instance still gets this dispatcher instead
        // of creating another.
        base.Reset();
        GlobalEventDispatcher.UpdateGameStatus.Remove(ForwardStatus);
        if (this is BaseDispatcher<float> registered) CoreGameManager.Dispatchers.Remove(registered);
        if (_instance == this) _instance = null;
    }

    private static T1 Create()
    {
        _instance = new T1();
        Log.Info("Instance created: " + _instance.GameType);
        // A dispatcher with int scores fails this test, so the registry's lookup by game type does
        // not find it.
        if (_instance is BaseDispatcher<float> registered) CoreGameManager.Dispatchers.Add(registered);
        GlobalEventDispatcher.UpdateGameStatus.Add(_instance.ForwardStatus);
        return _instance;
    }

    /// <summary>
    /// Saturates instead of wrapping: with int scores a total of 3,000,000,000 arrives as
    /// 2,147,483,647.
    /// </summary>
    private void ForwardStatus(int gameId, long totalScore, int bestScore, int health) =>
        OnUpdateGameStatusEvent(gameId, T2.CreateSaturating(totalScore), T2.CreateSaturating(bestScore), health);
}
