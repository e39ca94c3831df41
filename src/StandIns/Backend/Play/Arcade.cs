using System.Net;
using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Backend.Play;

/// <summary>The rules of entering, scoring in and leaving a game, the same for mini-games and AR games.</summary>
internal sealed class Arcade(PlayStore store, TimeProvider clock)
{
    public GameStatus StatusOf(GameListing game) => store.InTransaction(() =>
    {
        var now = clock.GetUtcNow();
        var seat = SeatAt(game, now);
        var scores = store.ScoresSince(game, DateTimeOffset.MinValue);
        return new GameStatus(scores, seat.Rights.Left(now), seat.Rights.UntilNext(now), seat.IsEntered);
    });

    /// <summary>Looks at the rights alone: a client learns of an entry left open only by being refused a second, and then exits.</summary>
    public bool CanEnter(GameListing game) => StatusOf(game).RightsLeft > 0;

    public void Enter(GameListing game) => Change(game, (seat, now) =>
    {
        if (seat.IsEntered)
            throw new RefusalException(HttpStatusCode.BadRequest, "The game is already entered.");
        if (seat.Rights.Left(now) == 0)
            throw NoRightLeft();

        return new Seat(seat.Rights.Spend(now), IsEntered: true, ClosingScore: null);
    });

    public void Exit(GameListing game) => Change(game, (seat, _) => seat with { IsEntered = false });

    public void Submit(GameListing game, double score) => Change(game, (seat, now) =>
    {
        if (!game.PossibleScores.Holds(score))
            throw new RefusalException(HttpStatusCode.BadRequest, $"No play of {game.Name} can score {score}.");

        // A client whose reply was lost sends the same score again.
        if (seat.ClosingScore == score)
            return seat;
        if (!seat.IsEntered)
            throw new RefusalException(HttpStatusCode.Conflict, "The game is not entered.");

        store.AddScore(game, score, now);
        return seat with { IsEntered = false, ClosingScore = score };
    });

    public static RefusalException NoRightLeft() => new(HttpStatusCode.Forbidden, "No play right is left.");

    private void Change(GameListing game, Func<Seat, DateTimeOffset, Seat> rule) => store.InTransaction(() =>
    {
        var now = clock.GetUtcNow();
        store.Save(game, rule(SeatAt(game, now), now));
    });

    private Seat SeatAt(GameListing game, DateTimeOffset now)
    {
        var stored = store.SeatOf(game);
        var seat = stored with { Rights = stored.Rights.Capped(now) };
        if (seat != stored)
            store.Save(game, seat);
        return seat;
    }
}
