using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Sorvane.Server.Storage;

/// <summary>
/// The server's SQLite file, used by many callers at once. All work happens inside <see cref="Transact{T}"/> or
/// <see cref="Read{T}"/>, each on a connection of its own, so a request either takes full effect or none, also when another
/// process (the <c>mail</c> command, a second game) has the file open. Readers run side by side; writers take turns, each
/// waiting for the one before it at most until its deadline.
/// </summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    // The version of the tables below, kept in the file. A file from before a version is brought up to it when opened.
    const int Version = 1;

    const int MostIdleConnections = 32;

    /// <summary>How long a caller without a deadline of its own waits for the writers before it.</summary>
    static readonly TimeSpan UsualWait = TimeSpan.FromSeconds(10);

    [ThreadStatic]
    static Work? current;

    readonly string connectionText;
    readonly ConcurrentBag<SqliteConnection> idle = [];
    volatile bool isDisposed;

    public Database(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        connectionText = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDir, FileName),
            Pooling = false,

            // The library's own wait for a busy file, which adds to SQLite's; it cannot be turned off, only be short.
            DefaultTimeout = 1,
        }.ToString();

        var connection = Connect();
        try
        {
            using (var command = connection.CreateCommand())
            {
                command.CommandText = "PRAGMA journal_mode = WAL";
                command.ExecuteNonQuery();
            }
            idle.Add(connection);
            Transact(CreateTables);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs work that may change the file, and keeps its changes only when it ends in time.</summary>
    /// <exception cref="TimeoutException">The deadline passed first; nothing was changed.</exception>
    /// <exception cref="SqliteException">The file stayed busy with other writers until the deadline, or failed.</exception>
    public T Transact<T>(Func<T> work, Deadline deadline = default) => Run(work, deadline, deferred: false);

    /// <summary>Runs work that only reads, on a snapshot of the file that writers do not hold up.</summary>
    /// <exception cref="TimeoutException">The deadline passed first.</exception>
    public T Read<T>(Func<T> work, Deadline deadline = default) => Run(work, deadline, deferred: true);

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(Sql sql)
    {
        using var command = sql.ToCommand(Connection);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Sql sql, Func<SqliteDataReader, T> read)
    {
        using var command = sql.ToCommand(Connection);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public long? Number(Sql sql) => Query<long?>(sql, row => row.GetInt64(0)).FirstOrDefault();

    /// <summary>Closes the connections that are not in use; one in use is closed when its work ends.</summary>
    public void Dispose()
    {
        isDisposed = true;
        while (idle.TryTake(out var connection))
            connection.Dispose();
    }

    SqliteConnection Connection => current is { } work && work.Database == this
        ? work.Connection
        : throw new InvalidOperationException("The database is used outside a transaction.");

    T Run<T>(Func<T> work, Deadline deadline, bool deferred)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (current != null)
            throw new InvalidOperationException("A transaction is already running on this thread.");

        var connection = idle.TryTake(out var kept) ? kept : Connect();
        var isReusable = false;
        try
        {
            WaitForWritersAtMost(connection, deadline.IsSet ? deadline.Remaining : UsualWait);
            using var transaction = connection.BeginTransaction(deferred);
            current = new Work(this, connection);
            var result = work();
            if (deadline.HasPassed)
                throw new TimeoutException("The request did not end in time, so it changed nothing.");
            transaction.Commit();
            isReusable = true;
            return result;
        }
        catch (Exception error) when (error is not SqliteException)
        {
            // Rolled back, and the connection is as good as before.
            isReusable = true;
            throw;
        }
        finally
        {
            current = null;
            if (isReusable && !isDisposed && idle.Count < MostIdleConnections)
                idle.Add(connection);
            else
                connection.Dispose();
        }
    }

    SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionText);
        connection.Open();
        return connection;
    }

    static void WaitForWritersAtMost(SqliteConnection connection, TimeSpan wait)
    {
        var milliseconds = (long)Math.Clamp(wait.TotalMilliseconds, 0, int.MaxValue);
        using var command = connection.CreateCommand();
        command.CommandText = string.Create(CultureInfo.InvariantCulture, $"PRAGMA busy_timeout = {milliseconds}");
        command.ExecuteNonQuery();
    }

    int CreateTables()
    {
        using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
        using var command = Connection.CreateCommand();
        command.CommandText = schema.ReadToEnd();
        command.ExecuteNonQuery();

        if (Number($"PRAGMA user_version") < Version)
        {
            // Files written before the score tree had their accounts already.
            Execute($"DELETE FROM score_tree");
            Execute($"""
                INSERT INTO score_tree (node, players)
                SELECT (level << 32) | (score >> level), count(*) FROM accounts, score_levels GROUP BY 1
                """);
            Execute($"PRAGMA user_version = 1");
        }
        return 0;
    }

    sealed record Work(Database Database, SqliteConnection Connection);
}

/// <summary>The moment by which a request must have taken effect, or none at all.</summary>
readonly record struct Deadline(long Timestamp)
{
    public bool IsSet => Timestamp != 0;

    public bool HasPassed => IsSet && Stopwatch.GetTimestamp() >= Timestamp;

    public TimeSpan Remaining => IsSet ? Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), Timestamp) : Timeout.InfiniteTimeSpan;

    /// <summary>So long after a moment read from <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public static Deadline After(long start, TimeSpan length) =>
        length == Timeout.InfiniteTimeSpan ? default : new(start + (long)(length.TotalSeconds * Stopwatch.Frequency));
}
