/*
 * Serves the match, statistics and line-up data of teams from the catalog. The first route gives
 * the ids of the two sides in the user's current match, and the other two take such an id as
 * team_id. Colors is public because the mini-game scoreboards send team colours in the same shape.
 */
using Microsoft.AspNetCore.Routing;
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Backend.Http;

namespace Vantro.StandIns.Backend.Endpoints;

/// <summary>The football data of the AR boards: this week's match, statistics and line-ups.</summary>
internal static class TeamEndpoints
{
    public static void MapTeams(this IEndpointRouteBuilder api, Catalog catalog)
    {
        api.Get("ar/get-statistic-teams", _ => Sides(catalog.UserTeam.Schedule.ThisWeek));
        api.Get("ar/get-team-statistics", call => Statistics(catalog.Team(call.Int("team_id")), catalog));
        api.Get("ar/get-lineups", call => LineUp(catalog.Team(call.Int("team_id"))));
    }

    /// <summary>
    /// Dividing by a float maps 0 to 255 onto 0 to 1, so 51 becomes 0.2; integer division would
    /// turn everything below 255 into 0.
    /// </summary>
    public static IEnumerable<object> Colors(TeamListing team) => team.Colors.Select(color => new
    {
        team = team.Name,
        r = color.R / 255f,
        g = color.G / 255f,
        b = color.B / 255f,
        a = color.A / 255f,
    });

    private static object Sides(LeagueMatch match) => new { home_team = match.HomeTeamId, away_team = match.AwayTeamId };

    private static object Statistics(TeamListing team, Catalog catalog) => new
    {
        team = team.Name,
        team_image = team.LogoUrl,
        team_colors = Colors(team),
        fixtures = new
        {
            last_week_fixture = Fixture(team.Schedule.LastWeek, catalog),
            current_week_fixture = Fixture(team.Schedule.ThisWeek, catalog),
            next_week_fixture = Fixture(team.Schedule.NextWeek, catalog),
        },
        team_statistics = team.Statistics.Select(statistic => new { key = statistic.Label, value = statistic.Value }),
    };

    /// <summary>
    /// Both sides must be in the catalog, since an unknown team id refuses the whole statistics
    /// call as not found. Goals stay null until the match has them.
    /// </summary>
    private static object Fixture(LeagueMatch match, Catalog catalog) => new
    {
        week = match.Week,
        home_team = catalog.Team(match.HomeTeamId).Name,
        away_team = catalog.Team(match.AwayTeamId).Name,
        home_team_score = match.HomeGoals,
        away_team_score = match.AwayGoals,
    };

    /// <summary>
    /// A formation is row and column, both counted from 1: the goalkeeper's row starts at "1:1",
    /// and the third player of the next row is "2:3".
    /// </summary>
    private static IEnumerable<object> LineUp(TeamListing team) =>
        team.LineUp.SelectMany((players, row) => players.Select((player, column) => new
        {
            team = team.Name,
            formation = $"{row + 1}:{column + 1}",
            number = player.Number,
            name = player.Name,
        }));
}
