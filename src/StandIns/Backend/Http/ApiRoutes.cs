using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Vantro.StandIns.Backend.Http;

/// <summary>Maps paths to plain functions, because the framework's own binding compiles code for each and is slow to start.</summary>
internal static class ApiRoutes
{
    public static void Get(this IEndpointRouteBuilder api, string path, Func<Arguments, object> answer) =>
        api.MapGet(path, context => Envelope.Send(context, answer(new Arguments(context))));

    public static void Post(this IEndpointRouteBuilder api, string path, Func<Arguments, object> answer) =>
        api.MapPost(path, context => Envelope.Send(context, answer(new Arguments(context))));
}
