namespace Vantro.Engine.SceneGraph;

/// <summary>Queues behaviours whose switches changed, so that a whole tree is settled before its first hook runs.</summary>
internal static class Activation
{
    // Hooks switch further objects, so batches nest; each batch owns the tail of the queue from where it began.
    private static readonly List<Behaviour> Queue = [];
    private static int _holds;

    public static int BeginBatch()
    {
        _holds++;
        return Queue.Count;
    }

    public static void EndBatch(int start)
    {
        if (--_holds > 0) return;

        for (var i = start; i < Queue.Count; i++) Queue[i].CatchUp();
        Queue.RemoveRange(start, Queue.Count - start);
    }

    public static void Request(Behaviour behaviour)
    {
        if (_holds > 0) Queue.Add(behaviour);
        else behaviour.CatchUp();
    }
}
