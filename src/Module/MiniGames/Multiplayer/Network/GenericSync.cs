namespace MiniGames.Multiplayer.Network;

/// <summary>How an object's state travels: with the service's stream, or as raised events.</summary>
public enum SyncMethods { TavrinSerialize = 0, TavrinRaise = 1 }

/// <summary>Glides its object to the pose last received for it, and lists the animation parameters to send. Until a pose arrives it moves nothing.</summary>
public class GenericSync : Behaviour
{
    [Authored] public SyncMethods syncMethod;
    [Authored] public bool syncPosition = true;
    [Authored] public bool syncRotation = true;
    [Authored] public bool syncAnimations = true;
    [Authored] public bool syncAnimatorWeights = true;
    [Authored] public float positionLerpRate = 5f;
    [Authored] public float rotationLerpRate = 5f;
    [Authored] public List<string> ignoreParams = [];

    public readonly List<string> currentParams = [];
    public readonly OrderedDictionary<string, ParameterKind> animParams = [];
    public Vector3 lastPos, realPos, velocity;
    public Quaternion lastRot, realRot;
    public float posTime, rotTime;
    public bool initialized;
    public TavrinRaise raise = null!;

    private bool _hasTarget;

    public Animator? Animator => field ??= Get<Animator>();

    /// <summary>Starts a glide from the present pose to a received one.</summary>
    public void ReceivePose(Vector3 position, Quaternion rotation)
    {
        (lastPos, lastRot, realPos, realRot) = (Transform.Position, Transform.Rotation, position, rotation);
        (posTime, rotTime, _hasTarget) = (0f, 0f, true);
    }

    public virtual void GenericSyncSetTrigger(string triggerName) => Animator?.SetTrigger(triggerName);

    protected virtual void BuildAnimatorParamsDict()
    {
        foreach (var (name, kind) in Animator!.Declared)
        {
            currentParams.Add(name);
            if (ignoreParams.Contains(name)) continue;

            if (kind == ParameterKind.Trigger) StartRoutine(SyncTrigger(name));
            else animParams[name] = kind;
        }
    }

    /// <summary>Ends at the moment at which a trigger's message would go out, leaving a fresh watcher behind.</summary>
    protected virtual IEnumerator<Wait> SyncTrigger(string triggerName)
    {
        yield return Wait.Until(() => Animator!.IsTriggerSet(triggerName));
        StartRoutine(SyncTrigger(triggerName));
    }

    protected override void OnCreated() => raise = new TavrinRaise(this);

    protected override void OnEnabled()
    {
        if (syncMethod == SyncMethods.TavrinRaise) (lastPos, realPos, realRot, posTime) = (Transform.Position, Transform.Position, Transform.Rotation, 0f);
    }

    protected override void OnStart()
    {
        if (Animator is null) syncAnimations = false;
        else BuildAnimatorParamsDict();
        lastPos = Transform.Position;
        CallAfter(1f, () => initialized = true);
    }

    protected override void OnFrame()
    {
        if (_hasTarget) SyncPositionAndRotation();
    }

    protected override void OnDisabled() => raise.OnDisable();

    private void SyncPositionAndRotation()
    {
        if (syncPosition) Transform.Position = Vector3.Lerp(lastPos, realPos, posTime = Maths.Clamp01(posTime + Clock.DeltaTime * positionLerpRate));
        if (syncRotation) Transform.Rotation = Quaternion.Slerp(lastRot, realRot, rotTime = Maths.Clamp01(rotTime + Clock.DeltaTime * rotationLerpRate));
    }
}
