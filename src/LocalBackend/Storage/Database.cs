/*
 * Opens the SQLite file and runs all statements over one connection, guarded by one lock. Open is
 * the way in: it tries the file, lets OpenOrReplace swap a damaged one for a fresh one, and falls
 * back to memory. The constructor checks integrity and creates the tables before anyone gets the
 * instance. After that, Execute and Query both pass through Run, and InTransaction groups several
 * of them.
 */
using Microsoft.Data.Sqlite;

namespace PepperLagoon.LocalBackend;

/// <summary>The one SQLite connection. Values reach SQL only as the parameters $1, $2 and so on.</summary>
public sealed class Database : IDisposable
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>
    /// These are SQLite's primary result codes, and only these two make OpenOrReplace set the file
    /// aside.
    /// </summary>
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>
    /// Runs at each opening, so it must be repeatable. IF NOT EXISTS leaves existing tables as they
    /// are, which means a changed column here doesn't reach older files. The journal mode comes
    /// before BEGIN because SQLite can't switch to WAL inside a transaction.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, joined INTEGER NOT NULL,
            name TEXT NOT NULL, avatar TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS contests (
            id TEXT PRIMARY KEY, kind INTEGER NOT NULL, scoreType TEXT NOT NULL,
            starts INTEGER NOT NULL, ends INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS scores (
            contest TEXT NOT NULL, player INTEGER NOT NULL, score INTEGER NOT NULL,
            claimed INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (contest, player));
        CREATE TABLE IF NOT EXISTS usedCodes (code TEXT NOT NULL, player INTEGER NOT NULL, PRIMARY KEY (code, player));
        CREATE TABLE IF NOT EXISTS analytics (
            id INTEGER PRIMARY KEY, channel INTEGER NOT NULL, name TEXT NOT NULL, data TEXT NOT NULL);
        COMMIT;
        """;

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    Database(string source)
    {
        // Without pooling, Dispose really closes the file, which OpenOrReplace relies on when it
        // moves the file after a failed opening.
        connection = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // A sound database answers with the single row "ok". Anything else is thrown with the
            // Corrupt code, so that it takes the same replacement path as damage SQLite reports
            // itself.
            if (Query("PRAGMA quick_check", row => row.GetString(0)) is not ["ok"])
                throw new SqliteException("The database failed its integrity check.", Corrupt);
            Execute(Schema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A damaged file is set aside for a fresh one; where no file can be kept, memory serves this run.</summary>
    public static Database Open(string file)
    {
        try
        {
            return OpenOrReplace(file);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            // Also reached when the file is merely locked or not writable; it then stays where it
            // is, and this run's data is lost on closing.
            return new(":memory:");
        }
    }

    /// <summary>Runs a statement and tells how many rows it changed.</summary>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) =>
        Run(
            sql,
            values,
            command =>
            {
                // Rows are copied into a list while the lock is held, so read must take its values
                // at once and not keep the reader.
                using var reader = command.ExecuteReader();
                List<T> rows = [];
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    public void InTransaction(Action work)
    {
        // The lock can be entered again by the thread that holds it, so work may call Execute and
        // Query, while other threads wait until the commit. If work throws, the transaction is
        // disposed uncommitted and rolls back. Calls can't be nested, since the connection allows
        // one transaction at a time.
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    static Database OpenOrReplace(string file)
    {
        new FileInfo(file).Directory?.Create();
        try
        {
            return new(file);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            File.Move(file, file + DamagedSuffix, overwrite: true);
            // A leftover write-ahead log belongs to the old file and must not be applied to the
            // new one.
            File.Delete(file + "-wal");
            File.Delete(file + "-shm");
            return new(file);
        }
    }

    T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            // Parameters are numbered from 1, so values[0] fills $1.
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value);
            return run(command);
        }
    }
}
