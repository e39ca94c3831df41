/*
 * Turns the program's arguments and the VANTRO_TOKEN variable into one Launch, or refuses them.
 * Parse lets the library find syntax errors and answer help or version requests, then checks the
 * values itself, with WebAddress and ParseSize for the finer rules. A wrong value ends in a
 * StartupException, which Program prints before it returns 1. A null result makes Program return 0
 * without starting anything.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vantro.Desktop.Rendering;

namespace Vantro.Desktop;

/// <summary>What the user asked for on the command line.</summary>
internal sealed record Launch(AppOptions App, PixelSize? Size, bool UsesStdioHost, bool IsVerbose);

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    private static readonly Option<string> Api = new("--api") { Description = "Another backend: a URL that ends in /api/.", HelpName = "URL" };
    private static readonly Option<string> Probe = new("--probe") { Description = "The page that the connection checker asks.", HelpName = "URL" };
    private static readonly Option<string> Host = new("--host") { Description = "Speak to a host on standard input and output.", HelpName = "stdio" };
    private static readonly Option<string> Scene = new("--scene") { Description = "Open a scene by name.", HelpName = "NAME" };
    private static readonly Option<string> DataDir = new("--data-dir") { Description = "Where settings and caches are kept.", HelpName = "DIR" };
    /// <summary>
    /// Nullable, so that a given seed of 0 is kept and only a missing one is replaced by a random
    /// draw.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { Description = "The seed of every random draw.", HelpName = "N" };
    private static readonly Option<string> Size = new("--size") { Description = "The window's size.", HelpName = "WxH" };
    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Log everything to standard error." };

    /// <summary>Null when the user asked for help or the version, and has had it.</summary>
    /// <exception cref="StartupException">An option is wrong.</exception>
    public static Launch? Parse(string[] arguments)
    {
        var given = new RootCommand("The games and AR module of a football fan app.") { Api, Probe, Host, Scene, DataDir, Seed, Size, Verbose }.Parse(arguments);
        if (given.Errors is [ParseError first, ..]) throw new StartupException(first.Message);
        // The root command is given no action of its own, so one found here, once errors are ruled
        // out, belongs to the built-in help or version option.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }

        if (given.GetValue(Host) is not (null or "stdio")) throw new StartupException("--host takes only \"stdio\".");
        if (given.GetValue(Api)?.EndsWith("/api/", StringComparison.Ordinal) == false) throw new StartupException("--api takes a URL that ends in /api/.");

        // An empty VANTRO_TOKEN counts as unset, which leaves App to make up a token or to refuse.
        // Log stays at its default until Program replaces it in a copy.
        var app = new AppOptions
        {
            DataFolder = given.GetValue(DataDir) ?? UsualDataFolder(),
            Seed = given.GetValue(Seed) ?? Random.Shared.Next(),
            Token = Environment.GetEnvironmentVariable("VANTRO_TOKEN") is { Length: > 0 } token ? token : null,
            ApiUrl = WebAddress(given, Api),
            ProbeUrl = WebAddress(given, Probe),
            Scene = given.GetValue(Scene),
            HasHomeScreen = given.GetValue(Host) is null,
        };
        return new Launch(app, given.GetValue(Size) is { } size ? ParseSize(size) : null, !app.HasHomeScreen, given.GetValue(Verbose));
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the data folder a relative "Vantro".
    /// </summary>
    private static string UsualDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantro");

    private static string? WebAddress(ParseResult given, Option<string> option) =>
        given.GetValue(option) is var text && (text is null || (Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https"))
            ? text
            : throw new StartupException($"{option.Name} takes an http or https URL.");

    /// <summary>
    /// The split must give exactly two parts: 540x960 becomes 540 and 960, but 540X960 stays whole
    /// and 540x960x2 gives three. Limits are inclusive, and a number too large for an int fails to
    /// parse and is refused alike.
    /// </summary>
    private static PixelSize ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width is >= 90 and <= 8192 && height is >= 160 and <= 8192
            ? new PixelSize(width, height)
            : throw new StartupException("--size takes a width and a height from 90x160 to 8192x8192, such as 540x960.");
}
