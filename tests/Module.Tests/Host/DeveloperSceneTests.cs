/*
 * Starts sessions directly in the developer scenes, without the host's home screen, and works
 * through their index and probes. Text on the screen serves as the sign that a probe has done its
 * work. Every test ends by checking that the session logged no error.
 */
using Game.MiniGames.Test;

namespace Vantro.Module.Tests.Host;

public sealed class DeveloperSceneTests
{
    /// <summary>
    /// The number is how many times Next is clicked from the first page, so 0 opens the page that
    /// the index starts on.
    /// </summary>
    [Theory]
    [InlineData(0, "Smoothing Factor")]
    [InlineData(1, "Average acceleration: ")]
    [InlineData(2, "Available 13 Request. Success count: 2")]
    [InlineData(4, "RoruVediru")]
    public void A_probe_opens_from_the_index_works_against_the_stand_ins_and_leads_home(int page, string shows)
    {
        using var session = new Session(scene: "Dev");
        for (var i = 0; i < page; i++) session.Click("Next");

        session.Click("OPEN");
        session.Pass(0.1f);
        session.WaitFor(shows, () => Sight.Reads(shows));
        session.Leave();

        Assert.Empty(session.Errors);
    }

    [Fact]
    public void Each_page_of_the_index_grows_in_as_it_comes_and_the_index_reloads_at_its_first_page()
    {
        using var session = new Session(scene: "Dev");
        session.Pass(1f);
        session.Click("Next");
        session.Pass(0.05f);
        var page = Sight.Shown<UiGroup>("DevTracker")!;
        // The bounds shut out both ends: a page that appears at full opacity at once fails, and so
        // does one that hasn't begun to fade in after 0.05 seconds.
        Assert.InRange(page.Opacity, 0.01f, 0.9f);

        session.Pass(0.5f);
        Assert.Equal(1f, page.Opacity);
        Assert.False(Sight.Reads("DevAcceleration"));

        session.Click("Reload");
        session.Pass(0.5f);
        // The variable still holds the page from before the reload. That it is no longer live
        // shows that the scene was rebuilt and not just turned back to its first page.
        Assert.True(Sight.Reads("DevAcceleration") && !page.IsLive());
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_backend_probe_reads_a_line_up_that_the_built_in_backend_holds()
    {
        using var session = new Session(scene: "DevBackend");
        session.WaitFor("the probe's count", () => Sight.Reads("Available 13 Request. Success count: 2"));
        var probe = Scenes.Find<JustTestScrabble>()!;

        // The count on the screen tells only that requests succeeded. This looks into the parsed
        // reply for at least one entry with a formation.
        Assert.Equal((false, true), (probe.lineUps!.error, probe.lineUps.data!.Any(entry => !string.IsNullOrEmpty(entry.formation))));
        Assert.Empty(session.Errors);
    }

    [Fact]
    public void The_asset_probes_fetch_once_and_then_load_from_the_data_folder()
    {
        using var session = new Session(scene: "DevAssets");
        session.Pass(2f);

        // The second load builds new objects, so the texture and the model found below come from
        // it and not from the first fetch.
        Scenes.Load("DevAssets");
        session.Pass(2f);

        Assert.NotNull(Scenes.Find<ImageManager>()!.Require<MeshView>().Material.Texture);
        Assert.NotNull(Scenes.FindObject(found => found.Name == LoadAssetBundle.ModelName));
        // Covers both loads of the scene. Exactly one request means that the first did fetch and
        // the second did not.
        Assert.Single(session.Backend.Requests, request => request.PathAndQuery.StartsWith("/files/", StringComparison.Ordinal));
        Assert.Empty(session.Errors);
    }
}
