namespace Vantro.Api.Tests.Support;

/// <summary>Sets up what the rest of the app gives the client: settings, a token, the error pop-up and a listener for statuses.</summary>
internal static class Stage
{
    public const string Token = "s3cret-t0ken";

    public static void PointAt(string apiUrl)
    {
        DataAssets.Register(EnvironmentConfiguration.ResourcePath, () => new EnvironmentConfiguration());
        DataAssets.Register(HttpClientOptions.DevelopmentPath, () => new HttpClientOptions { API = apiUrl });
        GlobalLocalDatabase.LocalToken.Value = Token;
    }

    /// <summary>Adds the pop-up; the function tells how often it has been shown.</summary>
    public static Func<int> CountPopUps()
    {
        var count = 0;
        var holder = new SceneObject("Pop-up");
        holder.Add<UiGroup>();
        holder.Add<GeneralErrorPopUp>().OnShow.Add(() => count++);
        return () => count;
    }

    public static List<(int Id, long Total, int Best, int Health)> RecordStatuses()
    {
        var statuses = new List<(int, long, int, int)>();
        GlobalEventDispatcher.UpdateGameStatus.Add((id, total, best, health) => statuses.Add((id, total, best, health)));
        return statuses;
    }

    /// <summary>Checks how each error logged so far begins, and takes them off the run's account.</summary>
    public static void TakeErrors(this TestRun run, params string[] beginnings)
    {
        var errors = run.Errors.ToList();
        run.Errors.Clear();
        Assert.Equal(beginnings.Length, errors.Count);
        foreach (var (beginning, error) in beginnings.Zip(errors)) Assert.StartsWith(beginning, error);
    }
}
