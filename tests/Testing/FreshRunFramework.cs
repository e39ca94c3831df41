using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantro.Testing;

/// <summary>Runs every fact and every theory row in a <see cref="FreshRun"/>. Theory data must be plain values or enums.</summary>
public sealed class FreshRunFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>
    /// Hands each plain test case over as a fresh one, in a test collection of its own. A fresh run shares no statics, so the
    /// cases of one class need not wait for each other, and a class of many long cases no longer holds up the end of the whole
    /// run. The cases that draw in a real window, the slowest kind, start first, then those marked to start early (see
    /// <see cref="AsHandedOver"/>).
    /// </summary>
    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink results, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. testCases.Select(Alone).OrderByDescending(Precedence).Select(test => test.GetType() == typeof(XunitTestCase) ? new FreshCase(test) : test)], results, options);

        private static int Precedence(IXunitTestCase test) =>
            Has<WindowFactAttribute>(test) ? 2 : Has<StartEarlyAttribute>(test) ? 1 : 0;

        private static bool Has<T>(IXunitTestCase test) where T : Attribute => test.TestMethod.Method.GetCustomAttributes(typeof(T)).Any();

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

    /// <summary>A test case that runs in a fresh run and is otherwise the case it wraps.</summary>
    private sealed class FreshCase(IXunitTestCase test) : LongLivedMarshalByRefObject, IXunitTestCase
    {
        public Exception InitializationException => test.InitializationException;
        public IMethodInfo Method => test.Method;
        public int Timeout => test.Timeout;
        public string DisplayName => test.DisplayName;
        public string SkipReason => test.SkipReason;
        public ISourceInformation SourceInformation { get => test.SourceInformation; set => test.SourceInformation = value; }
        public ITestMethod TestMethod => test.TestMethod;
        public object[] TestMethodArguments => test.TestMethodArguments;
        public Dictionary<string, List<string>> Traits => test.Traits;
        public string UniqueID => test.UniqueID;

        public void Serialize(IXunitSerializationInfo info) => test.Serialize(info);

        public void Deserialize(IXunitSerializationInfo info) => test.Deserialize(info);

        public async Task<RunSummary> RunAsync(IMessageSink diagnostics, IMessageBus bus, object[] arguments, ExceptionAggregator errors, CancellationTokenSource stop)
        {
            var run = new FreshRun();
            try
            {
                return await new Runner(run, test, arguments, bus, errors, stop).RunAsync();
            }
            finally
            {
                run.Finish();
            }
        }
    }

    /// <summary>Runs a test on the fresh run's copies of its class, method and enum arguments.</summary>
    private sealed class Runner : XunitTestCaseRunner
    {
        public Runner(FreshRun run, IXunitTestCase test, object[] arguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource stop)
            : base(test, test.DisplayName, test.SkipReason, arguments, test.TestMethodArguments, bus, errors, stop)
        {
            (TestClass, TestMethod) = (run.Counterpart(TestClass), run.Counterpart(TestMethod));
            TestMethodArguments = TestMethodArguments?
                .Zip(TestMethod.GetParameters(), (value, parameter) => value is Enum ? Enum.ToObject(parameter.ParameterType, value) : value)
                .ToArray();
        }
    }
}
