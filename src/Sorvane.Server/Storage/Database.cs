using Microsoft.Data.Sqlite;

namespace Sorvane.Server.Storage;

/// <summary>
/// The server's SQLite file. All work happens inside <see cref="Transact{T}"/>, one caller at a time, so a request either
/// takes full effect or none, also when another process (the <c>mail</c> command, a second game) has the file open.
/// </summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    readonly Lock gate = new();
    readonly SqliteConnection connection;

    public Database(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDir, FileName), Pooling = false };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            Execute($"PRAGMA journal_mode = WAL");
            Transact(CreateTables);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(Sql sql)
    {
        using var command = sql.ToCommand(connection);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Sql sql, Func<SqliteDataReader, T> read)
    {
        using var command = sql.ToCommand(connection);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null when there is no row.</summary>
    public long? Number(Sql sql) => Query<long?>(sql, row => row.GetInt64(0)).FirstOrDefault();

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    int CreateTables()
    {
        using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
        using var command = connection.CreateCommand();
        command.CommandText = schema.ReadToEnd();
        return command.ExecuteNonQuery();
    }
}
