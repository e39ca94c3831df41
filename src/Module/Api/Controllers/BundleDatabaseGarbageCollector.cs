/*
 * Compares the recorded local bundles with the file names behind the URLs that the AR game,
 * stadium and home lists offer, and deletes those that no list names. CollectGarbage drives the
 * run: it reads the record, awaits FetchOfferedUrls, then matches by name. An error reply or a
 * missing list becomes an exception in DataOf or UrlsOf, which CollectGarbage catches before its
 * deletion loop, so a partial answer cannot make a model look withdrawn.
 */
namespace Vantro.Module.Api.Controllers;

/// <summary>Deletes the cached AR models that the backend no longer offers.</summary>
public static class BundleDatabaseGarbageCollector
{
    // Not the folder that AssetAPI saves to: the mini-games' bundles lie there too, and no AR list names them.
    private const string ModelFolder = "AR_Models";
    private const string LogPrefix = "Flutter Build Message Logs: ";

    /// <summary>Never fails, and deletes nothing unless every list has come.</summary>
    public static async Task CollectGarbage()
    {
        try
        {
            var entries = LocalBundleDatabaseAsync.Bundles.Value.Split('-');
            var offered = await FetchOfferedUrls();

            Log.Info($"{LogPrefix}Local Bundles: {entries.Length}");
            Log.Info($"{LogPrefix}API Bundles: {offered.Count}");
            foreach (var entry in entries) Log.Info($"{LogPrefix}Local Bundle: {entry}");

            // A null URL, as from a game without a bundle, is dropped here and protects nothing.
            var offeredNames = offered.OfType<string>().Select(AssetAPI.FileNameOf).ToHashSet();
            foreach (var entry in entries)
            {
                // Only the last path segment counts: "a/b\c" gives "c". An empty record still
                // splits into one empty entry, which the length test below skips.
                var name = entry.Split('/', '\\')[^1];
                if (name.Length > 0 && !offeredNames.Contains(name)) LocalBundleDatabaseAsync.DeleteBundle(ModelFolder, name);
            }
        }
        catch (Exception failure)
        {
            Log.Info($"{LogPrefix}Delete operation failed: {failure.Message}");
        }
    }

    private static async Task<List<string?>> FetchOfferedUrls()
    {
        var gamesReply = await InteractableArGameAPI.GetArGames();
        var stadiumReply = await ARStadiumAPI.GetARStadiumBundleUrl();
        var homeReply = await ARHomeAPI.GetARHomeBundleUrl();

        var games = DataOf(gamesReply).ar_games ?? throw MissingList();
        var (stadium, home) = (DataOf(stadiumReply), DataOf(homeReply));
        // On Android both game lines yield the same URLs, and the caller's set folds them;
        // elsewhere a game's Android and iOS bundles both count as offered.
        return
        [
            .. UrlsOf(stadium.for_everyone),
            .. games.Select(game => game.bundle_model_android),
            .. games.Select(game => Device.Platform == DevicePlatform.Android ? game.bundle_model_android : game.bundle_model_ios),
            .. UrlsOf(stadium.for_team),
            .. UrlsOf(home.for_everyone),
            .. UrlsOf(home.for_team),
        ];
    }

    private static T DataOf<T>(APIResult<T> reply) => reply.error ? throw new IOException(reply.errorMsg) : reply.data ?? throw MissingList();

    private static IEnumerable<string?> UrlsOf(IEnumerable<OfferedModel>? models) => models?.Select(row => row.model) ?? throw MissingList();

    private static IOException MissingList() => new("A list is missing from the reply");
}
