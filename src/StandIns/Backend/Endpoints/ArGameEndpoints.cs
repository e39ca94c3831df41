/*
 * Maps the AR game routes onto Arcade, which keeps the rules of play rights and scores. A client
 * enters, which spends a right, and then submits a score, which also closes the entry; exit closes
 * it without a score. Refusals are thrown, and Envelope.ReportFailures turns them into error
 * replies.
 */
using Microsoft.AspNetCore.Routing;
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Backend.Http;
using Vantro.StandIns.Backend.Play;

namespace Vantro.StandIns.Backend.Endpoints;

/// <summary>Listing and playing the AR games.</summary>
internal static class ArGameEndpoints
{
    public static void MapArGames(this IEndpointRouteBuilder api, Catalog catalog, Arcade arcade)
    {
        // Resolving the game first refuses an unknown id before Arcade is touched. Id 0 finds game
        // 1, and the status reply then carries id 1.
        ArGameListing Game(Arguments call) => catalog.ArGame(call.Int("game_id"));

        // ToList reads each game's status before the reply is begun; a lazy query would go to the
        // store during serialization.
        api.Get("ar/get-ar-games", _ => new { ar_games = catalog.ArGames.Select(game => Row(game, arcade)).ToList() });
        api.Get("ar/get-status-of-ar-game", call => Status(Game(call), arcade));

        // This reply has no yes-or-no member, so the only way to say no is an error.
        api.Post("ar/can-enter-ar-game", call => arcade.CanEnter(Game(call)) ? new { message = "Ready." } : throw Arcade.NoRightLeft());
        api.Post("ar/enter-ar-game", call =>
        {
            arcade.Enter(Game(call));
            return new { message = "Entered." };
        });
        api.Post("ar/exit-ar-game", call =>
        {
            // Leaving a game that is not entered succeeds as well, and the right spent on entering
            // is not given back.
            arcade.Exit(Game(call));
            return new { message = "Exited." };
        });
        api.Post("ar/update-score-ar-game", call =>
        {
            // Number keeps a fraction, so 12.5 counts if the game's range holds it.
            arcade.Submit(Game(call), call.Number("score"));
            return new { message = "Score saved." };
        });
    }

    private static object Row(ArGameListing game, Arcade arcade) => new
    {
        id = game.Id,
        name = game.Name,
        description = game.Description,
        image = game.ImageUrl,
        for_home = game.IsForHome,
        for_stadium = game.IsForStadium,
        bundle_model_android = game.BundleUrl ?? "",
        bundle_model_ios = game.BundleUrl ?? "",
        health = arcade.StatusOf(game).RightsLeft,
        max_health = PlayRights.Maximum,
    };

    private static object Status(ArGameListing game, Arcade arcade)
    {
        var status = arcade.StatusOf(game);
        return new
        {
            game_id = game.Id,
            game_name = game.Name,
            high_score = status.BestScore,
            total_score = status.TotalScore,
            health = status.RightsLeft,
            max_health = PlayRights.Maximum,
            remaining_time = status.UntilNextRight.TotalSeconds,
        };
    }
}
