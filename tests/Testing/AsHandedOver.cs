using Xunit.Abstractions;

namespace Vantro.Testing;

/// <summary>Starts the test collections in the order in which the framework hands them over.</summary>
public sealed class AsHandedOver : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) => testCollections;
}
