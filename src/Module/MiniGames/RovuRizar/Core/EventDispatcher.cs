/*
 * Carries the grab game's own signals between the entity cycle, the hands, the bot and the
 * countdown, beside those it inherits from BaseDispatcher. Senders call an event method, which
 * raises the matching signal. Reset clears the signals declared here after the base has done its
 * part, so listeners must subscribe again afterwards.
 */
using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.Core;

/// <summary>The game's events.</summary>
public sealed class EventDispatcher : BaseDispatcher<EventDispatcher, float>
{
    public Signal<CatchableEntity> OnSpawnedNewEntity { get; } = new();
    public Signal<int> OnTimeUpdate { get; } = new();
    public Signal<CatchableEntityState> OnChangeEntityState { get; } = new();
    public Signal OnClickCatch { get; } = new();

    /// <summary>Carries what was grabbed, and whether the local player grabbed it.</summary>
    public Signal<CatchableEntity, bool> OnCatch { get; } = new();

    /// <summary>
    /// The full name is needed because the plain GameType means this nullable property here.
    /// </summary>
    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.RovuRizar;

    public void OnSpawnedNewEntityEvent(CatchableEntity entity) => OnSpawnedNewEntity.Raise(entity);

    public void OnTimeUpdateEvent(int time) => OnTimeUpdate.Raise(time);

    public void OnChangeEntityStateEvent(CatchableEntityState state) => OnChangeEntityState.Raise(state);

    public void OnClickCatchEvent() => OnClickCatch.Raise();

    public void OnCatchEvent(CatchableEntity entity, bool isLocal) => OnCatch.Raise(entity, isLocal);

    public override void Reset()
    {
        base.Reset();
        // A signal added to this class must join this list too, or its listeners outlive a reset.
        foreach (var signal in (SignalBase[])[OnSpawnedNewEntity, OnTimeUpdate, OnChangeEntityState, OnClickCatch, OnCatch]) signal.Clear();
    }
}
