/*
 * Checks when the game's bundle is fetched over the network, and what a failed fetch does to the
 * game's tile in the menu. Both tests run a Session over an UnreliableNetwork: one counts the
 * requests that pass through its Faults callback, the other cuts bundles off and later heals the
 * network. The counting test gives VisitTwice to FreshRun two times with the same data folder, so
 * that the second run can find what the first one stored.
 */
namespace Vantro.Games.Tests.VevodiZera;

public sealed class DownloadTests
{
    [Fact]
    public void The_game_is_downloaded_once_and_neither_a_second_visit_nor_a_second_run_fetches_it()
    {
        var folder = Directory.CreateTempSubdirectory("vantro");
        try
        {
            // Each pair holds the downloads of the first and second visit within one run. Only the
            // very first visit may fetch.
            Assert.Equal((1, 0), FreshRun.Call(VisitTwice, folder.FullName));
            Assert.Equal((0, 0), FreshRun.Call(VisitTwice, folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_failed_download_leaves_the_tile_off_until_the_next_visit()
    {
        var network = new UnreliableNetwork();
        network.Break(".bundle", Fault.CutOff);
        using var session = new Session(transport: network);
        session.Visit("MiniGames");
        session.Look("menu");
        Assert.False(Scenes.FindAll<Button>().Single(tile => tile.Name == "VevodiZera").IsInteractable);

        // The visit has to end before the network heals, because the download is expected to be
        // tried again on the next visit, not within this one.
        session.Leave();
        network.Heal();
        session.OpenGame(GameType.VevodiZera);
        session.StartPlay(GameType.VevodiZera);

        Assert.True(GameType.VevodiZera.RequireManager().isPlay);
    }

    private static (int First, int Second) VisitTwice(string dataFolder)
    {
        var downloads = 0;
        var network = new UnreliableNetwork();
        network.Faults = request =>
        {
            if (request.Url.EndsWith(".bundle") && request.Url.Contains("vevodizera")) downloads++;
            return Fault.None;
        };
        using var session = new Session(transport: network, dataFolder: dataFolder);
        // The calls run from left to right, and Visit sets the shared counter back to zero, so
        // each number covers one visit alone.
        return (Visit(), Visit());

        int Visit()
        {
            downloads = 0;
            session.OpenGame(GameType.VevodiZera);
            session.StartPlay(GameType.VevodiZera);
            session.Click("Back");
            session.Click("Close");
            session.Leave();
            Assert.Empty(session.Errors);
            return downloads;
        }
    }
}
