/*
 * Runs the garbage collector of the bundle cache over files that Cache plants beforehand. The
 * collector compares the cached models with the lists fetched from the backend and deletes those
 * that none of them offers. A failed or incomplete list must stop it, since models still on offer
 * would otherwise look stale.
 */
namespace Vantro.Api.Tests;

/// <summary>The clean-up of the bundle cache.</summary>
public sealed class CleanUpTests
{
    [Fact]
    public void Only_models_that_no_list_offers_are_deleted()
    {
        using var backend = new LiveBackend(verbose: true);
        string[] kept =
        [
            Cache("AR_Models", "plane.bundle"), Cache("AR_Models", "cup.bundle"), Cache("AR_Models", "ours.bundle"),
            Cache("AR_Models", "flag.bundle"), Cache("Bundle", "darts.bundle"),
        ];
        // Lies in the same folder as four of the kept files, so its absence from the lists is what
        // condemns it.
        var stale = Cache("AR_Models", "old.bundle");

        backend.Run.Finish(BundleDatabaseGarbageCollector.CollectGarbage());

        Assert.False(File.Exists(stale));
        Assert.All(kept, path => Assert.True(File.Exists(path), path));
        Assert.Contains("Flutter Build Message Logs: API Bundles: 5", backend.Run.Lines);
    }

    [Theory]
    [InlineData("ar-games", """{"error": true, "errorMsg": "Closed"}""", "Closed")]
    [InlineData("stadium-model", """{"data": null}""", "A list is missing from the reply")]
    [InlineData("home-model", """{"data": {"for_team": []}}""", "A list is missing from the reply")]
    public void Nothing_is_deleted_until_every_list_has_come(string endpoint, string body, string failure)
    {
        var server = new FakeServer();
        using var run = server.Start(verbose: true);
        // One body carries the fields of the different lists, so the answer set next spoils just
        // the endpoint under test.
        server.AnswerData("", """{"ar_games": [{}, null], "for_team": [{}], "for_everyone": []}""");
        server.Answer(endpoint, body);
        var stale = Cache("AR_Models", "old.bundle");

        run.Finish(BundleDatabaseGarbageCollector.CollectGarbage());

        Assert.True(File.Exists(stale));
        Assert.Contains("Flutter Build Message Logs: Delete operation failed: " + failure, run.Lines);
    }

    /// <summary>
    /// Writes the file and also records its path with the closing dash that the database uses. An
    /// empty file will do, since the tests only ask whether it exists.
    /// </summary>
    private static string Cache(string folder, string name)
    {
        var path = LocalBundleDatabaseAsync.GetBundleFilePath(folder, name);
        File.WriteAllText(path, "");
        LocalBundleDatabaseAsync.Bundles.Value += path + "-";
        return path;
    }
}
