/*
 * Checks what the backend sends for its catalog: JSON answers, refusals and files. The tests use
 * the server and client that BackendTest sets up on the SmallCatalog, so the expected JSON has to
 * change together with that catalog. JSON answers go through Get and a Reply assertion, while
 * files go through Download, because their bodies are not JSON.
 */
using System.Net;
using Vantro.Backend.Tests.Support;

namespace Vantro.Backend.Tests;

/// <summary>How the catalog goes on the wire.</summary>
public sealed class ContentTests : BackendTest
{
    /// <summary>
    /// AssertData parses and reprints both sides, so the layout of the expected text is free but
    /// the order of its members counts. The home models leave out "Theirs", which belongs to team
    /// 2, while the user is a fan of team 1.
    /// </summary>
    [Theory]
    [InlineData("game/is-there-any-special-game?game_id=1", """{"is_special_game": true}""")]
    [InlineData("game/is-there-any-special-game?game_id=2", """{"is_special_game": false}""")]
    [InlineData("ar/get-statistic-teams", """{"home_team": 1, "away_team": 2}""")]
    [InlineData("ar/get-team-statistics?team_id=1", """
        {"team": "Reds", "team_image": "/files/reds.png", "team_colors": [{"team": "Reds", "r": 1, "g": 0, "b": 0, "a": 1}],
         "fixtures": {
           "last_week_fixture": {"week": 3, "home_team": "Blues", "away_team": "Reds", "home_team_score": 0, "away_team_score": 2},
           "current_week_fixture": {"week": 4, "home_team": "Reds", "away_team": "Blues", "home_team_score": null, "away_team_score": null},
           "next_week_fixture": {"week": 5, "home_team": "Blues", "away_team": "Reds", "home_team_score": null, "away_team_score": null}},
         "team_statistics": [{"key": "Puan", "value": "7"}]}
        """)]
    [InlineData("ar/get-lineups?team_id=1", """
        [{"team": "Reds", "formation": "1:1", "number": 1, "name": "Aras"},
         {"team": "Reds", "formation": "2:1", "number": 4, "name": "Bora"},
         {"team": "Reds", "formation": "2:2", "number": 5, "name": "Cenk"}]
        """)]
    [InlineData("ar/get-ar-stadium-model?for_ios=False", """{"for_team": [], "for_everyone": []}""")]
    [InlineData("ar/get-ar-home-model?for_ios=False", """
        {"for_team": [{"id": 2, "name": "Ours", "for_ios": true, "for_android": true, "model": "/files/ours.bundle",
           "team": "Reds", "team_id": 1, "count_viewed": 0, "user_viewed": 0}],
         "for_everyone": [{"id": 1, "name": "Cup", "for_ios": true, "for_android": true, "model": "/files/cup.bundle",
           "count_viewed": 9, "user_viewed": 2}]}
        """)]
    public async Task AnEndpointAnswers(string path, string data) => (await Get(path)).AssertData(data);

    /// <summary>
    /// A well-formed id that the catalog lacks gives 404, while a missing or unreadable argument
    /// gives 400. So team 9 is not found, but "1 OR 1=1" is no number and 2 is no boolean.
    /// </summary>
    [Theory]
    [InlineData("game/enter-game/game-id=0", HttpStatusCode.NotFound)]
    [InlineData("ar/get-status-of-ar-game?game_id=-1", HttpStatusCode.NotFound)]
    [InlineData("ar/get-lineups?team_id=9", HttpStatusCode.NotFound)]
    [InlineData("ar/get-lineups", HttpStatusCode.BadRequest)]
    [InlineData("game/get-game-status/game-id=1 OR 1=1", HttpStatusCode.BadRequest)]
    [InlineData("game/get-daily-scoreboard-by-best-score?game_id=1&is_for_friends=2&is_for_team=True", HttpStatusCode.BadRequest)]
    public async Task ABadArgumentIsRefused(string path, HttpStatusCode status) => (await Get(path)).AssertRefused(status);

    [Fact]
    public async Task AFileIsMadeOnceAndNotBeforeItIsAskedFor()
    {
        // The count becomes the first byte of the file, so a second run of the factory would show
        // as [2, 7].
        var made = 0;
        await Restart(Catalog with { Files = new Dictionary<string, Func<byte[]>> { ["cup.bundle"] = () => [(byte)++made, 7] } });
        Assert.Equal(0, made);

        // Both requests are under way together, so the factory must run once even when the first
        // result is not ready yet.
        foreach (var download in await Task.WhenAll(Download("/files/cup.bundle"), Download("/files/cup.bundle")))
            Assert.Equal([1, 7], await download.Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The database does lie in the data folder under this name. The slash is escaped so that the
    /// client does not resolve the ".." itself before sending.
    /// </summary>
    [Theory]
    [InlineData("/files/backend.db")]
    [InlineData("/files/..%2Fbackend.db")]
    public async Task NoOtherFileIsServed(string url) => Assert.Equal(HttpStatusCode.NotFound, (await Download(url)).StatusCode);
}
