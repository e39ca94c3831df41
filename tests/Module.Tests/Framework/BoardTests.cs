/*
 * Checks the leaderboards, the end panel and the game menu against answers chosen by the test. A
 * canned or failing transport stands in for the backend on chosen addresses, the session opens the
 * screen and clicks through it, and the assertions read the labels shown or the requests recorded.
 * Simulated time has to pass after a click before the result is read, because replies and
 * animations need ticks. The user-facing texts are Turkish and serve as button names, so changing
 * a label breaks the click that looks for it.
 */
using System.Text;

namespace Vantro.Module.Tests.Framework;

public sealed class BoardTests
{
    [Theory]
    [InlineData("3,1,2", "", "1,2,3")]
    [InlineData("1", "8,9,10,11", "1,10,11")]
    [InlineData("1", "11,12", "1,11,12")]
    [InlineData("1", "16,15", "1,…,15,16")]
    [InlineData("", "", "")]
    public void The_full_list_shows_the_top_and_the_rows_near_the_user_with_a_gap_between(string top, string nearby, string expected)
    {
        // Three dollar signs make three braces an insertion, so the single and double braces of
        // the JSON stay literal.
        using var session = Open(new CannedReply("scoreboard", $$$"""{"data":{"top_scores":[{{{Rows(top)}}}],"nearby_scores":[{{{Rows(nearby)}}}]}}"""));

        // A row without a leaderboard item is the gap, and is read as an ellipsis.
        var rows = Sight.Shown<LeaderboardPanel>()!._itemRoot.GetChildren().Select(row => row.Get<LeaderboardItem>()?._indexText.Text ?? "…");
        Assert.Equal(expected, string.Join(',', rows));
        Assert.Equal(expected == "", Sight.Reads("Henüz skor yok."));

        static string Rows(string ranks) => string.Join(',', ranks.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(rank => $$"""{"rank":{{rank}}}"""));
    }

    [Theory]
    [InlineData("Haftalık")]
    [InlineData("Toplam skor")]
    public void A_new_range_or_kind_starts_the_full_list_at_its_top(string tab)
    {
        // Sixteen rows make the list long enough to be scrolled well past the 300 checked below.
        var (top, nearby) = (Enumerable.Range(1, 10), Enumerable.Range(20, 6));
        using var session = Open(new CannedReply("scoreboard", $$$"""{"data":{"top_scores":[{{{Rows(top)}}}],"nearby_scores":[{{{Rows(nearby)}}}]}}"""));
        var list = Sight.Shown<LeaderboardPanel>()!._list;
        var middle = list.ScreenPosition();
        session.Drag(middle - new Vector2(0f, 500f), middle + new Vector2(0f, 500f));
        session.Pass(1f);
        Assert.True(list.Offset > 300f, $"The list was not scrolled: {list.Offset}");

        session.Click(tab);
        session.Pass(1f);

        Assert.Equal(0f, list.Offset);
        // The new list can still be scrolled, so the zero offset is a real return to the top and
        // not the result of a list too short to move.
        Assert.True(list.Range > 300f);

        static string Rows(IEnumerable<int> ranks) => string.Join(',', ranks.Select(rank => $$"""{"rank":{{rank}}}"""));
    }

    [Fact]
    public void The_end_panel_tells_the_days_best_from_the_score_of_the_play()
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        // The first play earns 2 and the second nothing, so the day's best and the score of the
        // last play differ.
        GameType.ZarOvo.RequireDispatcher().OnUpdateScoreEvent(2);
        session.WaitUntilShown<BaseEndGamePanel>();
        session.StartPlay(GameType.ZarOvo, "TEKRAR OYNA");
        // Waiting for the second play to be over first keeps the next wait from being met by the
        // panel of the first.
        session.WaitFor("the crash", () => !GameType.ZarOvo.RequireManager().isPlay);
        session.WaitUntilShown<BaseEndGamePanel>();
        session.Pass(1f);

        var rows = Scenes.FindAll<TopFiveLeaderboardPanel>().Single(board => board.gameType == GameType.ZarOvo)._rows;
        Assert.Equal(("Skor: 0", "2", "2"), (Sight.Text("Final Score"), rows._localUserScore.Text, rows._localUserBestScore.Text));
        // Labels made only of digits are the values and are dropped; an empty label is dropped
        // too, since All holds for an empty text.
        Assert.Equal(["Bugünkü sıran", "Bugünkü en iyin", "Rekorun"], [.. rows._footer.GetAllInChildren<RichText>().Select(label => label.Text).Where(text => !text.All(char.IsDigit))]);
    }

    [Theory]
    [InlineData("En iyi skor", "En iyi skor : 1.284,En iyi skor : 999")]
    [InlineData("Toplam skor", "Toplam skor : 3.000.000.001,Toplam skor : 9.000.000.000.000")]
    public void The_full_list_groups_scores_and_ranks_by_dots_and_keeps_totals_past_an_integer(string tab, string scores)
    {
        // The totals and the rank lie above 2,147,483,647, so a field read as an int anywhere on
        // the way would fail or show another number.
        using var session = Open(new CannedReply("scoreboard", """
            {"data":{"top_scores":[{"rank":1,"username":"Ada","score":1284,"total_score":3000000001}],
            "nearby_scores":[{"rank":3000000007,"username":"Deniz","score":999,"total_score":9000000000000}],"user_rank":3000000007,"user_score":9000000000000}}
            """));
        session.Click(tab);
        session.Pass(1f);

        var rows = Sight.Shown<LeaderboardPanel>()!.GetAllInChildren<LeaderboardItem>();
        Assert.Equal((scores, "1,3.000.000.007"), (string.Join(',', rows.Select(row => row._highScore.Text)), string.Join(',', rows.Select(row => row._indexText.Text))));
    }

    [Theory]
    [InlineData(false, "scoreboard", """{"data":{"top_scores":[{"rank":1,"username":"Ada","score":1284}],"user_rank":3000000007,"user_score":3000000001}}""", "1.284")]
    [InlineData(true, "special-reward", """{"data":{"message":[{"rank":1,"user":"Ada","best_score":3000000000}],"user_rank":3000000007,"user_score":3000000001}}""", "3.000.000.000")]
    public void The_end_panels_board_groups_its_numbers_by_dots_past_an_integer(bool isSpecial, string urlPart, string board, string firstScore)
    {
        var special = new CannedReply("is-there-any-special-game", $$$"""{"data":{"is_special_game":{{{(isSpecial ? "true" : "false")}}}}}""");
        // The replies are chained: the outer one answers for the board and the inner one for the
        // question whether the game is special, so both are fixed by the test.
        using var session = new Session(transport: new CannedReply(urlPart, board, special));
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        session.WaitUntilShown<BaseEndGamePanel>();
        session.Pass(1f);

        var rows = isSpecial ? Scenes.Find<SpecialGameLeaderBoard>()!._rows : Scenes.Find<TopFiveLeaderboardPanel>()!._rows;
        Assert.Equal((firstScore, "3.000.000.001", "3.000.000.007"), (rows._items[0]._score.Text, rows._localUserScore.Text, rows._localUserRank.Text));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void A_name_from_the_backend_is_shown_letter_for_letter()
    {
        using var session = Open(new CannedReply("scoreboard", """{"data":{"top_scores":[{"rank":1,"username":"<color=red>x</color>"},{"rank":2,"username":"x"}]}}"""));

        var names = Sight.Shown<LeaderboardPanel>()!.GetAllInChildren<LeaderboardItem>().ConvertAll(row => row._userName.TextSize.X);
        // If the tags were read as markup, both names would be a single x of equal width; shown
        // letter for letter, the first is far wider.
        Assert.True(names[0] > 10f * names[1]);
    }

    [Fact]
    public void A_board_that_fails_offers_a_retry_of_the_range_that_was_asked_for()
    {
        var network = new UnreliableNetwork();
        using var session = Open(network);
        // Two failures use up the tab's own request and the first retry, so the second retry
        // succeeds and three weekly requests are recorded.
        network.Break("weekly", Fault.CutOff, times: 2);

        session.Click("Haftalık");
        session.Click("Tekrar dene");
        session.Click("Tekrar dene");
        session.Pass(1f);

        Assert.Equal(3, session.Backend.Requests.Count(request => request.PathAndQuery.Contains("weekly")));
        Assert.True(Sight.Shown<LeaderboardItem>() is not null && Sight.Shown<Button>("Tekrar dene") is null);
    }

    [Theory]
    [InlineData("""{"data":{"is_special_game":true}}""", true)]
    [InlineData("""{"error":true}""", false)]
    public void The_end_panel_shows_the_special_board_only_when_the_backend_says_so(string answer, bool isSpecial)
    {
        using var session = new Session(transport: new CannedReply("is-there-any-special-game", answer));
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        session.WaitUntilShown<BaseEndGamePanel>();
        session.Pass(1f);

        Assert.Equal(isSpecial, Sight.Reads("ÖZEL ÖDÜL"));
        // Five rows are shown in both cases, so an error in the answer falls back to the ordinary
        // board and not to an empty one.
        Assert.Equal(5, Scenes.FindAll<TopFiveItem>().Count(row => row.IsShown()));
    }

    [Fact]
    public void A_special_board_that_fails_asks_again_for_the_same_kind_and_team()
    {
        // The request made when the panel opens and the one for the team tab both fail; only the
        // retry, the third, gets its rows.
        using var session = new Session(transport: new SpecialBoardThatFails(times: 2));
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        session.WaitUntilShown<BaseEndGamePanel>();
        session.Pass(1f);
        session.Click("Takımım");
        session.Pass(1f);
        session.Click("Tekrar dene");
        session.Pass(1f);

        var asked = session.Backend.Requests.Select(request => request.PathAndQuery).Where(path => path.Contains("special-reward")).ToList();
        Assert.Equal(3, asked.Count);
        Assert.Contains("is_for_team=True", asked[1]);
        // The whole path is compared, so the retry must repeat the team choice and not return to
        // the kind asked for first.
        Assert.Equal(asked[1], asked[2]);
        Assert.Null(Sight.Shown<Button>("Tekrar dene"));
        Assert.Equal(5, Scenes.FindAll<TopFiveItem>().Count(row => row.IsShown()));
    }

    [Fact]
    public void A_listed_game_that_the_table_lacks_keeps_its_button_off()
    {
        using var session = new Session(transport: new CannedReply("get-all-games", """{"data":[{"id":77,"name":"Stranger"},{"id":1,"name":"ZarOvo"}]}"""));
        session.Visit("MiniGames");
        session.Pass(1f);

        // Id 77 is not in the games table, so its tile stays but cannot be pressed; the known game
        // beside it still works.
        Assert.Equal([false, true], Scenes.FindAll<MainGameButton>().Select(tile => tile.Button.IsInteractable));
    }

    [Theory]
    [InlineData("get-all-games", """{"data":[{"id":1,"name":"ZarOvo"},{"id":4,"name":"RoruVediru","banner_image":""}]}""", "")]
    [InlineData("banner_", "not a picture", "RoruVediru")]
    public void The_billboard_spins_only_while_a_banner_is_coming(string urlPart, string body, string name)
    {
        using var session = new Session(transport: new CannedReply(urlPart, body));
        session.Visit("MiniGames");
        session.Pass(1f);

        var board = Scenes.Find<BillBoard>()!;
        Assert.Equal((false, null, name), (board._loading.IsOn, board._billBoardImage.Sprite, board._gameName!.Text));
    }

    /// <summary>
    /// Gives back a session with the full list of ZarOvo open and a second passed for its reply;
    /// the caller has to dispose it.
    /// </summary>
    private static Session Open(IWebTransport network)
    {
        var session = new Session(transport: network);
        session.OpenGame(GameType.ZarOvo);
        session.Click("Sıralama");
        session.Pass(1f);
        return session;
    }

    /// <summary>A backend whose game is played for a special reward, and whose board fails the first times that it is asked for.</summary>
    private sealed class SpecialBoardThatFails(int times) : IWebTransport
    {
        private readonly LockstepTransport _real = new();
        private int _failures = times;

        public async Task<WebResponse> Send(WebRequest request)
        {
            // Answered here without asking the real transport, so the game counts as special
            // however often the question comes.
            if (request.Url.Contains("is-there-any-special-game"))
                return new WebResponse(request.Url, 200, Encoding.UTF8.GetBytes("""{"data":{"is_special_game":true}}"""));

            var reply = await _real.Send(request);
            // The counter goes down only for board requests, because the address is tested first.
            // With 2 it reads 2, then 1, then 0, so the third request gets the real reply.
            return request.Url.Contains("special-reward") && _failures-- > 0 ? WebResponse.Failure(request.Url, "Connection reset") : reply;
        }
    }
}
