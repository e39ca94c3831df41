/*
 * Reads each request's body to its end, stores it with the method and target, and passes the
 * request on. Arguments takes a POST's values from the stored copy, so Record must run before the
 * endpoints.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Vantro.StandIns.Backend.Http;

/// <summary>Middleware that reads each request whole, leaves it among the request's features, and remembers the latest.</summary>
internal sealed class RequestJournal
{
    private const int Capacity = 4096;

    private readonly Lock _gate = new();
    private readonly Queue<ReceivedRequest> _requests = new();

    public IReadOnlyList<ReceivedRequest> Snapshot()
    {
        // Copying under the lock lets a caller walk the list while new requests arrive.
        lock (_gate)
            return [.. _requests];
    }

    public async Task Record(HttpContext context, RequestDelegate next)
    {
        var raw = context.Features.GetRequiredFeature<IHttpRequestFeature>();
        using var reader = new StreamReader(raw.Body, leaveOpen: true);
        var request = new ReceivedRequest(raw.Method, raw.RawTarget, await reader.ReadToEndAsync(context.RequestAborted));

        // Adding before next keeps requests that are refused later.
        Add(request);
        context.Features.Set(request);
        await next(context);
    }

    private void Add(ReceivedRequest request)
    {
        lock (_gate)
        {
            if (_requests.Count == Capacity)
                _requests.Dequeue();
            _requests.Enqueue(request);
        }
    }
}
