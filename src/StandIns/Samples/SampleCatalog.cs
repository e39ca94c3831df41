using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Samples;

/// <summary>The content that the built-in backend serves.</summary>
public static class SampleCatalog
{
    /// <summary>Cheap to call: no picture or bundle is made until it is downloaded.</summary>
    public static Catalog Create()
    {
        var files = new SampleFiles();
        return new Catalog
        {
            User = SampleFans.User,
            Rivals = SampleFans.Rivals,
            Teams = SampleTeams.Create(files),
            MiniGames = SampleGames.MiniGames(files),
            ArGames = SampleGames.ArGames(files),
            HomeModels = SampleModels.Home(files),
            StadiumModels = SampleModels.Stadium(files),
            Points = [new(41.0, 29.0, 12), new(41.0006, 29.0, 9), new(41.0003, 29.0007, 7)],
            Files = files.All,
        };
    }
}
