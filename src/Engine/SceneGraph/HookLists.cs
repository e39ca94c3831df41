/*
 * Keeps one list for each recurring hook and calls it through Run. Behaviour.CatchUp enlists a
 * behaviour when it begins to run; nothing takes it out when it stops, but the next pass over the
 * list drops it. A bit in ListedHooks mirrors membership of each list, so both must change
 * together or a hook would be called twice or not at all.
 */
using System.Reflection;

namespace Vantro.Engine.SceneGraph;

/// <summary>The hooks of a behaviour; the first four are called from lists.</summary>
internal enum Hook { Start, PhysicsStep, Frame, LateFrame, Created, Enabled, Disabled, Destroyed, Quit }

/// <summary>For each recurring hook, the running behaviours that override it, so that an idle object costs a tick nothing.</summary>
internal static class HookLists
{
    /// <summary>
    /// Indexed by Hook value, so the listed hooks must stay first in the enum.
    /// </summary>
    private static readonly List<Behaviour>[] Lists = [[], [], [], []];
    private static readonly Dictionary<Type, int> OverridesByType = [];

    public static void Enlist(Behaviour behaviour)
    {
        var wanted = OverridesOf(behaviour.GetType()) | (behaviour.IsStarted ? 0 : Bit(Hook.Start));
        for (var hook = Hook.Start; hook <= Hook.LateFrame; hook++)
        {
            // Masks out lists that still hold the behaviour, as after a quick disable and enable:
            // wanted 0101 with listed 0100 adds it to Start alone.
            if ((wanted & ~behaviour.ListedHooks & Bit(hook)) != 0) Lists[(int)hook].Add(behaviour);
        }

        behaviour.ListedHooks |= wanted;
    }

    public static void StartNewcomers()
    {
        var list = Lists[(int)Hook.Start];
        // Reads Count afresh because OnStart may enlist more behaviours, which then start in this
        // same pass.
        for (var i = 0; i < list.Count; i++)
        {
            var behaviour = list[i];
            behaviour.ListedHooks &= ~Bit(Hook.Start);
            if (!behaviour.IsRunning || behaviour.IsStarted) continue;

            // Set before the hook, so that re-enabling inside OnStart does not queue a second
            // start.
            behaviour.IsStarted = true;
            behaviour.Run(Hook.Start);
        }

        list.Clear();
    }

    /// <summary>Calls one hook everywhere, and drops the behaviours that have stopped running on the way.</summary>
    public static void Run(Hook hook)
    {
        StartNewcomers();
        var list = Lists[(int)hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsRunning)
            {
                behaviour.ListedHooks &= ~Bit(hook);
                continue;
            }

            // Closes gaps in place: if the second of three has stopped, the third moves to slot 1
            // and the tail is cut.
            list[kept++] = behaviour;
            // One enabled during this pass is kept but waits for its OnStart.
            if (behaviour.IsStarted) behaviour.Run(hook);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    private static int OverridesOf(Type type)
    {
        if (OverridesByType.TryGetValue(type, out var bits)) return bits;

        for (var hook = Hook.PhysicsStep; hook <= Hook.LateFrame; hook++)
        {
            // Finds the hook by name, so the enum's names must match the methods'.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            if (method.DeclaringType != typeof(Behaviour)) bits |= Bit(hook);
        }

        return OverridesByType[type] = bits;
    }
}
