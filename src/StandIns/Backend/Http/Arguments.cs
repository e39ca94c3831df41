using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Vantro.StandIns.Backend.Http;

/// <summary>The named values of a call: a POST's are in its JSON body, a GET's in its path or query. A bad one refuses the call.</summary>
internal sealed class Arguments(HttpContext context)
{
    public int Int(string name) => Read<int>(name);

    public bool Flag(string name) => Read<bool>(name);

    /// <summary>A number that may have a fraction, kept within the range of an integer so that no sum of them overflows.</summary>
    public double Number(string name) =>
        Read<double>(name) is >= int.MinValue and <= int.MaxValue and var number ? number : throw RefusalException.Malformed(name);

    private T Read<T>(string name) where T : struct, IParsable<T> =>
        (HttpMethods.IsPost(context.Request.Method) ? FromBody<T>(name) : FromUrl<T>(name)) ?? throw RefusalException.Malformed(name);

    private T? FromUrl<T>(string name) where T : struct, IParsable<T>
    {
        var text = context.Request.RouteValues[name] as string ?? context.Request.Query[name];
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    private T? FromBody<T>(string name) where T : struct
    {
        if (!context.Request.HasJsonContentType())
            throw RefusalException.Malformed("Content-Type");

        try
        {
            var body = JsonElement.Parse(context.Features.GetRequiredFeature<ReceivedRequest>().Body);
            return body.ValueKind == JsonValueKind.Object && body.TryGetProperty(name, out var member) ? member.Deserialize<T>() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
