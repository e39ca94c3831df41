/*
 * Ties the shared dispatcher, with its float payloads, to this game's type.
 */
namespace Game.InteractiveGame.VelmoraPlane;

/// <summary>The game's event hub.</summary>
public sealed class EventDispatcher : BaseDispatcher<EventDispatcher, float>
{
    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.VelmoraPlane;
}
