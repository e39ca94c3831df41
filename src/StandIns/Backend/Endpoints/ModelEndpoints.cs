/*
 * Serves the home and stadium model lists, each split into models for the user's team and models
 * for everyone.
 */
using Microsoft.AspNetCore.Routing;
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Backend.Http;

namespace Vantro.StandIns.Backend.Endpoints;

/// <summary>The lists of AR models, which are the same on every platform.</summary>
internal static class ModelEndpoints
{
    public static void MapModels(this IEndpointRouteBuilder api, Catalog catalog)
    {
        // UserTeam is looked up on each call, and a user whose team is not in the catalog gets a
        // not-found refusal instead of a list.
        api.Get("ar/get-ar-home-model", _ => Lists(catalog.HomeModels, catalog.UserTeam));
        api.Get("ar/get-ar-stadium-model", _ => Lists(catalog.StadiumModels, catalog.UserTeam));
    }

    /// <summary>
    /// A model of another team is in neither part: for a user of team 3, TeamId 3 goes to for_team,
    /// null to for_everyone, and 5 is left out.
    /// </summary>
    private static object Lists(IReadOnlyList<ModelListing> models, TeamListing team) => new
    {
        for_team = models.Where(model => model.TeamId == team.Id).Select(model => new
        {
            id = model.Id,
            name = model.Name,
            for_ios = true,
            for_android = true,
            model = model.BundleUrl,
            team = team.Name,
            team_id = team.Id,
            count_viewed = model.Views,
            user_viewed = model.ViewsByUser,
        }),
        for_everyone = models.Where(model => model.TeamId is null).Select(model => new
        {
            id = model.Id,
            name = model.Name,
            for_ios = true,
            for_android = true,
            model = model.BundleUrl,
            count_viewed = model.Views,
            user_viewed = model.ViewsByUser,
        }),
    };
}
