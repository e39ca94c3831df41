/*
 * Checks that settings and secrets outlast restarts and damage, using real files in a data folder.
 * ReadThenWrite and HandOver each stand for one start of the program: FreshRun calls them with the
 * folder's path, and they open a TestRun of their own on it. What one call stores is therefore
 * what the next one can find.
 */
namespace Vantro.Engine.Tests;

public sealed class StorageTests
{
    private const string Secret = "a-very-secret-token";

    /// <summary>
    /// The contents are JSON cut short, a valid array in place of an object, an empty file, and an
    /// escape for half a surrogate pair, which parses as JSON syntax but is no valid text.
    /// </summary>
    [Theory]
    [InlineData("{\"name\":\"Ay")]
    [InlineData("[1]")]
    [InlineData("")]
    [InlineData("{\"name\":\"\\ud800\"}")]
    public void Damaged_settings_are_set_aside_and_new_ones_reach_the_next_run(string content)
    {
        using var run = new TestRun();
        File.WriteAllText(DataFolder.PathOf(StoredSettings.FileName), content);
        // The first start finds nothing it can read, then stores both values, which the last
        // assertion finds.
        Assert.Equal(("", null), FreshRun.Call(ReadThenWrite, DataFolder.Root));
        Assert.Equal(content, File.ReadAllText(DataFolder.PathOf(StoredSettings.FileName + ".damaged")));
        Assert.Equal(("Ayşe", Secret), FreshRun.Call(ReadThenWrite, DataFolder.Root));
    }

    [Theory]
    [InlineData("*.json")]
    [InlineData("*.xml")]
    public void Secrets_are_sealed_for_the_owner_and_the_store_recovers_from_damage(string damaged)
    {
        using var run = new TestRun();
        FreshRun.Call(ReadThenWrite, DataFolder.Root);
        var folder = DataFolder.PathOf(ProtectedStore.FolderName);
        Assert.All(Directory.GetFiles(DataFolder.Root, "*", SearchOption.AllDirectories), file => Assert.DoesNotContain(Secret, File.ReadAllText(file)));
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read, write or
        // enter the folder.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));

        // Single fails the test unless exactly one file matches the pattern, so each case damages
        // one known file.
        File.WriteAllText(Directory.GetFiles(folder, damaged, SearchOption.AllDirectories).Single(), "<rubbish");
        // This start finds no token but stores it again at its end.
        Assert.Null(FreshRun.Call(ReadThenWrite, DataFolder.Root).Token);
        // The result of this start goes unjudged, so the token has to be back only by the third
        // start after the damage.
        FreshRun.Call(ReadThenWrite, DataFolder.Root);
        Assert.Equal(Secret, FreshRun.Call(ReadThenWrite, DataFolder.Root).Token);
    }

    [Fact]
    public void The_same_token_handed_over_at_the_next_start_leaves_the_sealed_file_as_it_was()
    {
        using var run = new TestRun();
        FreshRun.Call(HandOver, DataFolder.Root);
        var file = Path.Combine(DataFolder.PathOf(ProtectedStore.FolderName), "secrets.json");
        var sealedOnce = File.ReadAllText(file);

        Assert.Equal(Secret, FreshRun.Call(HandOver, DataFolder.Root));
        Assert.Equal(sealedOnce, File.ReadAllText(file));
    }

    [Fact]
    public void A_token_that_an_earlier_version_sealed_still_opens()
    {
        // The run works on a copy, so nothing it writes can change the fixtures for later tests.
        var folder = Directory.CreateTempSubdirectory("vantro").FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Fixtures"), "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "Fixtures"), file));
            // File.Copy does not create missing folders, and the fixtures may lie in subfolders.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // The run is disposed at the end of this statement, before its folder is deleted.
        using (new TestRun(dataFolder: folder)) Assert.Equal("a-token-stored-before", ProtectedStore.Get("token"));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Analytics_stay_bounded_however_seldom_they_are_flushed()
    {
        using var run = new TestRun();
        run.Finish(AnalyticsService.Initialize());
        AnalyticsService.StartDataCollection();
        for (var i = 0; i < 30_000; i++) AnalyticsService.Record("scored", ("points", i), ("ratio", float.NaN));
        AnalyticsService.Flush();
        // The lower bound of 1 byte shows that something was written at all.
        Assert.InRange(new DirectoryInfo(DataFolder.Root).GetFiles().Sum(file => file.Length), 1, 3 * AnalyticsService.MaxFileBytes);
        // The newest event has to be kept: the loop's last value of i is 29999.
        Assert.Contains("29999", File.ReadLines(DataFolder.PathOf(AnalyticsService.FileName)).Last());
    }

    private static string? HandOver(string folder)
    {
        using var run = new TestRun(dataFolder: folder);
        ProtectedStore.Set("token", Secret);
        return ProtectedStore.Get("token");
    }

    private static (string Name, string? Token) ReadThenWrite(string folder)
    {
        using var run = new TestRun(dataFolder: folder);
        // Both values are read before either is written, so the result shows what the previous
        // start left behind.
        var found = (StoredSettings.GetString("name"), ProtectedStore.Get("token"));
        StoredSettings.Set("name", "Ayşe");
        ProtectedStore.Set("token", Secret);
        return found;
    }
}
