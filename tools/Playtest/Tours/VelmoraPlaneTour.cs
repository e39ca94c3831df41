using AR_Home.Scripts.Scene;
using AR_Resources.ArType;
using Game.InteractiveGame.VelmoraPlane;
using Vantro.Module.Ar.Interactive;

namespace Vantro.Playtest.Tours;

/// <summary>Plays the AR game to its end in each of the three AR scenes, and leaves the last in the middle of another play.</summary>
public sealed class VelmoraPlaneTour : Tour
{
    private const float LongestPlay = 60f;

    /// <summary>The seconds into a play at which it is worth a picture.</summary>
    private static readonly int[] Moments = [6, 10, 14, 18];

    /// <summary>Goes from the home screen to the game's main panel.</summary>
    public static void Open(Session session, ArType mode)
    {
        if (mode == ArType.Stadium) StadiumTour.Enter(session);
        else
        {
            session.Visit(mode == ArType.Home ? "ARTessar" : "ARTessarLidar");
            HomeTour.Place(session, HomeTour.Rug);
            session.Click("DEVAM");
            session.Click(BoardPage.Models.Title);
        }

        Choose(session);
    }

    public static void Choose(Session session)
    {
        session.Click(nameof(GameType.VelmoraPlane));
        session.WaitUntilShown<BaseArMain>();
    }

    /// <summary>Lets the bot, or nobody, play until the end panel shows, and reads the score from it.</summary>
    public static int PlayToEnd(Session session, bool idle, string name = "play")
    {
        var (bot, endPanel, start, moment) = (idle ? null : new Catcher(session.Seed), Scenes.Find<BaseArEnd>()!, Clock.RealTime, 0);
        session.Watcher.Enter(name);
        session.WaitFor("the play to end", IsOver, LongestPlay);
        session.Watcher.Enter(null);
        session.WaitUntilShown<BaseArEnd>();
        return Sight.LastNumber("Final Score");

        bool IsOver()
        {
            bot?.Act();
            if (moment < Moments.Length && Clock.RealTime >= start + Moments[moment]) session.Watcher.Note($"{name}_{Moments[moment++]}s");
            return endPanel.Group.IsInteractable;
        }
    }

    public override TourResult Walk(Session session, bool idle)
    {
        var scores = Array.ConvertAll(Enum.GetValues<ArType>(), mode => Visit(session, mode, idle));

        // The backend keeps the fraction that the panel cuts off.
        return new TourResult(scores[0], session.Backend.Ledger.ArGame(1).Scores is [var first, ..] ? Math.Truncate(first) : null);
    }

    private static int Visit(Session session, ArType mode, bool idle)
    {
        var name = mode.ToString().ToLowerInvariant();
        Open(session, mode);
        session.Look($"{name}_main");
        session.StartPlay(GameType.VelmoraPlane);
        var score = PlayToEnd(session, idle, $"{name}_play");
        session.Look($"{name}_end");
        session.Click("DEVAM");
        session.WaitUntilShown<BaseArMain>();
        if (mode == ArType.Lidar)
        {
            session.StartPlay(GameType.VelmoraPlane);
            session.Pass(6f);
        }

        session.Leave();
        return score;
    }

    /// <summary>Taps where the lowest ticket should be by now, with an unsteady hand that needs a moment between taps.</summary>
    private sealed class Catcher(int seed) : IBot
    {
        private const float Unsteadiness = 120f;

        private readonly Reflex<Vector2> _reflex = new();
        private readonly RandomStream _hand = new(seed);
        private readonly Transform _airspace = PlaneController.Instance.Transform;
        private double _nextTap;

        public void Act()
        {
            if (_reflex.See(Aim()) is not { } aim || aim == default) _nextTap = Clock.RealTime + _hand.Between(0.4f, 0.9f);
            else if (Clock.RealTime >= _nextTap)
            {
                Quick.Tap(aim + new Vector2(_hand.Between(-1f, 1f), _hand.Between(-1f, 1f)) * Unsteadiness);
                _nextTap = Clock.RealTime + _hand.Between(0.5f, 1.1f);
            }
        }

        private Vector2 Aim()
        {
            Body3D? lowest = null;
            foreach (var child in _airspace.Children)
            {
                if (child.Get<Ticket>() is { IsRunning: true } && !(lowest?.Transform.Position.Y < child.Position.Y)) lowest = child.Require<Body3D>();
            }

            return lowest is null ? default : Camera.Main!.WorldToScreen(lowest.Transform.Position + lowest.Velocity * Reflex.Seconds).XY;
        }
    }
}
