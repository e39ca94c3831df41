using System.Net;

namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Makes plain HTTP clients and names status codes.</summary>
public static class HttpExtensions
{
    public static HttpClient GetClient(bool includeSecretKey = true) => new(new MyHttpClientHandler { AddSecretKey = includeSecretKey });

    public static string GetStatus(int code) => ((HttpStatusCode)code).ToString();
}

/// <summary>A handler that sends every request unchanged, whatever its flag.</summary>
public sealed class MyHttpClientHandler : HttpClientHandler
{
    public bool AddSecretKey { get; set; } = true;
}
