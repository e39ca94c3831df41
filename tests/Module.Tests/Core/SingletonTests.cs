/*
 * Checks how the two singleton bases find their instance and what they do with a second copy,
 * using an empty component for each base.
 */
namespace Vantro.Module.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void A_singleton_is_found_when_active_kept_while_it_lives_and_searched_for_again_after()
    {
        using var run = new TestRun();
        Assert.False(Plain.TryGetInstance(out _));

        var first = new SceneObject("First").Add<Plain>().Off();
        Assert.Null(Plain.Instance);
        // The plain lookup misses the switched-off component, but the slow one finds it and keeps
        // it, so the plain lookup answers with it afterwards.
        Assert.Same(first, Plain.SlowInstance);
        Assert.Same(first, Plain.Instance);

        first.Object.DestroyNow();
        Assert.Same(new SceneObject("Second").Add<Plain>(), Plain.Instance);
    }

    [Fact]
    public void A_second_copy_loses_its_component_or_when_persistent_its_object()
    {
        using var run = new TestRun();
        Scenes.Register("Next", () => { });
        Component[] copies = [new SceneObject("A").Add<Plain>(), new SceneObject("B").Add<Plain>(), new SceneObject("C").Add<Kept>(), new SceneObject("D").Add<Kept>()];

        run.Tick();
        // Each pair tells whether the component and its object live: B loses only the component, D
        // the object too.
        Assert.Equal([(true, true), (false, true), (true, true), (false, false)], copies.Select(copy => (copy.IsLive(), copy.Object.IsLive())));

        Scenes.Load("Next");
        run.Tick();
        // The load clears the scene, so only C, the persistent copy that won, survives.
        Assert.Same(copies[2], Assert.Single(copies, copy => copy.IsLive()));
    }

    /// <summary>A scene singleton.</summary>
    private sealed class Plain : SingletonBehavior<Plain>;

    /// <summary>A singleton that outlives scene loads.</summary>
    private sealed class Kept : PersistentObjects<Kept>;
}
