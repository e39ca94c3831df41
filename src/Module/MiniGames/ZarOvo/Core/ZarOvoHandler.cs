/*
 * Adds a jump signal to the inherited events; it is a static of this class, so Reset clears it
 * besides calling the base.
 */
namespace MiniGames.ZarOvo.Core;

/// <summary>The game's events.</summary>
public sealed class ZarOvoHandler : BaseDispatcher<ZarOvoHandler, float>
{
    public static Signal OnPlayerJump { get; } = new();

    public override GameType? GameType => Vantro.Module.Framework.Registry.GameType.ZarOvo;

    public static void OnPlayerJumpEvent() => OnPlayerJump.Raise();

    public override void Reset()
    {
        base.Reset();
        OnPlayerJump.Clear();
    }
}
