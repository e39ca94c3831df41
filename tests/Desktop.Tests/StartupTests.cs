/*
 * Runs the real program with an option or surroundings it can't use and checks how it refuses: a
 * non-zero exit code, one log line that names the trouble, and nothing on standard output. The
 * tests supply only the options and the word to look for, and AssertRefused does the rest.
 */
namespace Vantro.Desktop.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size 12", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--api https://backend.test/v2", "/api/")]
    [InlineData("--host pipe", "stdio")]
    [InlineData("--data-dir $DATA --scene Moon", "MiniGames")]
    public void A_bad_option_gives_one_clear_line(string options, string named) => AssertRefused(named, options.Split(' '));

    /// <summary>
    /// The test assembly is a file, so no folder can be made below it.
    /// </summary>
    [Fact]
    public void An_unusable_data_folder_gives_one_clear_line() =>
        AssertRefused("data folder", "--data-dir", Path.Combine(typeof(StartupTests).Assembly.Location, "below a file"));

    [WindowFact]
    public void A_missing_display_gives_one_clear_line() => AssertRefused("display", "--data-dir", "$DATA");

    private static void AssertRefused(string named, params string[] options)
    {
        using var game = new RunningProgram("vantro", display: null, options);

        Assert.NotEqual(0, game.Finish());
        // Assert.Single fails on a second line as well as on none.
        Assert.Contains(named, Assert.Single(game.Log, line => !line.Contains("XDG_RUNTIME_DIR")));
        Assert.Empty(game.Output);
    }
}
