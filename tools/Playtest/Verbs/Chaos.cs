/*
 * Tests the whole program under network faults, then checks that it recovers. Run first lets the
 * monkey act while requests fail at random, then heals the network, finds the home screen and
 * plays each game tour and the AR game once with no input. Each stage goes through Attempt, which
 * turns a StuckException into an entry in a shared list, and the first entry ends the stages that
 * follow. Crashes and wrong scores are gathered at the end, whether or not the run got stuck.
 */
using AR_Resources.ArType;
using Vantro.Module.Ar.Interactive;
using Vantro.Playtest.Tours;

namespace Vantro.Playtest.Verbs;

/// <summary>How a fault run went; the last three should be 0.</summary>
public sealed record ChaosResult(int Plays, int Faults, int Crashes, int Stuck, int WrongScores);

/// <summary>Lets a monkey loose on a broken network, then heals it and checks that every game still plays.</summary>
public static class Chaos
{
    private const float FaultChance = 0.08f;
    private const int ActsPerPlay = 200;

    public static ChaosResult Run(int seed, int plays, Action<string> complain)
    {
        var (random, network, audit) = (new RandomStream(seed), new UnreliableNetwork(), new ScoreAudit());
        using var session = new Session(seed, transport: network, watcher: audit);
        var monkey = new Monkey(session, random);
        var stuck = new List<string>();

        // The monkey is handed the same random stream, so one more or one fewer request shifts the
        // later draws of a seed.
        network.Faults = _ => random.Chance(FaultChance) ? random.Pick(Enum.GetValues<Fault>()) : Fault.None;
        // The limit on acts ends a run whose monkey seldom finishes a play: 5 plays allow 1000
        // acts.
        for (var acts = 0; audit.Plays < plays && acts < plays * ActsPerPlay && stuck.Count == 0; acts++)
        {
            Attempt(stuck, () => WaitForAWayOn(session));
            monkey.Act();
        }

        network.Heal();
        Attempt(stuck, () => FindTheWayHome(session, random));
        // The sequence is lazy, so the stuck list is looked at before each tour and not just once.
        foreach (var tour in Tour.Names.Select(Tour.Named).OfType<GameTour>().TakeWhile(_ => stuck.Count == 0)) Attempt(stuck, () => PlayOnce(session, tour));
        if (stuck.Count == 0) Attempt(stuck, () => PlayTheArGame(session));

        // A fetch that fails ends with an IOException by design; any other exception is a fault of ours.
        List<string> crashes = [.. session.Exceptions.Where(failure => failure is not IOException).Select(failure => failure.ToString())];
        List<string> wrongScores = [.. audit.Discrepancies(session)];
        // Repeated crashes are reported once here, but the result counts each of them.
        foreach (var complaint in crashes.Distinct().Concat(stuck).Concat(wrongScores)) complain(complaint);
        return new ChaosResult(audit.Plays, network.FaultCount, crashes.Count, stuck.Count, wrongScores.Count);
    }

    /// <summary>
    /// Only a StuckException is caught; any other exception ends the run.
    /// </summary>
    private static void Attempt(List<string> stuck, Action walk)
    {
        try
        {
            walk();
        }
        catch (StuckException failure)
        {
            stuck.Add($"In {Scenes.ActiveName} at {Clock.RealTime:F0} s: {failure.Message}");
        }
    }

    private static void WaitForAWayOn(Session session)
    {
        // Looks once a second and gives up after 90 s, so a slow reply or an animation isn't taken
        // for a dead end.
        for (var seconds = 0; Monkey.WaysOn.Count == 0; seconds++)
        {
            if (seconds == 90) throw new StuckException("No button can be reached.");
            session.Pass(1f);
        }
    }

    private static void FindTheWayHome(Session session, RandomStream random)
    {
        string[] waysOut = ["ÇIKIŞ", "Exit", "Close", "Close Leaderboard", "Geri dön", "Back"];
        session.Pass(20f);
        // Prefers a button known to lead out and otherwise presses any at random, which can get
        // past a screen that has none of them. After 60 presses it counts as stuck.
        for (var tries = 0; !Monkey.WaysOn.Exists(button => button.Name == "MiniGames"); tries++)
        {
            if (tries == 60) throw new StuckException("There is no way back to the home screen.");

            WaitForAWayOn(session);
            session.Click((Monkey.WaysOn.Find(button => waysOut.Contains(button.Name)) ?? random.Pick(Monkey.WaysOn)).ScreenPosition());
            session.Pass(3f);
        }

        // Long enough for every game to have a right again.
        session.Pass(125f);
    }

    private static void PlayOnce(Session session, GameTour tour)
    {
        session.OpenGame(tour.Game);
        Start<BaseMainPanel>(session, tour.Game);
        tour.PlayToEnd(session, bot: null);
        session.Click("Geri dön");
        session.Click("Close");
        session.Leave();
    }

    private static void PlayTheArGame(Session session)
    {
        VelmoraPlaneTour.Open(session, ArType.Stadium);
        Start<BaseArMain>(session, GameType.VelmoraPlane);
        VelmoraPlaneTour.PlayToEnd(session, idle: true);
        session.Leave();
    }

    // An entry that a lost reply left open on the backend is cleared by the first click.
    private static void Start<TMainPanel>(Session session, GameType game) where TMainPanel : Component
    {
        // The first click may already start the play. Only if the main panel still shows a second
        // later is the play started from there.
        session.Click("OYNA");
        session.Pass(1f);
        if (Sight.Shown<TMainPanel>() is not null) session.StartPlay(game);
    }
}
