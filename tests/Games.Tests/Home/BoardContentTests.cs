/*
 * Checks what the home board shows once it stands: prize boxes, pages fed by stored settings,
 * timed lines and slides, and a filling bar. Each test makes its own session and opens the board
 * through OpenBoard, which enters the room, places the board on the rug, goes on and then picks a
 * page. Settings a test depends on are stored before that call, so that the board opens with them.
 */
using AR_Home.Scripts;

namespace Vantro.Games.Tests.Home;

public sealed class BoardContentTests
{
    [Fact]
    public void A_winner_opens_one_box_and_finds_its_code_again_on_the_next_visit()
    {
        using var session = new Session();
        session.OpenBoard("Ödül");
        HomeTour.OpenBox(session, 2);
        // Box 2 is already open, so this tap must not replace it: openedBox12 still has to be 2 at
        // the end.
        HomeTour.OpenBox(session, 0);
        Assert.True(Sight.Reads("KZY-4827"));
        session.Leave();

        session.OpenBoard("Ödül");
        HomeTour.OpenBox(session, 1);

        Assert.Equal((2, true), (StoredSettings.GetInt("openedBox12"), Sight.Reads("KZY-4827")));
    }

    [Fact]
    public void A_loser_reads_the_lose_text_and_has_no_prize_button_from_then_on()
    {
        using var session = new Session();
        StoredSettings.Set("gambleID", "13");
        session.OpenBoard("Ödül");
        HomeTour.OpenBox(session, 0);
        Assert.Equal((true, false), (Sight.Reads("Bu sefer olmadı"), AISceneController.Instance.gambleButton.IsOn));
        session.Leave();

        // No box is opened on this visit, so only the remembered loss can keep the button off.
        session.OpenBoard();

        Assert.False(AISceneController.Instance.gambleButton.IsOn);
    }

    /// <summary>
    /// The hidden text belongs to another value of the same setting: Layout 3 must show "Levent"
    /// and no longer the "4-4-2" of Layout 0.
    /// </summary>
    [Theory]
    [InlineData("Layout", 0, "Diziliş", "4-4-2", "4-3-3")]
    [InlineData("Layout", 3, "Diziliş", "Levent", "4-4-2")]
    [InlineData("Layout", 9, "Diziliş", "Mert Tayfun\nOnur", "Levent")]
    [InlineData("MatchEnded", 0, "Maç", "Maç başlıyor", "Maç sona erdi")]
    [InlineData("MatchEnded", 1, "Maç", "Maç sona erdi", "Maç başlıyor")]
    public void A_page_follows_its_stored_setting(string key, int value, string page, string shown, string hidden)
    {
        using var session = new Session();
        StoredSettings.Set(key, value);
        session.OpenBoard(page);
        session.Pass(1f);

        Assert.Equal((true, false), (Sight.Reads(shown), Sight.Reads(hidden)));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Lines_cycle_by_time_and_tap_and_one_without_a_picture_number_is_passed_over()
    {
        using var session = new Session();
        // "x" is not a number, so its line drops out and the remaining three come round again at
        // the fourth step.
        StoredSettings.Set("visual2", "x");
        session.OpenBoard("Rakamlar");

        foreach (var (taps, name) in ((bool, string)[])[(false, "Koray Buzlu"), (true, "Harun Kutup"), (false, "Kuzeyspor"), (true, "Koray Buzlu")])
        {
            if (taps) session.Click(Screen.Center);
            else session.Pass(5.1f);
            Assert.StartsWith(name + "\n", Sight.Text("Line"));
        }
    }

    [Fact]
    public void A_slide_lasts_four_seconds_from_the_last_tap()
    {
        using var session = new Session();
        session.OpenBoard("Grafikler");
        var (board, first) = (ARStatisticsHandler.Instance, ARStatisticsHandler.Instance.currentSprite);

        session.Pass(3f);
        // The tap moves on to first + 1 and restarts the four seconds. After 3.7 more seconds that
        // slide still shows, though 6.7 have passed in all; at 4.1 it gives way to first + 2. The
        // remainder by 3 wraps the index, so 2 is followed by 0.
        session.Click(Screen.Center);
        session.Pass(3.7f);
        Assert.Same(board.statSprites[(first + 1) % 3], board.spriteObj.Sprite);
        session.Pass(0.4f);
        Assert.Same(board.statSprites[(first + 2) % 3], board.spriteObj.Sprite);
    }

    [Fact]
    public void The_bar_fills_even_if_its_page_was_left_before_it_began()
    {
        using var session = new Session();
        session.OpenBoard("Odak");
        // Leaves by a direct call right after the page opened; the interrupted start must not keep
        // the bar from filling on the second entry.
        ARStatisticsHandler.Instance.GoToScene(0);
        session.Click("Back");
        session.Click("Odak");
        session.Pass(2.5f);

        Assert.True(Sight.Reads("%100QV"));
    }
}
