/*
 * Lists the AR models by passing each one's builders through Listing, which offers them to
 * SampleFiles as one bundle and puts the resulting URL in the listing. SampleFiles refuses a name
 * it already has, so each list can be made only once for a given SampleFiles.
 */
using Vantro.Module.Core.Caches;
using Vantro.StandIns.Backend.Content;
using Vantro.StandIns.Samples.Models;
using static Vantro.StandIns.Samples.Models.ModelParts;

namespace Vantro.StandIns.Samples;

/// <summary>The AR models on offer: some for Kuzeyspor's fans and some for everyone.</summary>
internal static class SampleModels
{
    public static IReadOnlyList<ModelListing> Stadium(SampleFiles files) =>
    [
        Listing(files, 1, "stadium_lineup", SampleTeams.Kuzeyspor, views: 18_402, ownViews: 7, LineUpBoard.Build),
        Listing(files, 2, "stadium_club", SampleTeams.Kuzeyspor, views: 9_316, ownViews: 4, Crest.Build, Juggler.Build),
        Listing(files, 3, "stadium_trophy", null, views: 52_870, ownViews: 12, Trophy.Build),
        Listing(files, 4, "stadium_goal", null, views: 31_054, ownViews: 9, GoalShow.Build),
    ];

    /// <summary>
    /// Juggler and Trophy serve the stadium too, but here they go through AtHome and under names of
    /// their own, so the two bundles stay separate files.
    /// </summary>
    public static IReadOnlyList<ModelListing> Home(SampleFiles files) =>
    [
        Listing(files, 11, "home_squad", SampleTeams.Kuzeyspor, views: 6_128, ownViews: 5, AtHome(Juggler.Build), AtHome(PlayerCards.Build)),
        Listing(files, 12, "home_golden_ball", null, views: 14_733, ownViews: 3, AtHome(GoldenBall.Build)),
        Listing(files, 13, "home_trophy", null, views: 27_590, ownViews: 8, AtHome(Trophy.Build)),
    ];

    /// <summary>
    /// A null teamId marks a model for everyone. The lambda belongs to this assembly, so it is this
    /// assembly's build that sets the edition in the bundle's name.
    /// </summary>
    private static ModelListing Listing(SampleFiles files, int id, string name, int? teamId, int views, int ownViews, params Func<BundleModelData>[] models) =>
        new(id, name, files.Bundle(name, () => Array.ConvertAll(models, build => build()))) { TeamId = teamId, Views = views, ViewsByUser = ownViews };
}
