namespace Vantro.Module.Core.VantroUtils.Helpers;

/// <summary>Routines that wait for a condition, testing it at once and then at the end of every frame.</summary>
public static class RoutineHelper
{
    public static IEnumerator<Wait> WaitCondition(Func<bool> condition)
    {
        while (!condition()) yield return Wait.EndOfFrame;
    }

    /// <summary>Also runs <paramref name="reAction"/> to its end after every <paramref name="repeat"/> failed tests.</summary>
    public static IEnumerator<Wait> WaitCondition(Func<bool> condition, int repeat, IEnumerator<Wait> reAction)
    {
        for (var counter = 0; !condition(); counter++)
        {
            if (counter == repeat)
            {
                yield return Wait.For(reAction);
                counter = 0;
            }

            yield return Wait.EndOfFrame;
        }
    }
}

/// <summary>Routines that wait for a scene.</summary>
public static class SceneHelper
{
    public static IEnumerator<Wait> WaitScene(string sceneName) => RoutineHelper.WaitCondition(() => Scenes.ActiveName == sceneName);
}
