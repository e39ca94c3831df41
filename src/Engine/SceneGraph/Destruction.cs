namespace Vantro.Engine.SceneGraph;

/// <summary>Holds destruction back until the end of the tick, so that nothing vanishes under running code.</summary>
internal static class Destruction
{
    private static readonly List<(EngineObject Target, double Due)> Pending = [];

    public static void Schedule(EngineObject target, float delay)
    {
        target.IsDoomed |= delay <= 0f;
        Pending.Add((target, Clock.Time + delay));
    }

    public static void CarryOut()
    {
        var kept = 0;
        for (var i = 0; i < Pending.Count; i++)
        {
            var entry = Pending[i];
            if (entry.Target.IsDestroyed) continue;

            if (Clock.HasReached(entry.Due)) entry.Target.DestroyNow();
            else Pending[kept++] = entry;
        }

        Pending.RemoveRange(kept, Pending.Count - kept);
    }
}
