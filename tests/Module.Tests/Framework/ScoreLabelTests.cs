namespace Vantro.Module.Tests.Framework;

/// <summary>The scores on a game's main panel, however large the backend's numbers.</summary>
public sealed class ScoreLabelTests
{
    [Fact]
    public void Large_scores_are_grouped_by_dots_and_a_total_past_an_integer_shows_whole()
    {
        var network = new StatusRewriter();
        network.Set("best_score", "1284");
        network.Set("total_score", "3000000000");
        using var session = new Session(transport: network);
        session.OpenGame(GameType.ZarOvo);
        session.Pass(1f);

        Assert.Equal(("1.284", "3.000.000.000"), (Sight.Text("En iyi"), Sight.Text("Toplam")));
        Assert.Empty(session.Errors);
    }
}
