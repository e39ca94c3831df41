/*
 * Runs one named tour in a session of its own and sums it up as a result with a digest. Run walks
 * the tour, turns a stuck walk into an error, and has Digest hash the result, the tick count, the
 * host texts and the API requests before the session is disposed.
 */
using System.Security.Cryptography;
using System.Text;
using Vantro.Playtest.Tours;

namespace Vantro.Playtest.Verbs;

/// <summary>How a tour went. Getting stuck counts as an error.</summary>
public sealed record PlayResult(string Tour, double? Score, double? Uploaded, int Errors, string Digest);

/// <summary>Walks a tour on a new data folder.</summary>
public static class Play
{
    public static PlayResult Run(string name, int seed, bool idle = false, IWatcher? watcher = null, Action<string>? complain = null)
    {
        var (tour, result) = (Tour.Named(name), default(TourResult));
        var session = new Session(seed, tour.FirstScene, watcher: watcher);
        string digest;
        using (session)
        {
            try
            {
                // A walk that gets stuck assigns nothing here, so the result keeps its default and
                // the digest is still made.
                result = tour.Walk(session, idle);
            }
            catch (StuckException stuck)
            {
                session.Errors.Add(stuck.Message);
                session.Watcher.Note("stuck");
            }

            digest = Digest(session, result);
        }

        session.Errors.ForEach(complain ?? Console.Error.WriteLine);
        return new PlayResult(name, result.Score, result.Uploaded, session.Errors.Count, digest);
    }

    // The connection checker's probes are left out: they follow the wall clock.
    private static string Digest(Session session, TourResult result)
    {
        var requests = session.Backend.Requests.Where(request => request.PathAndQuery.StartsWith("/api/", StringComparison.Ordinal));
        var story = string.Join('\n', [result, Clock.TickCount, .. session.HostTexts, .. requests]);
        // Sixteen hex digits are the first eight bytes of the hash.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(story)))[..16];
    }
}
