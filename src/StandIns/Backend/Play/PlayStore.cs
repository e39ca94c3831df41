using Dapper;
using Microsoft.Data.Sqlite;
using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Backend.Play;

/// <summary>The user's seats and scores on disk. All threads share one connection, so every use belongs in a transaction.</summary>
internal sealed class PlayStore(SqliteConnection connection) : IDisposable
{
    private readonly Lock _gate = new();

    public static PlayStore Open(string folder, Action<string> warn) => new(Database.Open(folder, warn));

    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void InTransaction(Action work) => InTransaction(() =>
    {
        work();
        return true;
    });

    /// <summary>The user's seat in a game; one that was never played has no row, and the default seat has all its rights.</summary>
    public Seat SeatOf(GameListing game)
    {
        var (fullAt, isEntered, closingScore) = connection.QuerySingleOrDefault<(long, bool, double?)>(
            "SELECT rights_full_at, is_entered, closing_score FROM seats WHERE game = @Key",
            new { game.Key });
        return new Seat(new PlayRights(new DateTimeOffset(fullAt, TimeSpan.Zero)), isEntered, closingScore);
    }

    public void Save(GameListing game, Seat seat) => connection.Execute(
        "REPLACE INTO seats (game, rights_full_at, is_entered, closing_score) VALUES (@Key, @UtcTicks, @IsEntered, @ClosingScore)",
        new { game.Key, seat.Rights.FullAt.UtcTicks, seat.IsEntered, seat.ClosingScore });

    public IReadOnlyList<double> ScoresSince(GameListing game, DateTimeOffset start) => connection.Query<double>(
        "SELECT score FROM scores WHERE game = @Key AND scored_at >= @UtcTicks ORDER BY id",
        new { game.Key, start.UtcTicks }).AsList();

    public void AddScore(GameListing game, double score, DateTimeOffset now) => connection.Execute(
        "INSERT INTO scores (game, score, scored_at) VALUES (@Key, @score, @UtcTicks)",
        new { game.Key, score, now.UtcTicks });

    public void Dispose()
    {
        lock (_gate)
            connection.Dispose();
    }
}
