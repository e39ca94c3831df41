using System.Reflection;
using Microsoft.Testing.Extensions.VSTestBridge;
using Microsoft.Testing.Extensions.VSTestBridge.Capabilities;
using Microsoft.Testing.Extensions.VSTestBridge.Helpers;
using Microsoft.Testing.Extensions.VSTestBridge.Requests;
using Microsoft.Testing.Platform.Builder;
using Microsoft.Testing.Platform.Capabilities.TestFramework;
using Microsoft.Testing.Platform.Extensions;
using Microsoft.Testing.Platform.Messages;
using Xunit.Runner.VisualStudio;

namespace Vantro.TestRunner;

/// <summary>
/// Makes a test project a program of its own that finds and runs its xunit tests, so that `dotnet test` can build everything
/// first and then start the test programs with no build process left beside them.
/// </summary>
public static class XunitOnPlatform
{
    /// <summary>Called by the program's generated entry point before it starts.</summary>
    public static void AddExtensions(ITestApplicationBuilder builder, string[] arguments)
    {
        var about = new About();
        builder.AddRunSettingsService(about);
        builder.AddTestCaseFilterService(about);
        builder.RegisterTestFramework(
            _ => new TestFrameworkCapabilities(new VSTestBridgeExtensionBaseCapabilities()),
            (capabilities, services) => new Framework(about, services, capabilities));
    }

    /// <summary>Hands discovery and each run to the xunit adapter, one request at a time.</summary>
    private sealed class Framework(IExtension about, IServiceProvider services, ITestFrameworkCapabilities capabilities)
        : SynchronizedSingleSessionVSTestBridgedTestFramework(about, () => [Assembly.GetEntryAssembly()!], services, capabilities)
    {
        protected override Task SynchronizedDiscoverTestsAsync(VSTestDiscoverTestExecutionRequest request, IMessageBus messageBus, CancellationToken cancellationToken)
        {
            new VsTestRunner().DiscoverTests(request.AssemblyPaths, request.DiscoveryContext, request.MessageLogger, request.DiscoverySink);
            return Task.CompletedTask;
        }

        protected override Task SynchronizedRunTestsAsync(VSTestRunTestExecutionRequest request, IMessageBus messageBus, CancellationToken cancellationToken)
        {
            var runner = new VsTestRunner();
            using var stop = cancellationToken.Register(runner.Cancel);
            runner.RunTests(request.AssemblyPaths, request.RunContext, request.FrameworkHandle);
            return Task.CompletedTask;
        }
    }

    /// <summary>How the platform names this runner.</summary>
    private sealed class About : IExtension
    {
        public string Uid => "Vantro.TestRunner";
        public string Version => "1.0.0";
        public string DisplayName => "xunit";
        public string Description => "Runs the project's xunit tests.";
        public Task<bool> IsEnabledAsync() => Task.FromResult(true);
    }
}
