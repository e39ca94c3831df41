/*
 * Tests the dice game: its weighted draws, the rules of a turn, the order of players, opening and
 * closing, and messages that replay a roll. Open leaves the game where the players roll for their
 * order, and OpenAndBegin also settles that order so that the local player is first. From there
 * Roll hands chosen dice to the table, which keeps the rule tests free of chance. Whole games with
 * random dice are played only by PlayWholeGame, which reports what occurred in them.
 */
using Game.MiniGames.DeravavUvo.Core;
using Game.MiniGames.DeravavUvo.Data;
using Game.MiniGames.DeravavUvo.Rules;
using Game.MiniGames.DeravavUvo.UI;
using Game.MiniGames.DeravavUvo.UI.Panel;

namespace Vantro.Games.Tests.DeravavUvo;

public sealed class DiceTests
{
    private static GameManager Table => GameManager.Instance;

    [Fact]
    public void The_draws_match_the_weights_of_the_table()
    {
        using var session = new Session();

        Assert.Equal(1490, DeravavUvoData.Instance.totalFrequency);
        // Each expected share is the weight of the pairs that count over the weight of all that
        // the draw can give, such as 15 / 1490 = 0.010 or 60 / 280 = 0.214. The balanced draw
        // ignores the weights, hence 1 / 36. With 50,000 draws the tolerances are more than three
        // standard errors wide.
        Assert.Equal(15.0 / 1490, Share(RandomDiceGenerator.RollDoubleDice, pair => pair.name == "01:01"), 0.002);
        Assert.Equal(300.0 / 1490, Share(RandomDiceGenerator.RollDoubleDice, pair => pair.primaryDice == pair.secondaryDice && pair.primaryDice > 1), 0.006);
        Assert.Equal(1.0 / 36, Share(RandomDiceGenerator.BalancedRollDoubleDice, pair => pair.name == "01:01"), 0.003);
        Assert.Equal(15.0 / 115, Share(() => RandomDiceGenerator.RollSingleDice(1, false), pair => pair.primaryDice == 1), 0.006);
        Assert.Equal(60.0 / 280, Share(() => RandomDiceGenerator.RollSingleDice(4, true), pair => pair.name == "04:04"), 0.006);

        static double Share(Func<DoubleDiceData> draw, Func<DoubleDiceData, bool> counts) => Enumerable.Range(0, 50_000).Count(_ => counts(draw())) / 50_000.0;
    }

    [Fact]
    public void The_developers_thousand_rolls_are_counted_by_kind_and_shown()
    {
        using var session = new Session(scene: "DevDice");
        session.Pass(0.5f);
        var tally = Scenes.Find<Game.MiniGames.DeravavUvo.Test.GenerationTest>()!.Tally;

        Assert.Equal(1000, tally.Sum());
        // The weights of the four kinds add up to 1490 and are scaled to 1000 rolls in whole
        // numbers. For 15 that is 10, so 5 to 20 are allowed; for 175 it is 117, so 58 to 234.
        Assert.All(tally.Zip([15, 175, 300, 1000]), kind => Assert.InRange(kind.First, kind.Second * 1000 / 1490 / 2, kind.Second * 1000 / 1490 * 2));
        Assert.True(Sight.Reads($"1-Any: {tally[1]}"));
        session.Leave();
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// The row shows the total and, during the turn, its points. 35 adds 8; a single one loses the
    /// turn's points but keeps the 40; 11 wipes the total too. The 44 brings 8 points and a joker,
    /// which, when spent on 11, keeps both scores, so 23 makes it 8 + 5 = 13. Once spent, it does
    /// not help against a second 11, and 22 brings no new one. Passing banks 40 + 12 = 52.
    /// </summary>
    [Theory]
    [InlineData("35", "Sen : 40 + 8", true)]
    [InlineData("35 51", "Sen : 40", false)]
    [InlineData("35 11", "Sen : 0", false)]
    [InlineData("44 11 spend 23", "Sen : 40 + 13", true)]
    [InlineData("44 11 decline", "Sen : 0", false)]
    [InlineData("44 11 spend 22 11", "Sen : 0", false)]
    [InlineData("66 pass", "Sen : 52", false)]
    public void A_turn_adds_up_is_lost_to_a_one_and_wiped_by_two_unless_a_joker_saves_it(string moves, string row, bool isStillMyTurn)
    {
        using var session = OpenAndBegin();
        // A total above 0 is needed to tell a lost turn from a wiped score.
        Table.LocalPlayer.TotalScore = 40;

        foreach (var move in moves.Split(' '))
        {
            // Two digits are a roll of these dice, and a word is a click on the button for it; any
            // word other than spend or decline passes.
            if (char.IsDigit(move[0])) Roll(Table.LocalPlayer, move[0] - '0', move[1] - '0');
            else session.Click(move switch { "spend" => "JOKERİ KULLAN", "decline" => "Puanlarım silinsin", _ => "PAS · PUANI AL" });
        }

        session.Pass(1.05f);
        Assert.Equal((row, isStillMyTurn), (PlayerItemManager.Instance.localPlayerItem._nameText.Text, Table.IsMyTurn));
    }

    [Fact]
    public void Tied_players_roll_again_until_the_order_is_clear()
    {
        using var session = Open();

        // Sen and Çağla tie on 8, and only Sen rolls again. The new 3 is ranked among all the
        // sums, 8, 5, 3 and 2, so Sen drops behind Barış to third place instead of just behind
        // Çağla.
        Order(8, 8, 5, 2);
        Assert.Equal((GameState.SequenceDetermination, "Sen"), (Table.gameState, Table.ActivePlayer.name));
        Order(3);

        Assert.Equal(["Çağla", "Barış", "Sen", "İpek"], Table.players.Select(player => player.name));
        Assert.Equal("Sıralar belirlendi, Sıran: 3.", InfoPanel.Instance._infoText.Text);
    }

    [Fact]
    public void Nothing_acts_after_the_end_or_a_close_and_every_opening_is_a_new_game_with_one_timer()
    {
        using var session = OpenAndBegin();
        var ticks = 0;
        // The handler stays subscribed through both reopenings, so a timer left over from an
        // earlier game would be counted as well.
        OneHundredEventDispatcher.OnTimeChange.Add(_ => ticks++);
        for (var game = 0; game < 2; game++)
        {
            // Leaves a high score and a joker behind, which the next opening has to clear.
            Table.LocalPlayer.TotalScore = 101;
            Table.LocalPlayer.AddJoker();
            Table.EndGame();
            AssertTicksIn(10f, 0);
            Assert.Equal(4, Scenes.FindAll<EndGamePlayerItem>().Count);

            session.Click("Geri dön");
            session.Click("DeravavUvo");
            session.Pass(0.5f);
            // One timer ticks five times in 5 s; a second one still running would make it ten.
            AssertTicksIn(5f, 5);
            Assert.Equal(["Sen : 0", "Çağla : 0", "Barış : 0", "İpek : 0"], Scenes.FindAll<PlayerItem>().Select(row => row._nameText.Text));
            Assert.DoesNotContain(Table.players, player => player.HasJoker || player.InitialScoreSet);
        }

        // Here the game is closed in the middle of play, without an end, and its timer has to stop
        // all the same.
        session.Click("Close");
        AssertTicksIn(10f, 0);

        void AssertTicksIn(float seconds, int expected)
        {
            ticks = 0;
            session.Pass(seconds);
            Assert.Equal(expected, ticks);
        }
    }

    [Fact]
    public void After_a_restart_the_dice_game_is_open_again_and_other_games_still_play()
    {
        using var session = Open();
        Table.EndGame();

        session.Click("TEKRAR OYNA");
        session.WaitUntilShown<InfoPanel>();
        session.Click("Close");
        // Starting another game after the restart shows that it left the menu and the other games
        // usable.
        session.Click("ZarOvo");
        session.StartPlay(GameType.ZarOvo);

        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_menu_keeps_its_place_through_a_restart_of_the_dice_game()
    {
        using var session = new Session();
        session.Visit("MiniGames");
        session.Pass(1f);
        var middle = MiniGamesManager.Instance._list!.ScreenPosition();
        session.Drag(middle - new Vector2(0f, 400f), middle + new Vector2(0f, 400f));
        session.Pass(2f);
        var place = MiniGamesManager.Instance._list!.Offset;
        // Without this check a menu that did not scroll would pass, with the offset at the top
        // both before and after.
        Assert.True(place > 300f, $"The menu was not scrolled: {place}");

        session.Click("DeravavUvo");
        session.Pass(5f);
        Table.EndGame();
        session.Click("TEKRAR OYNA");
        session.WaitUntilShown<InfoPanel>();
        session.Click("Close");
        session.Pass(1f);

        // The list is fetched through the manager again, so the check holds even if the restart
        // built a new menu.
        Assert.Equal(place, MiniGamesManager.Instance._list!.Offset, 1f);
    }

    [Fact]
    public void A_message_replays_a_roll_and_a_malformed_one_fails_alone_and_changes_nothing()
    {
        using var session = OpenAndBegin();
        // The valid message below ends in the two dice. These break it one way at a time: no
        // content, an unknown first number, text for a number, a missing die, or values out of
        // range. The last two do the same to messages that begin with 3.
        object[][] malformed = [[], [9], ["4"], [4, 1, 3], [4, 1, 3, "5"], [4, 1, 3, 99], [4, 77, 3, 5], [3, 77, false], [3, 2, 0]];

        // Wrong types have to fail as InvalidCastException, missing or impossible values as
        // ArgumentOutOfRangeException. Any other exception, or none, fails the test.
        Assert.All(malformed, message => Assert.True(Record.Exception(() => TvnRpcManager.Instance.GameManagerSync(message)) is InvalidCastException or ArgumentOutOfRangeException));
        TvnRpcManager.Instance.GameManagerSync([4, 1, 3, 5]);

        // The score is exactly 3 + 5. A malformed message that had added its first die before
        // failing would make it higher.
        Assert.Equal((8, true), (Table.LocalPlayer.turnScore, LedTableController.Instance._leftButton.IsInteractable));
    }

    [Fact]
    [StartEarly]
    public void Over_several_seeds_both_sides_win_and_ties_and_jokers_occur()
    {
        // Each outcome has to occur in at least one of the eight games, not in every one. The
        // seeds are fixed, so a failure can be repeated.
        var games = Enumerable.Range(1, 8).Select(seed => FreshRun.Call(PlayWholeGame, seed)).ToList();

        Assert.Equal([false, true], games.Select(game => game.HasWon).Distinct().Order());
        Assert.Contains(games, game => game.HadTie);
        Assert.Contains(games, game => game.HadJoker);
        Assert.Contains(games, game => game.HadWipe);
    }

    private static (bool HasWon, bool HadTie, bool HadJoker, bool HadWipe) PlayWholeGame(int seed)
    {
        using var session = Open(seed);
        var (hadTie, hadJoker, hadWipe, banked) = (false, false, false, 0);
        // Looks at the table at every turn change, because ties and jokers are gone again by the
        // end of the game.
        OneHundredEventDispatcher.OnTurnChange.Add((_, _) =>
        {
            hadTie |= Table.rollTheDiceAgainPlayers.Length > 0;
            hadJoker |= Table.players.Any(player => player.HasJoker);
            // The left side is read before the assignment, so the old sum of totals is compared
            // with the new one and then replaced. Totals fall only by a wipe: 60 followed by 20
            // sets the flag. As |= does not short-circuit, the sum is kept up to date even after
            // the flag is set.
            hadWipe |= banked > (banked = Table.players.Sum(player => player.TotalScore));
        });

        DeravavUvoTour.PlayToRanking(session);
        Assert.Empty(session.Errors);
        return (EndGamePanel.Instance._header.Text == "Kazandınız!", hadTie, hadJoker, hadWipe);
    }

    private static Session Open(int seed = 1)
    {
        var session = new Session(seed);
        session.OpenGame(GameType.DeravavUvo);
        session.Pass(5f);
        return session;
    }

    private static Session OpenAndBegin()
    {
        var session = Open();
        // Four different sums avoid a tie, and the highest goes to the local player, who rolls
        // first and so gets the first turn.
        Order(12, 9, 6, 3);
        session.Pass(3f);
        return session;
    }

    /// <summary>
    /// Gives one sum to each player in turn, split into two dice: 9 becomes 4 and 5. Sums must lie
    /// between 2 and 12 to give real faces. Ending the turn moves ActivePlayer on, which is why it
    /// is read anew for each roll.
    /// </summary>
    private static void Order(params int[] sums)
    {
        foreach (var sum in sums)
        {
            Roll(Table.ActivePlayer, sum / 2, sum - sum / 2);
            OneHundredEventDispatcher.NotifyOnTurnEnd();
        }
    }

    /// <summary>
    /// Passes the dice straight to the table's scoring, without the random generator.
    /// </summary>
    private static void Roll(Player player, int left, int right) => LedTableController.Instance.UpdatePlayerTurnScore(player, new DoubleDiceData(left, right));
}
