/*
 * Adds listeners to signals declared by the base and by the game's own dispatcher, resets both
 * dispatchers and expects no listener left.
 */
namespace Vantro.Module.Tests.Framework;

public sealed class DispatcherResetTests
{
    [Fact]
    public void A_reset_drops_the_listeners_of_every_signal_that_a_dispatcher_holds_its_games_own_too()
    {
        using var run = new TestRun();
        var (probe, archer) = (ProbeDispatcher.Instance, Game.MiniGames.Archer.Core.EventDispatcher.Instance);
        probe.OnProbe.Add(() => { });
        probe.OnGamePlay.Add(() => { });
        archer.OnWindValueChange.Add((_, _) => { });
        archer.OnTouchEnd.Add(() => { });

        probe.Reset();
        archer.Reset();

        Assert.All<SignalBase>([probe.OnProbe, probe.OnGamePlay, archer.OnWindValueChange, archer.OnTouchEnd], signal => Assert.Equal(0, signal.ListenerCount));
    }

    /// <summary>A dispatcher with a signal that only this test knows.</summary>
    private sealed class ProbeDispatcher : BaseDispatcher<ProbeDispatcher, float>
    {
        /// <summary>
        /// Declared only here, so a reset that worked from a fixed list of signals would miss it.
        /// </summary>
        public Signal OnProbe { get; } = new();

        public override GameType? GameType => null;
    }
}
