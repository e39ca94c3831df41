/*
 * Runs twenty seeded random plays over a failing network, expecting no complaint and more than
 * five faults, so the run was really disturbed.
 */
using Vantro.Playtest.Verbs;

namespace Vantro.Module.Tests;

public sealed class ChaosTests
{
    [Fact]
    [StartEarly]
    public void Random_input_on_a_broken_network_crashes_nothing_strands_nobody_and_falsifies_no_score()
    {
        var complaints = new List<string>();

        var result = Chaos.Run(seed: 1, plays: 20, complaints.Add);

        Assert.Empty(complaints);
        Assert.True(result is { Plays: >= 20, Faults: > 5 }, result.ToString());
    }
}
