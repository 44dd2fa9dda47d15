using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Sorvane.Server.Storage;

/// <summary>
/// The server's SQLite file, used by many callers at once. All work happens inside <see cref="Transact{T}"/> or
/// <see cref="Read{T}"/>, each on a connection of its own, so a request either takes full effect or none, also when another
/// process (the <c>mail</c> command, a second game) has the file open. Readers run side by side; writers take turns, each
/// waiting for the one before it at most until its deadline. The writers of this process queue for their turn among
/// themselves, first come first served and, through <see cref="TransactAsync{T}"/>, without holding a thread while they
/// wait; one thread runs those that wait together in one transaction, which the disk then takes in one go, and only then
/// do they wait for the writers of other processes, in SQLite's own way.
/// </summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    // The version of the tables below, kept in the file. A file from before a version is brought up to it when opened.
    const int Version = 1;

    const int MostIdleConnections = 32;

    // How many writers of this process may share one transaction, and the name of the savepoint that each has there.
    const int MostWritesCommittedTogether = 64;
    const string OwnPart = "own_part";

    /// <summary>How long a caller without a deadline of its own waits for the writers before it.</summary>
    static readonly TimeSpan UsualWait = TimeSpan.FromSeconds(10);

    [ThreadStatic]
    static Work? current;

    readonly string connectionText;
    readonly ConcurrentBag<SqliteConnection> idle = [];

    // The writers of this process in the order in which they came, and whether a thread is running them.
    readonly ConcurrentQueue<QueuedWrite> writes = new();
    int draining;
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
    public T Transact<T>(Func<T> work, Deadline deadline = default)
    {
        var write = Queue(work, deadline);
        // With no writer at work, this thread runs the queue itself rather than wait for another to.
        if (Interlocked.CompareExchange(ref draining, 1, 0) == 0)
            Drain();
        return write.Task.GetAwaiter().GetResult();
    }

    /// <summary>As <see cref="Transact{T}"/>, waiting for the writers before it without holding a thread.</summary>
    /// <exception cref="TimeoutException">The deadline passed first; nothing was changed.</exception>
    /// <exception cref="SqliteException">The file stayed busy with other writers until the deadline, or failed.</exception>
    public Task<T> TransactAsync<T>(Func<T> work, Deadline deadline = default)
    {
        var write = Queue(work, deadline);
        if (Interlocked.CompareExchange(ref draining, 1, 0) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static db => db.Drain(), this, preferLocal: false);
        return write.Task;
    }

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
            WaitForWritersAtMost(connection, WaitAtMost(deadline));
            using var transaction = connection.BeginTransaction(deferred);
            current = new Work(this, connection);
            var result = work();
            if (deadline.HasPassed)
                throw TooLate();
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

    static TimeSpan WaitAtMost(Deadline deadline) => deadline.IsSet ? TimeSpan.FromTicks(Math.Max(0, deadline.Remaining.Ticks)) : UsualWait;

    Write<T> Queue<T>(Func<T> work, Deadline deadline)
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        if (current != null)
            throw new InvalidOperationException("A transaction is already running on this thread.");
        var write = new Write<T>(work, deadline);
        writes.Enqueue(write);
        return write;
    }

    /// <summary>Runs the queued writers until none is left, so that the file is never left idle while one waits.</summary>
    void Drain()
    {
        while (true)
        {
            while (NextWrite() is { } first)
                Commit(first, NextWrite);
            Volatile.Write(ref draining, 0);
            // A writer may have come after the queue was last found empty, and before it was let go.
            if (writes.IsEmpty || Interlocked.CompareExchange(ref draining, 1, 0) != 0)
                return;
        }
    }

    /// <summary>The next writer whose turn has not come too late; those whose turn has are told so.</summary>
    QueuedWrite? NextWrite()
    {
        while (writes.TryDequeue(out var write))
        {
            if (!write.TurnBy.HasPassed)
                return write;
            write.Fail(TooLate());
        }
        return null;
    }

    /// <summary>
    /// Runs writers in one transaction, each in a savepoint of its own, so that one refused or late undoes only what it
    /// did itself, and the file is made safe on the disk once for all of them. Each hears of its end only once that is done.
    /// </summary>
    /// <param name="more">The next writer to take in, or null when there is none.</param>
    void Commit(QueuedWrite first, Func<QueuedWrite?> more)
    {
        if (isDisposed)
        {
            first.Fail(new ObjectDisposedException(nameof(Database)));
            return;
        }
        List<QueuedWrite> done = [];
        var running = first;
        SqliteConnection? connection = null;
        var isReusable = false;
        try
        {
            connection = idle.TryTake(out var kept) ? kept : Connect();
            WaitForWritersAtMost(connection, WaitAtMost(first.TurnBy));
            using var transaction = connection.BeginTransaction(deferred: false);
            for (; running != null; running = done.Count < MostWritesCommittedTogether ? more() : null)
            {
                transaction.Save(OwnPart);
                current = new Work(this, connection);
                Exception? failure = null;
                try
                {
                    running.Work();
                    if (running.Deadline.HasPassed)
                        failure = TooLate();
                }
                catch (Exception error)
                {
                    failure = error;
                }
                finally
                {
                    current = null;
                }
                if (failure != null)
                    transaction.Rollback(OwnPart);
                transaction.Release(OwnPart);
                if (failure == null)
                    done.Add(running);
                else
                    running.Fail(failure);
            }
            transaction.Commit();
            isReusable = true;
        }
        catch (Exception error)
        {
            // The file could not take the transaction: nothing of it was kept. The writer at work hears why; the others
            // try again each on its own, as they would have without the company of the one that failed.
            running?.Fail(error);
            if (done.Count > 1 || (done.Count == 1 && running != null))
            {
                foreach (var write in done)
                    Commit(write, () => null);
            }
            else
                done.ForEach(write => write.Fail(error));
            done.Clear();
            isReusable = error is not SqliteException;
        }
        finally
        {
            if (connection != null && isReusable && !isDisposed && idle.Count < MostIdleConnections)
                idle.Add(connection);
            else
                connection?.Dispose();
        }
        done.ForEach(write => write.Succeed());
    }

    abstract class QueuedWrite(Deadline deadline)
    {
        public Deadline Deadline => deadline;

        /// <summary>How long it may wait for its turn: until its deadline, or for the usual wait when it has none.</summary>
        public Deadline TurnBy { get; } = deadline.IsSet ? deadline : Deadline.After(Stopwatch.GetTimestamp(), UsualWait);

        public abstract void Work();

        public abstract void Succeed();

        public abstract void Fail(Exception error);
    }

    sealed class Write<T>(Func<T> work, Deadline deadline) : QueuedWrite(deadline)
    {
        readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T result = default!;

        public Task<T> Task => done.Task;

        public override void Work() => result = work();

        public override void Succeed() => done.SetResult(result);

        public override void Fail(Exception error) => done.SetException(error);
    }

    static TimeoutException TooLate() => new("The request did not end in time, so it changed nothing.");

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
