using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Logging;
using Vantro.RecordingServer;

// A backend that misbehaves on purpose, on loopback only, and writes down every request that reaches it.
if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}

var builder = WebApplication.CreateSlimBuilder();
builder.Logging.ClearProviders();
builder.WebHost.ConfigureKestrel(server =>
{
    server.Listen(IPAddress.Loopback, options.Port);
    server.Listen(IPAddress.Loopback, options.OtherPort);
});

var app = builder.Build();
using var journal = new Journal(options.LogPath);
app.Use(journal.Record);
Routes.Map(app, new Replies(options));
Console.WriteLine($"Playing \"{options.Case}\": the API is http://127.0.0.1:{options.Port}/api/, another host is http://127.0.0.1:{options.OtherPort}/");
await app.RunAsync();
return 0;
