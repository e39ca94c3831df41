/*
 * Lets a request pass if its endpoint is open or its Authorization header equals "token " plus the
 * token, and otherwise throws a 401 refusal. Routing must run first, since the endpoint's metadata
 * decides what is open.
 */
using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Authorization;
using Microsoft.AspNetCore.Http;

namespace Vantro.StandIns.Backend.Http;

/// <summary>Middleware that refuses a request without the token, unless its endpoint allows anonymous callers.</summary>
internal sealed class TokenGuard(string token)
{
    private readonly string _expectedHeader = $"token {token}";

    public Task Check(HttpContext context, RequestDelegate next) => IsOpen(context.GetEndpoint()) || CarriesToken(context.Request)
        ? next(context)
        : throw new RefusalException(HttpStatusCode.Unauthorized, "The access token is missing or wrong.");

    /// <summary>
    /// A path that matches no endpoint is not open, so it needs the token too.
    /// </summary>
    private static bool IsOpen(Endpoint? endpoint) => endpoint?.Metadata.GetMetadata<IAllowAnonymous>() is not null;

    private bool CarriesToken(HttpRequest request) => CryptographicOperations.FixedTimeEquals(
        MemoryMarshal.AsBytes(request.Headers.Authorization.ToString().AsSpan()),
        MemoryMarshal.AsBytes(_expectedHeader.AsSpan()));
}
