/*
 * Sits in front of the request handlers and logs each request before passing it on, so one whose
 * handler fails is recorded too.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Vantro.RecordingServer;

/// <summary>One JSON line for each request: when, on which port, what, and every header it carried.</summary>
internal sealed class Journal(string path) : IDisposable
{
    /// <summary>
    /// A log already at this path is overwritten. Flushing after each write leaves no line in the
    /// writer's buffer if the process is killed.
    /// </summary>
    private readonly StreamWriter _file = new(path, append: false) { AutoFlush = true };
    private readonly Lock _gate = new();
    private readonly DateTimeOffset _start = DateTimeOffset.UtcNow;

    public async Task Record(HttpContext context, Func<Task> next)
    {
        var request = context.Request;
        var line = JsonSerializer.Serialize(new
        {
            seconds = Math.Round((DateTimeOffset.UtcNow - _start).TotalSeconds, 3),
            port = context.Connection.LocalPort,
            method = request.Method,
            path = request.Path.Value + request.QueryString.Value,
            headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
        });
        // Requests run concurrently, and a StreamWriter is not thread-safe.
        lock (_gate) _file.WriteLine(line);
        await next();
    }

    public void Dispose() => _file.Dispose();
}
