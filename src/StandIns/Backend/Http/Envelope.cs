using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Vantro.StandIns.Backend.Http;

/// <summary>The wrapping of every JSON reply. Members go on the wire under exactly the names that they have in code.</summary>
internal static class Envelope
{
    public static Task Send(HttpContext context, object data) => Write(context, data, failure: null);

    /// <summary>Middleware that turns whatever is thrown after it into an error reply, the only place where a failure shows.</summary>
    public static async Task ReportFailures(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Exception error) when (!context.Response.HasStarted)
        {
            context.Response.Clear();
            context.Response.StatusCode = error switch
            {
                RefusalException refusal => (int)refusal.Status,
                BadHttpRequestException badRequest => badRequest.StatusCode,
                _ => StatusCodes.Status500InternalServerError,
            };
            await Write(context, data: null, error.Message);
        }
    }

    private static Task Write(HttpContext context, object? data, string? failure) => context.Response.WriteAsJsonAsync(
        new { error = failure is not null, errorMsg = failure, data, message = failure ?? "OK" },
        JsonSerializerOptions.Default);
}
