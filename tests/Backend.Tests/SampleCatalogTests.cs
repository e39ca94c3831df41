/*
 * Checks that the sample catalog makes a lively backend: filled and differing scoreboards,
 * reachable ranks, files that can be made and complete teams. The board tests ask the running
 * server, while the file and team tests read the catalog directly.
 */
using Vantro.Backend.Tests.Support;
using Vantro.Module.Host;
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Samples;

namespace Vantro.Backend.Tests;

/// <summary>What a player meets on the built-in backend.</summary>
public sealed class SampleCatalogTests : BackendTest
{
    /// <summary>
    /// One instance is kept, so the tests look at the same catalog that the server was started
    /// with.
    /// </summary>
    protected override Catalog Catalog { get; } = SampleCatalog.Create();

    [Fact]
    public async Task EveryBoardOfAGameIsFullAndUnlikeTheOthers()
    {
        // Four ranges, two kinds and three circles make 24 boards for each game.
        var boards =
            from range in new[] { "daily", "weekly", "monthly", "all-time" }
            from kind in new[] { "best", "total" }
            from circle in new[] { "everyone", "friends", "team" }
            select (range, kind, friends: circle == "friends", team: circle == "team");

        foreach (var game in Catalog.MiniGames)
        {
            var seen = new HashSet<string>();
            foreach (var (range, kind, friends, team) in boards)
            {
                var rows = (await Board(game.Id, range, kind, friends, team))["top_scores"]!.AsArray();
                Assert.InRange(rows.Count, 5, 10);
                // Add returns false for text that is already in the set, so two boards with equal
                // rows fail.
                Assert.True(seen.Add(rows.ToJsonString()), $"{game.Name} repeats a board as {(range, kind, friends, team)}.");
            }
        }
    }

    [Fact]
    public async Task ANewcomerStartsFarDownAndATypicalScoreReachesTheDailyTopFive()
    {
        foreach (var game in Catalog.MiniGames)
        {
            // The product is taken before the integer division: a typical score of 20 gives 15.
            await Play(game.Id, game.TypicalScore * 3 / 4);
            var allTime = await Board(game.Id, "all-time");
            var rank = (int)allTime["user_rank"]!;
            Assert.InRange(rank, 14, 31);
            // The nearby rows begin two places above the user, so rank 14 starts with 12, 13, 14.
            Assert.Equal([rank - 2, rank - 1, rank], Column<int>(allTime["nearby_scores"], "rank").Take(3));

            await Play(game.Id, game.TypicalScore);
            var daily = await Board(game.Id, "daily");
            Assert.InRange((int)daily["user_rank"]!, 1, 5);
            // A user within the top five gets no nearby rows.
            Assert.Empty(daily["nearby_scores"]!.AsArray());
        }
    }

    [Fact]
    public void EveryFileCanBeMade()
    {
        ModuleStartup.RegisterContent();
        Assert.All(Catalog.Files, file => Assert.NotEmpty(file.Value()));
    }

    /// <summary>
    /// Rows are joined before counting, so a number shared between two rows also counts once.
    /// </summary>
    [Fact]
    public void EveryTeamFieldsElevenDifferentNumbers() =>
        Assert.All(Catalog.Teams, team => Assert.Equal(11, team.LineUp.SelectMany(row => row).DistinctBy(player => player.Number).Count()));
}
