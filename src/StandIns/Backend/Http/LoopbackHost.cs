using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Vantro.StandIns.Backend.Http;

/// <summary>A web host that is a guest in another program: it reads no settings, logs nothing and takes no signal.</summary>
internal static class LoopbackHost
{
    private const int AnyFreePort = 0;
    private const int MaxBodyBytes = 4096;

    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    public static WebApplication Build()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, AnyFreePort);
            server.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        builder.Services
            .AddRoutingCore()
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        return builder.Build();
    }

    /// <summary>Replaces the default lifetime, which would swallow Ctrl+C and the termination signal.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
