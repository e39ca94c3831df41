using Vantro.Desktop.Rendering;

namespace Vantro.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void Past_its_budget_the_cache_lets_go_of_the_oldest_copies_that_no_frame_draws_and_keeps_those_drawn()
    {
        var (uploads, freed) = (new List<string>(), new List<string>());
        var cache = new GpuCache<string, string>(source => { uploads.Add(source); return source; }, freed.Add, _ => 10, budget: 25);
        foreach (var frame in (string[][])[["a"], ["b"], ["c", "d"], ["c", "d", "e"], ["e", "a"]])
        {
            foreach (var source in frame) _ = cache[source];
            cache.EndFrame();
        }

        Assert.Equal(["a", "b", "c", "d", "e", "a"], uploads);
        Assert.Equal(["a", "b", "c", "d"], freed.Order());
        Assert.Equal((2, 20L), (cache.Count, cache.Bytes));
    }
}
