using Microsoft.Data.Sqlite;

namespace PebbleCat.Services;

/// <summary>The back end's SQLite file. Only the worker thread uses it.</summary>
/// <param name="populate">Fills a new database, in the transaction that creates its tables.</param>
internal sealed class Database(string file, Action<Database> populate) : IDisposable
{
    /// <summary>How long a request waits for another device that is writing to the same file.</summary>
    const int BusySeconds = 5;

    readonly Dictionary<string, SqliteCommand> prepared = [];
    SqliteConnection? connection;

    /// <summary>Everything the work writes is on the disk when this returns, or none of it if it throws.</summary>
    public T Transact<T>(Func<T> work, bool readOnly = false)
    {
        if (connection is null)
            Open();

        // A writer takes its lock up front: upgrading a read lock fails at once if another device has written since.
        Execute(readOnly ? "BEGIN" : "BEGIN IMMEDIATE");
        try
        {
            T result = work();
            Execute("COMMIT");
            return result;
        }
        catch (Refusal)
        {
            Execute("ROLLBACK");
            throw;
        }
        catch
        {
            // SQLite may or may not have rolled back by itself. Closing settles it, and the next request starts clean.
            Dispose();
            throw;
        }
    }

    /// <summary>The arguments fill $1, $2 and so on.</summary>
    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> arguments) => Command(sql, arguments).ExecuteNonQuery();

    public long Number(string sql, params ReadOnlySpan<object?> arguments) =>
        Command(sql, arguments).ExecuteScalar() as long? ?? 0;

    public string? Text(string sql, params ReadOnlySpan<object?> arguments) => Command(sql, arguments).ExecuteScalar() as string;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> arguments)
    {
        using var reader = Command(sql, arguments).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection?.Dispose();
        connection = null;
    }

    void Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = BusySeconds,
        };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();

            // Damage could pass for a missing account or missing data, which the game would replace with new ones.
            if (Text("PRAGMA quick_check(1)") is not "ok")
                throw new InvalidDataException("The database is damaged.");

            Execute("PRAGMA journal_mode = WAL");
            Execute("PRAGMA synchronous = FULL");
            Transact(Migrate);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    long Migrate()
    {
        long version = Number("PRAGMA user_version");
        if (version > Schema.Steps.Length)
            throw new InvalidDataException("The database is from a newer version of the game.");
        if (version == Schema.Steps.Length)
            return version;

        foreach (string step in Schema.Steps.Skip((int)version))
            Execute(step);
        if (version == 0)
            populate(this);
        Execute($"PRAGMA user_version = {Schema.Steps.Length}");
        return Schema.Steps.Length;
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object?> arguments)
    {
        if (!prepared.TryGetValue(sql, out var command))
            prepared[sql] = command = new SqliteCommand(sql, connection);

        command.Parameters.Clear();
        for (int i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", arguments[i] ?? DBNull.Value);
        return command;
    }
}
