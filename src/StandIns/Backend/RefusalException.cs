using System.Net;

namespace Vantro.StandIns.Backend;

/// <summary>A request that the backend will not carry out, and the status with which it says so.</summary>
internal sealed class RefusalException(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static RefusalException NotFound(string what) => new(HttpStatusCode.NotFound, $"There is no {what}.");

    public static RefusalException Malformed(string what) => new(HttpStatusCode.BadRequest, $"Missing or malformed: {what}.");
}
