/*
 * Plays whole tours, by bot or with idle input, and compares their scores, uploads and digests.
 * Each walk goes through FreshRun.Call, which runs Walk on a thread of its own in newly loaded
 * assemblies, so that two walks within one test start alike.
 */
using Vantro.Playtest.Verbs;

namespace Vantro.Module.Tests;

public sealed class TourTests
{
    public static TheoryData<string> Tours => [.. Tour.Names];

    public static TheoryData<string> Games => [.. Tour.Names.Where(name => Tour.Named(name) is GameTour)];

    [Theory]
    [StartEarly]
    [MemberData(nameof(Tours))]
    public void A_tour_reaches_its_end_without_error_and_a_seed_gives_one_result(string tour) =>
        Assert.Equal(FreshRun.Call(Walk, (tour, Seed: 1, Idle: false)), FreshRun.Call(Walk, (tour, Seed: 1, Idle: false)));

    [Theory]
    [StartEarly]
    [MemberData(nameof(Games))]
    public void A_bot_beats_idle_input_and_the_backend_holds_what_the_end_panel_shows(string tour)
    {
        var (played, idle) = (FreshRun.Call(Walk, (tour, Seed: 2, Idle: false)), FreshRun.Call(Walk, (tour, Seed: 2, Idle: true)));

        // A null score on either side makes this comparison false, so a game that yields no score
        // fails here.
        Assert.True(played.Score > idle.Score, $"The bot scored {played.Score} and idle input {idle.Score}.");
        Assert.Equal((played.Score, idle.Score), (played.Uploaded, idle.Uploaded));
    }

    [Fact]
    [StartEarly]
    public void The_ZarOvo_bot_passes_five_towers_on_most_seeds_and_an_idle_plane_none()
    {
        // Of seeds 3 to 6, at least three must score 5 or more; a null score counts as a miss.
        Assert.True(Enumerable.Range(3, 4).Count(seed => FreshRun.Call(Walk, ("ZarOvo", seed, false)).Score >= 5) >= 3);
        Assert.Equal(0, FreshRun.Call(Walk, ("ZarOvo", 3, true)).Score);
    }

    /// <summary>Walks a tour, which must log no error.</summary>
    internal static (double? Score, double? Uploaded, string Digest) Walk((string Tour, int Seed, bool Idle) order)
    {
        // A complaint throws inside the walk, and FreshRun.Call rethrows it in the calling test.
        var result = Play.Run(order.Tour, order.Seed, order.Idle, complain: Assert.Fail);
        return (result.Score, result.Uploaded, result.Digest);
    }
}
