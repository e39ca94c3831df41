/*
 * Serves plain text and file bytes without the JSON envelope of the API routes. The probe and the
 * point list are marked anonymous, which TokenGuard looks for; the file route is not, so the guard
 * asks for the token there.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Backend.Endpoints;

/// <summary>What is served beside the API: two open pages, and the catalog's files, of which none is read from disk.</summary>
internal static class SiteEndpoints
{
    public const string ProbePath = "/probe";
    public const string PointListPath = "/ruvo-data/";

    public static void MapSite(this IEndpointRouteBuilder site, Catalog catalog)
    {
        site.MapGet(ProbePath, context => SendText(context, "OK")).AllowAnonymous();
        site.MapGet(PointListPath, context => SendText(context, string.Concat(catalog.Points.Select(Record)))).AllowAnonymous();

        // Lazy locks while it makes a file, so simultaneous first requests share one result, which
        // is then kept. An exception from the maker is kept too and thrown again on later
        // requests.
        var files = catalog.Files.ToDictionary(file => file.Key, file => new Lazy<byte[]>(file.Value));
        site.MapGet(Catalog.FilesPath + "{name}", context =>
        {
            var name = (string)context.Request.RouteValues["name"]!;
            var file = files.GetValueOrDefault(name) ?? throw RefusalException.NotFound($"file {name}");
            return SendFile(context, name, file.Value);
        });
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine: 41.5, 29.25 and -3 give
    /// "41.5;29.25;-3*". The star alone separates records.
    /// </summary>
    private static string Record(GeoPoint point) =>
        FormattableString.Invariant($"{point.Latitude};{point.Longitude};{point.CompassCorrection}*");

    private static Task SendText(HttpContext context, string text)
    {
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(text, context.RequestAborted);
    }

    private static async Task SendFile(HttpContext context, string name, byte[] content)
    {
        // The comparison is case-sensitive, so a name ending in ".PNG" is sent as plain bytes.
        context.Response.ContentType = Path.GetExtension(name) == ".png" ? "image/png" : "application/octet-stream";
        context.Response.ContentLength = content.Length;
        await context.Response.Body.WriteAsync(content, context.RequestAborted);
    }
}
