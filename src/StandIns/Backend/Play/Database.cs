using Dapper;
using Microsoft.Data.Sqlite;

namespace Vantro.StandIns.Backend.Play;

/// <summary>The SQLite file and its tables, in which a time is a count of UTC ticks.</summary>
internal static class Database
{
    private const string FileName = "backend.db";

    // With a write-ahead log at this level, a commit does not wait for the disk, yet a power cut cannot damage the file.
    private const string Setup = """
        PRAGMA synchronous = NORMAL;
        PRAGMA journal_mode = WAL;

        CREATE TABLE IF NOT EXISTS seats (
            game           TEXT    PRIMARY KEY,
            rights_full_at INTEGER NOT NULL,
            is_entered     INTEGER NOT NULL,
            closing_score  REAL
        ) STRICT;

        CREATE TABLE IF NOT EXISTS scores (
            id        INTEGER PRIMARY KEY,
            game      TEXT    NOT NULL,
            score     REAL    NOT NULL,
            scored_at INTEGER NOT NULL
        ) STRICT;
        """;

    public static SqliteConnection Open(string folder)
    {
        var path = Path.Combine(folder, FileName);

        // A pooled connection would hold the file open after the backend has stopped.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            connection.Open();
            connection.Execute(Setup);
            return connection;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new IOException($"Cannot use {path}: {error.Message}", error);
        }
    }
}
