using Dapper;
using Microsoft.Data.Sqlite;

namespace Vantro.StandIns.Backend.Play;

/// <summary>The SQLite file and its tables, in which a time is a count of UTC ticks.</summary>
internal static class Database
{
    private const string FileName = "backend.db";
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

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

    /// <summary>Opens the database in the folder; a damaged one is set aside with a warning, and a new one made in its place.</summary>
    /// <exception cref="IOException">The folder or the file cannot be used.</exception>
    public static SqliteConnection Open(string folder, Action<string> warn)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return OpenWhole(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is NotADatabase or Corrupt)
        {
            warn($"{FileName} is damaged and was set aside: {error.Message}");
            SetAside(path);
            return OpenOrRefuse(path);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, error);
        }
    }

    private static SqliteConnection OpenOrRefuse(string path)
    {
        try
        {
            return OpenWhole(path);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, error);
        }
    }

    /// <summary>Opens the file and checks every page of it, since a damaged page would otherwise fail some later request.</summary>
    private static SqliteConnection OpenWhole(string path)
    {
        // A pooled connection would hold the file open after the backend has stopped.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is not "ok")
                throw new SqliteException("The file fails its check.", Corrupt);

            connection.Execute(Setup);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // The log beside the file belongs to it, and must not be played into the new one.
    private static void SetAside(string path)
    {
        foreach (var part in new[] { path, path + "-wal", path + "-shm" })
        {
            if (File.Exists(part))
                File.Move(part, part + ".damaged", overwrite: true);
        }
    }

    private static IOException Unusable(string path, Exception error) => new($"Cannot use {path}: {error.Message}", error);
}
