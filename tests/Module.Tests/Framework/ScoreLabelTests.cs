/*
 * Feeds large numbers in from both sides, through rewritten status replies and through the score
 * of a play, and reads the labels as a player sees them. Dots group the thousands.
 */
namespace Vantro.Module.Tests.Framework;

/// <summary>The scores on a game's panels, however large the backend's numbers or the play's score.</summary>
public sealed class ScoreLabelTests
{
    [Fact]
    public void Large_scores_are_grouped_by_dots_and_a_total_past_an_integer_shows_whole()
    {
        var network = new StatusRewriter();
        network.Set("best_score", "1284");
        // Above 2,147,483,647, the largest 32-bit integer, so a total read as an int would fail or
        // show wrong.
        network.Set("total_score", "3000000000");
        using var session = new Session(transport: network);
        session.OpenGame(GameType.ZarOvo);
        session.Pass(1f);

        Assert.Equal(("1.284", "3.000.000.000"), (Sight.Text("En iyi"), Sight.Text("Toplam")));

        session.StartPlay(GameType.ZarOvo);
        GameType.ZarOvo.RequireDispatcher().OnUpdateScoreEvent(1284);
        session.WaitUntilShown<BaseEndGamePanel>();
        session.Pass(1f);

        Assert.True(Sight.Text("Final Score") == "Skor: 1.284" && Sight.Reads("En iyi: 1.284"));
        Assert.Empty(session.Errors);
    }

    /// <summary>
    /// The cases lie on both sides of the first dot, at 999 and 1284. A float of ten million prints
    /// as 1E+07 by default, hence the last two; both are exact as floats, so no digit is lost to
    /// rounding.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(12f, "12")]
    [InlineData(999f, "999")]
    [InlineData(1284f, "1.284")]
    [InlineData(10_000_000f, "10.000.000")]
    [InlineData(3_000_000_000f, "3.000.000.000")]
    public void The_score_over_a_play_is_grouped_by_dots_and_never_in_exponent_form(float score, string shown)
    {
        using var session = new Session();
        session.OpenGame(GameType.ZarOvo);
        session.StartPlay(GameType.ZarOvo);
        GameType.ZarOvo.RequireDispatcher().OnUpdateScoreEvent(score);
        session.Pass(0.1f);

        Assert.Equal(shown, Sight.Text("Score"));
    }
}
