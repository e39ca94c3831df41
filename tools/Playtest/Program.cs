/*
 * Turns the command line into one of three verbs and runs it through a shared reporter. Each
 * command pairs its options with an action that returns a result object and a verdict; the
 * reporter prints the object as JSON on standard output and makes the verdict the exit code.
 * Progress and startup failures go to standard error, which keeps the JSON apart for a calling
 * script.
 */
using System.CommandLine;
using System.Text.Json;
using Vantro.Desktop;
using Vantro.Playtest.Tours;
using Vantro.Playtest.Verbs;

namespace Vantro.Playtest;

/// <summary>Bots that play the real program. Each verb ends with one line of JSON.</summary>
internal static class Program
{
    /// <summary>
    /// One option object serves both play and chaos, so its default of 1 holds for both; bench does
    /// not take it.
    /// </summary>
    private static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };

    private static int Main(string[] arguments) =>
        new RootCommand("Plays, photographs and measures Vantro.") { PlayCommand(), BenchCommand(), ChaosCommand() }.Parse(arguments).Invoke();

    private static Command PlayCommand()
    {
        var tour = new Argument<string>("TOUR").AcceptOnlyFromAmong([.. Tour.Names]);
        var idle = new Option<bool>("--idle") { Description = "Give no input during play." };
        var shots = new Option<string>("--shots") { Description = "Use the real window and save a PNG of each screen here.", HelpName = "DIR" };
        var size = new Option<int>("--height") { Description = "The height of the shots in pixels.", DefaultValueFactory = _ => 960 };
        var command = new Command("play", "Plays a tour.") { tour, Seed, idle, shots, size };
        command.SetAction(given => Report(() =>
        {
            // Without a folder there is no photographer, and the height goes unused. The using
            // declaration disposes of the camera after the run, also when the run throws.
            using var camera = given.GetValue(shots) is { } folder ? new Photographer(folder, given.GetValue(size)) : null;
            var result = Play.Run(given.GetValue(tour)!, given.GetValue(Seed), given.GetValue(idle), camera);
            return (result, result.Errors == 0);
        }));
        return command;
    }

    private static Command BenchCommand()
    {
        // The argument may be left out, in which case the verb receives null instead of a tour
        // name.
        var tour = new Argument<string?>("TOUR") { Arity = ArgumentArity.ZeroOrOne }.AcceptOnlyFromAmong([.. Tour.Names]);
        var profile = new Option<bool>("--profile") { Description = "Also draw some frames of each screen pass by pass, and give what each pass cost." };
        var command = new Command("bench", "Measures the screens of one tour, or of all.") { tour, profile };
        // The verdict is fixed at true: a measurement that completes exits with 0, whatever its
        // figures are.
        command.SetAction(given => Report(() => (Bench.Run(given.GetValue(tour), given.GetValue(profile)), true)));
        return command;
    }

    private static Command ChaosCommand()
    {
        var plays = new Option<int>("--plays") { Description = "How many plays to begin on the broken network.", DefaultValueFactory = _ => 30 };
        var command = new Command("chaos", "Gives random input on a broken network, then heals it and plays on.") { Seed, plays };
        command.SetAction(given => Report(() =>
        {
            var result = Chaos.Run(given.GetValue(Seed), given.GetValue(plays), Console.Error.WriteLine);
            // All three counts must be zero to pass; a single wrong score gives exit code 1,
            // though the result is still printed.
            return (result, result is { Crashes: 0, Stuck: 0, WrongScores: 0 });
        }));
        return command;
    }

    /// <summary>
    /// Exit code 0 means the verb passed; 1 means that it failed its own check or could not start.
    /// Only a StartupException is turned into a short message here, and others leave the method.
    /// </summary>
    private static int Report(Func<(object Result, bool HasPassed)> verb)
    {
        try
        {
            var (result, hasPassed) = verb();
            // The result is typed as object, so the serializer writes the properties of its
            // runtime type. WrongScores comes out as wrong_scores.
            Console.WriteLine(JsonSerializer.Serialize(result, Json.Options));
            return hasPassed ? 0 : 1;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"playtest: {failure.Message}");
            return 1;
        }
    }
}

/// <summary>The shape of the verbs' last lines.</summary>
internal static class Json
{
    public static JsonSerializerOptions Options { get; } = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };
}
