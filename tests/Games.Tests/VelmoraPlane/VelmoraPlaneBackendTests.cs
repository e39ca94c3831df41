/*
 * Checks how VelmoraPlane deals with the backend: entering, spending rights, uploading, and
 * playing offline. OnMainPanel opens the game over an unreliable network that works until a test
 * breaks one request on it. The tests then tap through the game and compare the screen with the
 * backend's ledger, which shows what the server really recorded. Faults are set after the panel is
 * open, so that opening it is not disturbed.
 */
using AR_Resources.ArType;
using Game.InteractiveGame.VelmoraPlane;
using Vantro.Module.Ar.Interactive;
using static Vantro.Playtest.Tours.VelmoraPlaneTour;

namespace Vantro.Games.Tests.VelmoraPlane;

public sealed class VelmoraPlaneBackendTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so faults do not carry over.
    /// </summary>
    private readonly UnreliableNetwork _network = new();

    [Fact]
    public void A_failed_upload_shows_the_end_panel_and_the_pop_up()
    {
        using var session = OnMainPanel();
        _network.Break("update-score-ar-game", Fault.ServerError);
        session.StartPlay(GameType.VelmoraPlane);

        // The play has to earn points, so the empty ledger below means a lost score and not an
        // empty play.
        Assert.True(PlayToEnd(session, idle: false) > 0);
        session.WaitUntilShown<GeneralErrorPopUp>();
        Assert.Empty(session.Backend.Ledger.ArGame(1).Scores);
        Assert.Empty(session.Exceptions);
    }

    [Theory]
    [InlineData("/can-enter-ar-game", Fault.ServerError, 1, "Oynama hakkınızı kontrol ediniz.")]
    [InlineData("/enter-ar-game", Fault.ReplyLost, 2, WarningUI.GENERIC_WARNING)]
    public void A_refused_entry_warns_and_a_later_tap_gets_in(string request, Fault fault, int refusals, string warning)
    {
        using var session = OnMainPanel();
        // The fault strikes once. A server error on the first check costs one refusal, and a lost
        // reply costs two.
        _network.Break(request, fault, times: 1);

        // After a lost reply the game is entered already, which costs one more tap.
        for (var i = 0; i < refusals; i++)
        {
            session.Click("OYNA");
            session.Pass(1f);
            Assert.True(Sight.Reads(warning));
            Assert.False(GameManager.Instance.isPlay);
            session.Pass(2f);
        }

        session.StartPlay(GameType.VelmoraPlane);
        Assert.Empty(session.Exceptions);
    }

    [Fact]
    public void Two_taps_enter_once_and_an_entry_that_arrives_after_the_game_was_put_away_is_exited()
    {
        using var session = OnMainPanel();
        _network.Break("/enter-ar-game", Fault.Delayed);
        session.Click("OYNA");
        session.Click("OYNA");
        // Choosing the trophy puts the game away while the delayed reply is still under way. The
        // five seconds let it arrive.
        session.Click("Şampiyonluk Kupası");
        session.Pass(5f);

        var status = session.Backend.Ledger.ArGame(1);
        // Two taps made a single entry request. The entry cost one of the five rights, and the
        // late reply was answered by an exit.
        Assert.Equal((1, 4, false), (_network.FaultCount, status.RightsLeft, status.IsEntered));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_play_button_is_off_once_the_last_right_is_spent()
    {
        using var session = OnMainPanel();
        for (var right = 5; right > 0; right--)
        {
            Assert.Equal($"{right}", Sight.Text("Kalan hak"));
            session.StartPlay(GameType.VelmoraPlane);
            // Showing the trophy puts the game away, and Choose brings it back with a fresh count.
            // The label therefore reads 5, 4, 3, 2, 1 before each play.
            session.Click("Şampiyonluk Kupası");
            session.Pass(0.5f);
            Choose(session);
            session.Pass(0.5f);
        }

        Assert.False(Sight.Shown<Button>("OYNA")!.IsInteractable);
    }

    [Fact]
    public void An_offline_game_plays_without_entering()
    {
        using var session = OnMainPanel();
        // The flag is cleared before the play starts. All five rights remaining shows that the
        // backend was not asked to enter.
        GameManager.Instance.apiConnected = false;
        session.StartPlay(GameType.VelmoraPlane);
        session.WaitUntilShown<BaseArGame>();

        Assert.Equal(5, session.Backend.Ledger.ArGame(1).RightsLeft);
    }

    private Session OnMainPanel()
    {
        var session = new Session(transport: _network);
        Open(session, ArType.Stadium);
        session.Pass(0.5f);
        return session;
    }
}
