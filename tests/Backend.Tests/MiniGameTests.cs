/*
 * Runs the rules inherited from PlayRulesTests against the mini-game endpoints, and adds tests of
 * what is particular to them. The overrides at the end bind the abstract steps to game 1, and
 * Recorded reads the same game straight from the server's ledger. The added tests cover the game
 * lists, the sums in the status and malformed uploads.
 */
using System.Net;
using Vantro.Backend.Tests.Support;
using Vantro.StandIns.Backend.Play;

namespace Vantro.Backend.Tests;

/// <summary>The mini-game endpoints.</summary>
public sealed class MiniGameTests : PlayRulesTests
{
    protected override GameStatus Recorded => Server.Ledger.MiniGame(1);

    [Fact]
    public async Task OnlyTheSecondListHoldsInactiveGames()
    {
        (await Get("game/get-all-games")).AssertData("""
            [{"id": 1, "name": "Kite", "description": "Uç", "image": "/files/kite.png", "banner_image": "",
              "bundle_for_android": null, "bundle_for_ios": null,
              "created_at": "2026-06-01T12:00:00+00:00", "updated_at": "2026-06-01T12:00:00+00:00"}]
            """);
        Assert.Equal([1, 2], Column<int>((await Get("game/v2/get-all-games")).Data, "id"));
    }

    /// <summary>
    /// The best score is 12 and the total 12 + 5 = 17; the 40 belongs to game 2. Health is back at
    /// 5 because Play waits a minute after each entry.
    /// </summary>
    [Fact]
    public async Task TheStatusSumsUpThePlaysOfThatGameAlone()
    {
        await Play(1, score: 12);
        await Play(1, score: 5);
        await Play(2, score: 40);

        (await Status()).AssertData("""
            {"remaining_time": 0, "health": 5, "total_Health": 5, "black_list_score": 0,
             "game_id": 1, "game_name": "Kite", "best_score": 12, "total_score": 17}
            """);
        // AR game 1 has the same id, so a ledger that mixed up the two kinds would show the scores
        // here.
        Assert.Empty(Server.Ledger.ArGame(1).Scores);
    }

    [Fact]
    public async Task ATotalPastAnIntegerIsSentWhole()
    {
        // The small catalog allows 10,000 at most. One score of 2,000,000,000 still fits an int,
        // but the sum of two does not.
        await Restart(Catalog with { MiniGames = [Catalog.MiniGames[0] with { PossibleScores = new(0, int.MaxValue) }] });
        await Play(1, score: 2_000_000_000);
        await Play(1, score: 2_000_000_000);

        Assert.Equal(4_000_000_000, (long)(await Status()).Data["total_score"]!);
        var board = await Board(1, "all-time", "total");
        Assert.Equal((4_000_000_000, 4_000_000_000), ((long)board["user_score"]!, Column<long>(board["top_scores"], "total_score").Max()));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"game_id": 1}""")]
    [InlineData("""{"game_id": 1, "score": "7"}""")]
    [InlineData("""{"game_id": 1, "score": 7.5}""")]
    public async Task AMalformedUploadLeavesTheEntryOpen(string body)
    {
        // Without an open entry an upload is refused with 409 anyway, which would hide how the
        // body is judged.
        await Enter();
        (await Post("game/update-score", body)).AssertRefused(HttpStatusCode.BadRequest);
        Assert.True(Recorded.IsEntered);
    }

    protected override Task<Reply> Status() => Get("game/get-game-status/game-id=1");

    protected override async Task<bool> CanEnter() => (bool)(await Get("game/can-enter-game/game-id=1")).Data["can_enter"]!;

    protected override Task<Reply> Enter() => Get("game/enter-game/game-id=1");

    protected override Task<Reply> Exit() => Get("game/exit-game/game-id=1");

    /// <summary>
    /// The invariant culture keeps a decimal point in the JSON whatever the machine's language.
    /// </summary>
    protected override Task<Reply> Upload(double score) =>
        Post("game/update-score", FormattableString.Invariant($$"""{"game_id": 1, "score": {{score}}}"""));
}
