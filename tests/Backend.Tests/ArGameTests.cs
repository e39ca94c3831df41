/*
 * Runs the AR game endpoints against the backend and plugs them into PlayRulesTests. The overrides
 * at the end translate status, entry, exit and upload into AR requests for game 1, and Recorded
 * gives that game's state straight from the ledger. The tests here add what is particular to AR
 * replies.
 */
using System.Net;
using Vantro.Backend.Tests.Support;
using Vantro.StandIns.Backend.Play;

namespace Vantro.Backend.Tests;

/// <summary>The AR game endpoints.</summary>
public sealed class ArGameTests : PlayRulesTests
{
    private const string Plane = """{"game_id": 1}""";

    protected override GameStatus Recorded => Server.Ledger.ArGame(1);

    [Fact]
    public async Task TheListShowsTheRightsLeft()
    {
        await Enter();
        (await Get("ar/get-ar-games")).AssertData("""
            {"ar_games": [{"id": 1, "name": "Plane", "description": "", "image": "", "for_home": true, "for_stadium": false,
              "bundle_model_android": "/files/plane.bundle", "bundle_model_ios": "/files/plane.bundle", "health": 4, "max_health": 5}]}
            """);
    }

    [Fact]
    public async Task GameZeroIsGameOneAndItsScoresKeepTheirFractions()
    {
        // The refused score of 1e300 must leave no trace: best and total below are both 900.5,
        // from the second upload alone.
        await Enter();
        (await Upload(1e300)).AssertRefused(HttpStatusCode.BadRequest);
        await Upload(900.5);

        (await Get("ar/get-status-of-ar-game?game_id=0")).AssertData("""
            {"game_id": 1, "game_name": "Plane", "high_score": 900.5, "total_score": 900.5,
             "health": 4, "max_health": 5, "remaining_time": 60}
            """);
        var board = (await Post("ar/get-scoreboard-for-ar-game", """{"game_id": 0, "for_best_score": true}""")).Data;
        Assert.Equal("""{"rank":1,"user":"Deniz","total_score":900.5,"high_score":900.5}""", board["message"]![0]!.ToJsonString());
        Assert.Equal((1, 900.5, "Deniz"), ((int)board["user_rank"]!, (double)board["user_score"]!, (string?)board["username"]));
    }

    protected override Task<Reply> Status() => Get("ar/get-status-of-ar-game?game_id=1");

    /// <summary>
    /// The answer is read from the envelope's error flag, turned round, and not from its data.
    /// </summary>
    protected override async Task<bool> CanEnter() => !(bool)(await Post("ar/can-enter-ar-game", Plane)).Envelope["error"]!;

    protected override Task<Reply> Enter() => Post("ar/enter-ar-game", Plane);

    protected override Task<Reply> Exit() => Post("ar/exit-ar-game", Plane);

    /// <summary>
    /// Invariant formatting writes 900.5 with a point under any culture; a decimal comma would
    /// break the JSON. With two dollar signs, single braces are literal and only the doubled ones
    /// insert the score.
    /// </summary>
    protected override Task<Reply> Upload(double score) =>
        Post("ar/update-score-ar-game", FormattableString.Invariant($$"""{"game_id": 1, "score": {{score}}}"""));
}
