/*
 * Fetches bundles and pictures through AssetAPI and checks both the results and what is left on
 * disk. A file is cached under the last part of its URL, and bundles are also recorded in
 * LocalBundleDatabaseAsync.Bundles. LiveBackend serves a small catalog and lets a test assert
 * which requests were made, while FakeServer gives replies that a test sets by hand, such as
 * broken or oversized ones.
 */
namespace Vantro.Api.Tests;

/// <summary>Fetching bundles and pictures through the caches.</summary>
public sealed class AssetTests
{
    private readonly FakeServer _server = new();

    [Fact]
    public void A_bundle_is_downloaded_once_for_fetches_at_the_same_time_and_later()
    {
        using var backend = new LiveBackend(verbose: true);

        // Both fetches start before either is finished, so the second has to join the download
        // under way instead of starting its own.
        var together = backend.Run.Finish(Task.WhenAll(AssetAPI.GetBundle("/files/cup.bundle"), AssetAPI.GetBundle("/files/cup.bundle")));
        // The folder differs but the file name is the same, and the name alone finds the kept
        // bundle.
        var later = backend.Run.Finish(AssetAPI.GetBundle("/elsewhere/cup.bundle"));

        backend.AssertWire("GET /files/cup.bundle");
        Assert.All(together, bundle => Assert.Same(later, bundle));
        Assert.Equal("Cup", AssetAPI.GetBundleData(later)!.arModelDatas[0].modelName);
        // One path with its closing dash: the shared download was recorded once, not once for each
        // caller.
        Assert.Equal(LocalBundleDatabaseAsync.GetBundleFilePath("Bundle", "cup.bundle") + "-", LocalBundleDatabaseAsync.Bundles.Value);
        Assert.Contains("AssetBundle Log AssetAPI Get Bundle: /elsewhere/cup.bundle from local, is nullFalse", backend.Run.Lines);
    }

    [Fact]
    public void A_picture_is_downloaded_again_only_when_its_file_is_damaged()
    {
        using var backend = new LiveBackend();

        backend.Run.Finish(AssetAPI.GetImageIcon("/files/kite.png"));
        backend.Run.Finish(AssetAPI.GetImageIcon("/files/kite.png"));
        backend.AssertWire("GET /files/kite.png");

        // Spoiling the file on disk makes the next fetch fail to decode it, drop back to the
        // network and return the real 6 by 4 picture.
        File.WriteAllText(LocalImageDatabase.GetImageFilePath("GameIcon", "kite.png"), "rubbish");
        Assert.Equal(new Vector2(6, 4), backend.Run.Finish(AssetAPI.GetImageIcon("/files/kite.png")).Size);
        // AssertWire covers what was sent since its last call, so this is one new request and not
        // the earlier one again.
        backend.AssertWire("GET /files/kite.png");
    }

    [Fact]
    public void A_large_picture_is_decoded_and_kept_at_the_size_at_which_it_is_shown()
    {
        using var run = _server.Start();
        _server.Answer("", LargePng.Squares(4096, 4096));
        var tile = new Vector2(460f, 430f);

        // The picture is scaled to cover the tile with its proportions kept: the wider side
        // decides, so a square for a 460 by 430 tile becomes 460 by 460.
        Assert.Equal(new Vector2(460f, 460f), run.Finish(AssetAPI.GetImageIcon("/files/tile.png", tile)).Size);
        Assert.True(LocalImageDatabase.TryGetImage(out var kept, "GameIcon", "tile.png"));
        Assert.Equal(new Vector2(460f, 460f), kept.Size);

        // A file kept whole by an earlier version is shrunk as it is read.
        File.WriteAllBytes(LocalImageDatabase.GetImageFilePath("GameIcon", "tile.png"), LargePng.Squares(4096, 4096));
        // Half the tile is 230 by 215, so the square comes out at 230 by 230. The single request
        // below shows that it was read from the file.
        Assert.Equal(new Vector2(230f, 230f), run.Finish(AssetAPI.GetImageIcon("/files/tile.png", tile / 2f)).Size);
        Assert.Single(_server.Requests);
    }

    [Theory]
    [InlineData(404, "Not found")]
    [InlineData(200, "")]
    [InlineData(200, "<html>")]
    public void A_bad_download_fails_the_fetch_leaves_no_file_and_can_be_tried_again(int status, string body)
    {
        // A 404 fails by its status, whereas the page marked 200 arrives well and fails only when
        // it is read as a bundle or a picture.
        using var run = _server.Start();
        _server.Answer("", body, status);

        Assert.Throws<IOException>(() => run.Finish(AssetAPI.GetBundle("/files/a")));
        Assert.Throws<IOException>(() => run.Finish(AssetAPI.GetImageIcon("/files/a")));
        // The search covers the whole data folder, so a partial file left by either cache would be
        // found.
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "a", SearchOption.AllDirectories));
        Assert.Equal("", LocalBundleDatabaseAsync.Bundles.Value);

        _server.Answer("", SmallCatalog.ModelBundle());
        // The same URL now succeeds, so the failed task was not kept as the answer for later
        // fetches.
        Assert.NotNull(run.Finish(AssetAPI.GetBundle("/files/a")));
    }

    /// <summary>
    /// The name is what follows the last forward slash: two dots, a path with backslashes, or
    /// nothing at all. None of these can name a file inside the cache folder.
    /// </summary>
    [Theory]
    [InlineData("/files/..")]
    [InlineData(@"/files/..\..\settings")]
    [InlineData("/files/")]
    public void A_file_name_that_would_leave_the_cache_fails_before_anything_is_sent(string url)
    {
        using var run = _server.Start();

        Assert.Throws<ArgumentException>(() => run.Finish(AssetAPI.GetBundle(url)));
        Assert.Throws<ArgumentException>(() => run.Finish(AssetAPI.GetImageIcon(url)));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void Only_the_first_asset_with_the_record_s_name_counts()
    {
        using var run = _server.Start(verbose: true);
        BundleCatalog.Register<AssetBundleData>();
        var impostor = Texture.Decode(SmallCatalog.Picture())!;
        // A texture takes the record's name and is packed ahead of the real record. The lookup
        // stops at this first match, finds the wrong type and gives null instead of searching on.
        impostor.Name = AssetBundleData.AssetName;

        Assert.Null(AssetAPI.GetBundleData(null));
        Assert.Null(AssetAPI.GetBundleData(Bundle.Load(Bundle.Pack(impostor, new AssetBundleData()))));
        // Two lookups gave null but the message was logged once, so one of the two cases passes in
        // silence.
        Assert.Single(run.Lines, "AssetBundleData could not be loaded!");
    }
}
