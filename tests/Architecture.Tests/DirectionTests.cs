namespace Vantro.Architecture.Tests;

/// <summary>The direction of the projects, read from what each compiled assembly references.</summary>
public sealed class DirectionTests
{
    private const string Engine = "Vantro.Engine", Look = "Vantro.Look", Core = "Vantro.Module.Core", Api = "Vantro.Module.Api";
    private const string Framework = "Vantro.Module.Framework", Ar = "Vantro.Module.Ar", Host = "Vantro.Module.Host";
    private const string Lobby = "Vantro.MiniGames.Multiplayer", DiceGame = "Vantro.MiniGames.DeravavUvo";
    private const string Desktop = "vantro", StartupTimer = "Vantro.StartupTimer", ScreenSheet = "Vantro.ScreenSheet";

    private static readonly string[] Window = ["SDL3-CS", "Silk.NET.OpenGL"];
    private static readonly string[] PhysicsAndDrawing = ["Aether.Physics2D", "Jitter2", "SkiaSharp", "Svg.Skia", "Svg.Model", "HarfBuzzSharp"];

    [Fact]
    public void Every_reference_runs_the_way_that_the_design_draws_it()
    {
        var breaches = Breaches(CompiledAssemblies.InOutput());
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    [Fact]
    public void A_game_that_knew_another_would_be_named() =>
        Assert.Equal(
            ["Vantro.MiniGames.ZarOvo knows Vantro.MiniGames.Archer: no game knows another"],
            Breaches(CompiledAssemblies.InOutput().Select(assembly => assembly.Name == "Vantro.MiniGames.ZarOvo"
                ? assembly with { References = [.. assembly.References, "Vantro.MiniGames.Archer"] }
                : assembly)));

    /// <summary>Each reference that breaks a rule, with the rule that it breaks.</summary>
    private static List<string> Breaches(IEnumerable<CompiledAssembly> assemblies)
    {
        var all = assemblies.ToList();
        var breaches = new List<string>();
        foreach (var (name, references) in all)
        {
            foreach (var reference in references)
            {
                if (Rule(name, reference) is { } rule) breaches.Add($"{name} knows {reference}: {rule}");
            }
        }

        // Sharing an assembly of ours would let the two agree on a mistake in the wire format.
        var shared = Reach(all, "Vantro.StandIns.Backend").Intersect(Reach(all, Api).Append(Api));
        breaches.AddRange(shared.Select(name => $"Vantro.StandIns.Backend and {Api} share {name}: the backend shares no types with the api"));
        return breaches;
    }

    private static string? Rule(string name, string reference)
    {
        if (Layer(name) is { } from && Layer(reference) is { } to)
        {
            if (to > from) return "the module's layers point down, Engine <- Core <- Api <- Framework <- games and Ar <- Host";
            if (to == from && !(name == DiceGame && reference == Lobby)) return IsGame(name) ? "no game knows another" : "a layer knows none of its own";
        }

        if (IsModule(name) && reference.StartsWith("Vantro.StandIns.", StringComparison.Ordinal)) return "the module knows no stand-in";
        if (Window.Contains(reference) && name is not (Desktop or StartupTimer)) return "only Desktop and the start-up timer know the window";

        // The screen sheet only lays out pictures that the program took; nothing of ours loads it.
        if (PhysicsAndDrawing.Contains(reference) && name is not (Engine or ScreenSheet)) return "only Engine knows the physics and drawing libraries";
        return null;
    }

    /// <summary>How far up the module an assembly stands; Look sits beside Core, on the engine and under the framework.</summary>
    private static int? Layer(string name) => name switch
    {
        Engine => 0,
        Look or Core => 1,
        Api => 2,
        Framework => 3,
        Ar => 4,
        Host => 5,
        _ when IsGame(name) => 4,
        _ => null,
    };

    private static bool IsGame(string name) => name.StartsWith("Vantro.MiniGames.", StringComparison.Ordinal);

    private static bool IsModule(string name) => name.StartsWith("Vantro.Module.", StringComparison.Ordinal) || IsGame(name);

    /// <summary>The assemblies of ours that one reaches, directly or through others.</summary>
    private static HashSet<string> Reach(List<CompiledAssembly> all, string from)
    {
        var reached = new HashSet<string>();
        var next = new Stack<string>([from]);
        while (next.TryPop(out var name))
        {
            foreach (var reference in all.SingleOrDefault(assembly => assembly.Name == name)?.References ?? [])
            {
                if (all.Any(assembly => assembly.Name == reference) && reached.Add(reference)) next.Push(reference);
            }
        }

        return reached;
    }
}
