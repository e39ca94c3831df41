/*
 * Draws a series of scenes through a GpuCache and records what it uploads and frees. Copies count
 * 10 bytes each against a budget of 25, so two fit and a third goes over.
 */
using Vantro.Desktop.Rendering;

namespace Vantro.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void Past_its_budget_the_cache_lets_go_of_the_oldest_copies_that_no_frame_has_drawn_for_a_while_and_keeps_those_drawn()
    {
        var (uploads, freed) = (new List<string>(), new List<string>());
        var cache = new GpuCache<string, string>(source => { uploads.Add(source); return source; }, freed.Add, _ => 10, budget: 25);
        // Each scene is drawn for a little over two seconds of frames.
        foreach (var scene in (string[][])[["a"], ["b"], ["c", "d"], ["c", "d", "e"], ["e", "a"]])
        {
            for (var frame = 0; frame < 121; frame++)
            {
                foreach (var source in scene) _ = cache[source];
                cache.EndFrame();
            }
        }

        // The scene of c, d and e needs 30 bytes, yet keeps all three because they are being
        // drawn. "a" is uploaded twice, since its first copy was freed long before the last scene.
        Assert.Equal(["a", "b", "c", "d", "e", "a"], uploads);
        Assert.Equal(["a", "b", "c", "d"], freed.Order());
        Assert.Equal((2, 20L), (cache.Count, cache.Bytes));
    }
}
