/*
 * Maps the mini-game routes onto the catalog and Arcade, with the same enter, submit and exit
 * rules as the AR games. Entering and leaving are GETs with the id in the path, while a score is
 * POSTed with its game_id in the JSON body. The Game helper serves both, because Arguments picks
 * the source by the request's method.
 */
using Microsoft.AspNetCore.Routing;
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Backend.Http;
using Vantro.StandIns.Backend.Play;

namespace Vantro.StandIns.Backend.Endpoints;

/// <summary>Listing and playing the mini-games.</summary>
internal static class MiniGameEndpoints
{
    public static void MapMiniGames(this IEndpointRouteBuilder api, Catalog catalog, Arcade arcade, TimeProvider clock)
    {
        // In a GET the path value wins and the query string is the fallback, which is where the
        // special-game route finds its id.
        MiniGameListing Game(Arguments call) => catalog.MiniGame(call.Int("game_id"));

        // This list leaves out inactive games; the v2 list below includes them.
        api.Get("game/get-all-games", _ => Rows(catalog.MiniGames.Where(game => game.IsActive), clock.GetUtcNow()));
        api.Get("game/v2/get-all-games", _ => Rows(catalog.MiniGames, clock.GetUtcNow()));
        api.Get("game/is-there-any-special-game", call => new { is_special_game = Game(call).HasSpecialReward });
        api.Get("game/get-game-status/game-id={game_id}", call => Status(Game(call), arcade));
        // A no is an ordinary reply here, with can_enter false, where the AR route has to throw.
        api.Get("game/can-enter-game/game-id={game_id}", call => new { can_enter = arcade.CanEnter(Game(call)) });
        api.Get("game/enter-game/game-id={game_id}", call =>
        {
            arcade.Enter(Game(call));
            return "Entered.";
        });
        api.Get("game/exit-game/game-id={game_id}", call =>
        {
            arcade.Exit(Game(call));
            return "Exited.";
        });
        api.Post("game/update-score", call =>
        {
            // Int refuses a fraction, so 12.5 is malformed here although the AR route reads it.
            arcade.Submit(Game(call), call.Int("score"));
            return "Score saved.";
        });
    }

    /// <summary>
    /// A built-in game's bundle goes out as null, where the AR list sends an empty string.
    /// </summary>
    private static IEnumerable<object> Rows(IEnumerable<MiniGameListing> games, DateTimeOffset now) => games.Select(game => new
    {
        id = game.Id,
        name = game.Name,
        description = game.Description,
        image = game.ImageUrl,
        banner_image = game.BannerUrl,
        bundle_for_android = game.BundleUrl,
        bundle_for_ios = game.BundleUrl,
        created_at = now,
        updated_at = now,
    });

    private static object Status(MiniGameListing game, Arcade arcade)
    {
        // The total is sent as a long because a sum can outgrow an int: two plays of 1,500,000,000
        // make 3,000,000,000.
        var status = arcade.StatusOf(game);
        return new
        {
            remaining_time = status.UntilNextRight.TotalSeconds,
            health = status.RightsLeft,
            total_Health = PlayRights.Maximum,
            black_list_score = 0,
            game_id = game.Id,
            game_name = game.Name,
            best_score = (int)status.BestScore,
            total_score = (long)status.TotalScore,
        };
    }
}
