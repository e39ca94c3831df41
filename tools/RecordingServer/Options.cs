/*
 * Turns the command line into the server's settings, or null when a required one is missing or
 * invalid, and tells which behaviours the chosen case switches on.
 */
namespace Vantro.RecordingServer;

/// <summary>What the server plays, where it listens and where it writes its journal.</summary>
internal sealed record Options(string Case, int Port, int OtherPort, string LogPath, int Games)
{
    public static readonly string[] Cases = ["clock", "trickle", "twice", "scores", "pictures", "all"];

    public const string Usage =
        "usage: RecordingServer --case clock|trickle|twice|scores|pictures|all --port N --other-port N --log FILE [--games N]";

    public static Options? Parse(string[] arguments)
    {
        var named = new Dictionary<string, string>();
        // Arguments are read in pairs: a last name without a value is ignored, and a repeated name
        // keeps its last value.
        for (var i = 0; i + 1 < arguments.Length; i += 2) named[arguments[i]] = arguments[i + 1];

        // Only --games may be left out: absent or not a number, it becomes 300.
        return named.GetValueOrDefault("--case") is { } name && Cases.Contains(name)
            && int.TryParse(named.GetValueOrDefault("--port"), out var port)
            && int.TryParse(named.GetValueOrDefault("--other-port"), out var otherPort)
            && named.GetValueOrDefault("--log") is { } log
            ? new Options(name, port, otherPort, log, int.TryParse(named.GetValueOrDefault("--games"), out var games) ? games : 300)
            : null;
    }

    /// <summary>
    /// Under "all", trickle stays off: it plays only when named itself.
    /// </summary>
    public bool Plays(string name) => Case == name || (Case == "all" && name != "trickle");
}
