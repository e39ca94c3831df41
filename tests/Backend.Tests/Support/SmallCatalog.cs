/*
 * Builds the catalog that BackendTest serves unless a class overrides it. It holds few items,
 * chosen so that filters have something to leave out: an inactive game, a model of the other team,
 * and rivals in each mix of friend and team. Tests in several classes expect its exact values, so
 * a change here reaches them all.
 */
using System.Drawing;
using Vantro.StandIns.Backend.Content;

namespace Vantro.Backend.Tests.Support;

/// <summary>A little of everything. Mini-game 1 and AR game 1 share their id on purpose.</summary>
internal static class SmallCatalog
{
    /// <summary>What a play of game 1 of either kind can score.</summary>
    public static readonly ScoreRange Possible = new(-50, 10_000);

    public static Catalog Create()
    {
        // A fixture is week, home team, away team and, once played, the two scores: week 3 is
        // Blues against Reds, 0 to 2. Both teams share this schedule.
        var schedule = new Schedule(new(3, 2, 1, 0, 2), new(4, 1, 2), new(5, 2, 1));
        return new Catalog
        {
            User = new Fan("Deniz", TeamId: 1),
            Rivals = [new("Ada", 1, IsFriend: true), new("Berk", 1), new("Çağla", 2, IsFriend: true), new("Doruk", 2)],
            Teams =
            [
                new(1, "Reds")
                {
                    // In the line-up below, the place in the nested lists becomes the formation:
                    // Cenk, second in the second row, is sent as "2:2".
                    LogoUrl = "/files/reds.png",
                    Colors = [Color.Red],
                    Schedule = schedule,
                    Statistics = [new("Puan", "7")],
                    LineUp = [[new(1, "Aras")], [new(4, "Bora"), new(5, "Cenk")]],
                },
                new(2, "Blues") { Schedule = schedule },
            ],
            MiniGames =
            [
                new(1, "Kite", TypicalScore: 20) { Description = "Uç", ImageUrl = "/files/kite.png", HasSpecialReward = true, PossibleScores = Possible },
                new(2, "Retired", TypicalScore: 20) { IsActive = false },
            ],
            ArGames = [new(1, "Plane", TypicalScore: 100) { BundleUrl = "/files/plane.bundle", IsForStadium = false, PossibleScores = Possible }],
            HomeModels =
            [
                new(1, "Cup", "/files/cup.bundle") { Views = 9, ViewsByUser = 2 },
                new(2, "Ours", "/files/ours.bundle") { TeamId = 1 },
                new(3, "Theirs", "/files/theirs.bundle") { TeamId = 2 },
            ],
            Points = [new(41.5, 29, 12), new(-3.25, 7, 0)],
        };
    }
}
