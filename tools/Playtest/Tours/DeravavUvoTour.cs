/*
 * Walks through a full dice game, its ranking and the start of a second game, which it leaves
 * early. The playing loop looks at the buttons about every 0.4 s, presses at most one, and ends
 * when the ranking panel becomes interactable. It is public and static, so a game can be played
 * without the rest of the tour.
 */
using Game.MiniGames.DeravavUvo.Core;
using Game.MiniGames.DeravavUvo.UI.Panel;

namespace Vantro.Playtest.Tours;

/// <summary>Plays a whole game to its ranking, begins another, and leaves in the middle of it.</summary>
public sealed class DeravavUvoTour : Tour
{
    private const int BanksAt = 24;
    private const float LongestGame = 3600f;

    public override TourResult Walk(Session session, bool idle)
    {
        session.OpenGame(GameType.DeravavUvo);
        session.Look("opening");
        PlayToRanking(session, idle);
        // Read before the replay button is clicked, so that it is the finished game's total.
        var score = GameManager.Instance.LocalPlayer.TotalScore;
        session.Look("ranking");

        session.Click("TEKRAR OYNA");
        session.Pass(10f);
        session.Look("again");
        session.Expect("GAMES_EXIT", () => session.Click("Close"));
        session.Leave();
        return new TourResult(score);
    }

    /// <summary>Rolls until a turn is worth banking, and always spends a joker.</summary>
    public static void PlayToRanking(Session session, bool idle = false)
    {
        var controls = GameManager.Instance.GetAllInChildren<Button>(includeInactive: true);
        var (ranking, rolls) = (EndGamePanel.Instance, 0);
        session.Watcher.Enter("play");
        for (var deadline = Clock.RealTime + LongestGame; !ranking.Group.IsInteractable; session.Pass(2f * Reflex.Seconds))
        {
            if (Clock.RealTime > deadline) throw new StuckException("The dice game does not end.");
            // An idle run still ticks and keeps the deadline; it only gives no input.
            if (idle) continue;

            var me = GameManager.Instance.LocalPlayer;
            // The order is the strategy: a joker goes first, then banking, then the dice. A turn
            // score of 24 banks, while 23 rolls on unless it would bring the total to the goal.
            if (Reachable("JOKERİ KULLAN") is { } joker) Press(joker, moment: "joker");
            else if ((me.turnScore >= BanksAt || me.TotalScore + me.turnScore >= GameManager.Goal) && Reachable("PAS · PUANI AL") is { } pass) Press(pass);
            else if (Reachable("Left Die") is { } left) Press(left);
            else if (Reachable("Right Die") is { } right) Press(right, moment: ++rolls is 1 or 4 or 12 ? $"roll_{rolls}" : null);
        }

        session.Watcher.Enter(null);

        Button? Reachable(string name) => controls.Find(button => button.Name == name && button.IsReachable());

        void Press(Button button, string? moment = null)
        {
            if (moment is not null) session.Watcher.Note(moment);
            session.Pass(Reflex.Seconds);
            // Clicks the place directly, since clicking by name could wait up to 20 s if the
            // button has gone meanwhile.
            session.Click(button.ScreenPosition());
        }
    }
}
