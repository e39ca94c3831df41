/*
 * Carries the game's own news between the falling objects, the hearts, the sounds and the net,
 * which needn't know one another. Listeners subscribe to a signal, and the matching method raises
 * it.
 */
using Game.MiniGames.VevodiZera.Data;

namespace Game.MiniGames.VevodiZera.Core;

/// <summary>The game's events.</summary>
public sealed class EventDispatcher : BaseDispatcher<EventDispatcher, float>
{
    public Signal<FallingEntity> OnCollectEntity { get; } = new();
    public Signal<FallingEntity> OnOutBall { get; } = new();

    /// <summary>Carries the hearts to add; a loss is negative.</summary>
    public Signal<int> OnAddHealth { get; } = new();

    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.VevodiZera;

    public void OnCollectEntityEvent(FallingEntity entity) => OnCollectEntity.Raise(entity);

    public void OnOutBallEvent(FallingEntity entity) => OnOutBall.Raise(entity);

    public void OnUpdateHealthEvent(int healthPoint) => OnAddHealth.Raise(healthPoint);

    /// <summary>
    /// Handlers added with Add last until this call. A signal added to the class has to be cleared
    /// here too, or its handlers would stay on.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        OnCollectEntity.Clear();
        OnOutBall.Clear();
        OnAddHealth.Clear();
    }
}
