using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantro.Testing;

/// <summary>
/// Hands every test case to <see cref="FreshRunFramework"/> in a test collection of its own, so that all run side by side.
/// A fresh run shares no statics, so the cases of one class need not wait for each other, and a class of many long cases
/// no longer holds up the end of the whole run. The cases that draw in a real window, the slowest kind, start first.
/// </summary>
public sealed class SideBySideFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, new FreshRunFramework(DiagnosticMessageSink), SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Gives each plain case a collection of its own, in the order in which the cases should start.</summary>
    private sealed class Executor(AssemblyName name, FreshRunFramework fresh, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        // The cases run on after this returns; the fresh framework's executor must outlive it.
        private readonly ITestFrameworkExecutor _fresh = fresh.GetExecutor(name);

        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink results, ITestFrameworkExecutionOptions options) =>
            _fresh.RunTests(testCases.Select(Alone).OrderByDescending(InWindow).ToList(), results, options);

        private static bool InWindow(IXunitTestCase test) => test.TestMethod.Method.GetCustomAttributes(typeof(WindowFactAttribute)).Any();

        // Only a plain case in its class's own collection moves: a named collection is kept, as its tests may share a fixture.
        private IXunitTestCase Alone(IXunitTestCase test)
        {
            var (method, collection) = (test.TestMethod, test.TestMethod.TestClass.TestCollection);
            if (test.GetType() != typeof(XunitTestCase) || collection.CollectionDefinition is not null
                || method.TestClass.Class.GetCustomAttributes(typeof(CollectionAttribute)).Any())
                return test;
            var own = new TestCollection(collection.TestAssembly, null, test.DisplayName);
            return new XunitTestCase(DiagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None,
                new TestMethod(new TestClass(own, method.TestClass.Class), method.Method), test.TestMethodArguments);
        }
    }
}

/// <summary>Starts the test collections in the order in which the framework hands them over.</summary>
public sealed class AsHandedOver : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) => testCollections;
}
