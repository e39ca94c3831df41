/*
 * Breaks each banner request before the session starts, opens the menu and checks the one
 * billboard there: spinner off, name as text, no picture, and no error logged for the failed
 * download.
 */
namespace Vantro.Module.Tests.Framework;

public sealed class MenuTests
{
    [Fact]
    public void A_banner_that_cannot_be_fetched_leaves_the_billboard_with_the_game_s_name_and_no_spinner()
    {
        var network = new UnreliableNetwork();
        network.Break("banner_", Fault.CutOff);
        using var session = new Session(transport: network);
        session.Visit("MiniGames");
        session.Look("menu");

        var billboard = Scenes.FindAll<BillBoard>().Single();
        Assert.False(billboard._loading.IsOn);
        Assert.Equal("RoruVediru", billboard._gameName!.Text);
        Assert.Null(billboard._billBoardImage.Sprite);
        Assert.Empty(session.Errors);
    }
}
