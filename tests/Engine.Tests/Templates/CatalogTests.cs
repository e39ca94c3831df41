/*
 * Checks which type names BundleCatalog resolves, by comparing it with a separate reflection scan.
 * Concrete states the rule for the scan, while Names tries one name and turns a refusal into
 * false. The types of the Inside namespace supply cases on both sides of the rule, Stray lies
 * outside that namespace, and Toy is registered by itself.
 */
using System.Reflection;

namespace Vantro.Engine.Tests;

public sealed class CatalogTests
{
    // What a bundle may name is what a scan of every type of each registered assembly finds: concrete, not generic, a component
    // or an asset, and in the registered namespace; a type registered by itself too.
    [Fact]
    public void A_bundle_names_exactly_the_concrete_components_and_assets_that_a_whole_scan_of_the_registered_assemblies_finds()
    {
        BundleCatalog.RegisterAll(typeof(CatalogTests).Assembly, typeof(Inside.Kept).Namespace!);
        BundleCatalog.Register<Toy>();
        var engine = typeof(EngineObject).Assembly;
        // The engine's own types are expected without the test registering them. Bundle is taken
        // out of the set, so the catalog has to refuse its name.
        var scanned = engine.GetTypes().Where(type => Concrete(type) && type != typeof(Bundle))
            .Concat(typeof(CatalogTests).Assembly.GetTypes().Where(type => Concrete(type) && type.FullName!.StartsWith(typeof(Inside.Kept).Namespace!, StringComparison.Ordinal)))
            .Append(typeof(Toy)).ToHashSet();

        var candidates = engine.GetTypes().Concat(typeof(CatalogTests).Assembly.GetTypes()).Select(type => type.FullName!);
        var named = candidates.Where(Names).ToHashSet();

        // Both sides are sorted because sets have no order. Equality catches a type that the
        // catalog misses as well as one that it should not name.
        Assert.Equal(scanned.Select(type => type.FullName!).Order(), named.Order());
        Assert.All(scanned, type => Assert.Same(type, BundleCatalog.Resolve(type.FullName!)));
        // These two names are pinned by hand, in case the scan and the catalog share the same
        // mistake.
        Assert.Contains(typeof(Inside.Kept.Nested).FullName!, named);
        Assert.DoesNotContain(typeof(Inside.Kept.Abstract).FullName!, named);
    }

    /// <summary>
    /// The near misses are an assembly-qualified name, a closed generic, wrong case, a trailing
    /// space and an array; Stray and System.Object are real types that were not registered.
    /// </summary>
    [Theory]
    [InlineData("Vantro.Engine.Tests.Inside.Kept, Vantro.Engine.Tests")]
    [InlineData("Vantro.Engine.Tests.Inside.Generic`1[[Vantro.Engine.Tests.Inside.Kept, Vantro.Engine.Tests]]")]
    [InlineData("vantro.engine.tests.inside.kept")]
    [InlineData("Vantro.Engine.Tests.Inside.Kept ")]
    [InlineData("Vantro.Engine.Tests.Inside.Kept[]")]
    [InlineData("Vantro.Engine.Tests.Stray")]
    [InlineData("System.Object")]
    [InlineData("")]
    public void A_name_that_is_no_registered_type_is_refused(string name)
    {
        // Runs again for each case with the same arguments, so registering twice has to be
        // harmless.
        BundleCatalog.RegisterAll(typeof(CatalogTests).Assembly, typeof(Inside.Kept).Namespace!);

        Assert.Throws<InvalidDataException>(() => BundleCatalog.Resolve(name));
    }

    /// <summary>
    /// IsSubclassOf is false for EngineObject itself, so the base type is left out.
    /// </summary>
    private static bool Concrete(Type type) => type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(EngineObject));

    private static bool Names(string name)
    {
        // Only InvalidDataException counts as a refusal; any other exception fails the test.
        try
        {
            BundleCatalog.Resolve(name);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}

/// <summary>A component outside the registered namespace.</summary>
internal sealed class Stray : Behaviour;
