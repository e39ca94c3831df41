namespace MiniGames.Multiplayer.Network;

/// <summary>A way of sending one object's state.</summary>
public abstract class SyncBase(GenericSync sync)
{
    protected readonly GenericSync genericSync = sync;

    protected Transform Transform => genericSync.Transform;

    public abstract void OnDisable();
}

/// <summary>Paces the pose and animation events and builds their payloads; handing them over at those ticks is a network service's part.</summary>
public sealed class TavrinRaise : SyncBase
{
    private const float DeadZone = 0.05f;

    public int raiseEventFrequency = 25;
    public int raiseAnimEventFrequency = 35;
    public float syncPositionSensitivity = 0.5f;
    public float syncRotationSensitivity = 10f;

    private int _lastReceiveIndex;
    private int _lastReceiveAnimIndex;

    public TavrinRaise(GenericSync sync) : base(sync)
    {
        if (!GameLoop.IsPlaying) return;

        sync.StartRoutine(RaiseEventRefresh());
        sync.StartRoutine(RaiseAnimEventRefresh());
    }

    public override void OnDisable() => genericSync.initialized = false;

    /// <summary>The payload of <see cref="TavrinConfig.SYNC_EVENT"/>.</summary>
    public List<object> OnTavrinRaise()
    {
        var payload = new List<object>();
        if (genericSync.syncPosition) payload.AddRange(Transform.Position, (Transform.Position - genericSync.lastPos) * Clock.DeltaTime);
        if (genericSync.syncRotation) payload.Add(Transform.Rotation);
        return payload;
    }

    /// <summary>The payload of <see cref="TavrinConfig.SYNC_ANIM"/>: the parameters, then the weights of the base layer and of each overlay.</summary>
    public List<object> OnTavrinRaiseAnim()
    {
        if (genericSync.Animator is not { } animator) return [];

        List<object> payload = [.. genericSync.animParams.Select(parameter => ValueOf(animator.GetFloat(parameter.Key), parameter.Value))];
        if (genericSync.syncAnimatorWeights) payload.AddRange(Enumerable.Repeat<object>(1f, 1 + animator.Overlays.Count));
        return payload;
    }

    internal int ReceiveNextIndex() => _lastReceiveIndex++;

    internal int ReceiveAnimNextIndex() => _lastReceiveAnimIndex++;

    private static object ValueOf(float value, ParameterKind kind) => kind switch
    {
        ParameterKind.Float => MathF.Abs(value) < DeadZone ? 0f : value,
        ParameterKind.Int => (int)value,
        _ => value != 0f,
    };

    private IEnumerator<Wait> RaiseEventRefresh() => Pace(raiseEventFrequency);

    private IEnumerator<Wait> RaiseAnimEventRefresh() => Pace(raiseAnimEventFrequency);

    private IEnumerator<Wait> Pace(int timesASecond)
    {
        yield return Wait.Until(() => genericSync.initialized);
        while (genericSync.initialized) yield return Wait.Seconds(1f / timesASecond);
    }
}
