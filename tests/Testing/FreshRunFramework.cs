using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantro.Testing;

/// <summary>Runs every fact and every theory row in a <see cref="FreshRun"/>. Theory data must be plain values or enums.</summary>
public sealed class FreshRunFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Hands each plain test case over as a fresh one.</summary>
    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink results, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. testCases.Select(test => test.GetType() == typeof(XunitTestCase) ? new FreshCase(test) : test)], results, options);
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
