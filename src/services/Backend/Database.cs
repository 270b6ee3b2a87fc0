using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace PebbleCat.Services;

/// <summary>The back end's SQLite file. Only the worker thread uses it.</summary>
/// <param name="populate">Fills a new database, in the transaction that creates its tables.</param>
internal sealed class Database(string file, Action<Database> populate) : IDisposable
{
    /// <summary>How long a request waits for another device that is writing to the same file.</summary>
    const int BusySeconds = 5;

    // SQLite's own numbers for what the player is told about.
    const int Error = 1, Permission = 3, Busy = 5, Locked = 6, ReadOnlyFile = 8, IoError = 10, Corrupt = 11, Full = 13,
        CannotOpen = 14, SchemaChanged = 17, Mismatch = 20, NotADatabase = 26;

    /// <summary>
    /// Connections that must never be closed: closing writes to a -shm file that has become unwritable, and SQLite's
    /// mapping of it ends the process with a bus error. Held here so that no finaliser closes them either.
    /// </summary>
    static readonly List<object> stranded = [];

    readonly Dictionary<string, SqliteCommand> prepared = [];
    SqliteConnection? connection;

    /// <summary>The system's number for the last failure of SQLite's, read before its connection was closed.</summary>
    int systemError;

    /// <summary>Once there, the file is never made anew: it may have been moved away with everything in it.</summary>
    bool existed;

    public string File { get; } = Path.GetFullPath(file);

    /// <summary>Everything the work writes is on the disk when this returns, or none of it if it throws.</summary>
    /// <exception cref="Refusal">The request was turned down.</exception>
    /// <exception cref="StorageFault">The file is not there, not usable, or holds a value of the wrong kind.</exception>
    public T Transact<T>(Func<T> work, bool readOnly = false)
    {
        systemError = 0;
        try
        {
            return TransactOrThrow(work, readOnly);
        }
        catch (Exception fault) when (Explain(fault, systemError) is { } problem)
        {
            throw new StorageFault(problem, File, fault.Message, fault)
            {
                Number = problem != StorageProblem.Unknown ? null
                    : fault is SqliteException sqlite ? sqlite.SqliteExtendedErrorCode : fault.HResult,
            };
        }
    }

    T TransactOrThrow<T>(Func<T> work, bool readOnly)
    {
        // An open file that was deleted goes on taking writes, and they would all be lost when the game closes.
        if (existed && !System.IO.File.Exists(File))
        {
            Dispose();
            throw new StorageFault(StorageProblem.Gone, File, "The database has been deleted.");
        }
        if (connection is null)
            Open();
        else
            RefuseUnwritableCompanionsWhileOpen();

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
            CloseAfterFault();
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
        // Closing writes to the -shm file, and one that may no longer be written is left as it is until the process ends.
        if (connection is not null)
        {
            try
            {
                RefuseUnwritableCompanions();
            }
            catch (StorageFault)
            {
                Strand();
                return;
            }
        }
        foreach (var command in prepared.Values)
            command.Dispose();
        prepared.Clear();
        connection?.Dispose();
        connection = null;
    }

    /// <summary>What the player is told about a fault, or null when it does not lie with the file.</summary>
    /// <param name="systemError">The system's number for the failure under SQLite's, or 0.</param>
    static StorageProblem? Explain(Exception fault, int systemError) => fault switch
    {
        Refusal or StorageFault => null,
        SqliteException sqlite => Explain(sqlite, systemError),
        InvalidCastException or FormatException => StorageProblem.BadRecord,
        IOException or UnauthorizedAccessException => Files.Problem(fault),
        _ => null,
    };

    static StorageProblem Explain(SqliteException fault, int systemError) => fault.SqliteErrorCode switch
    {
        Corrupt or NotADatabase => StorageProblem.Damaged,
        ReadOnlyFile => StorageProblem.ReadOnly,
        Busy or Locked => StorageProblem.Busy,
        Full => StorageProblem.Full,
        Mismatch => StorageProblem.BadRecord,
        SchemaChanged => StorageProblem.Incomplete,
        Error when IsMissingPart(fault.Message) => StorageProblem.Incomplete,
        // SQLite has one number for many failures of the system's, and tells a full disk as one when it grows the -shm.
        IoError or CannotOpen or Permission when SystemError.Here.Problem(systemError, reading: fault.SqliteErrorCode != IoError)
            is { } problem => problem,
        CannotOpen or Permission => StorageProblem.NotRead,
        IoError => StorageProblem.DiskError,
        _ => StorageProblem.Unknown,
    };

    /// <summary>A table or a column that the game made is not there, as a tool or another program may leave it.</summary>
    static bool IsMissingPart(string message) => new[] { "no such table", "no such column", "has no column named" }
        .Any(words => message.Contains(words, StringComparison.Ordinal));

    void CloseAfterFault()
    {
        systemError = connection is null ? 0 : SystemErrorOf(connection);
        Dispose();
    }

    static int SystemErrorOf(SqliteConnection connection)
    {
        // A connection that could not open has no handle, and its failure is the one that opening reported.
        if (connection.Handle is not { IsInvalid: false } handle)
            return 0;
        try
        {
            return sqlite3_system_errno(handle.DangerousGetHandle());
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("e_sqlite3")]
    static extern int sqlite3_system_errno(IntPtr db);

    void Open()
    {
        if (!existed)
            Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        RefuseUnwritableCompanions();
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = File,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = BusySeconds,
        };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();

            // SQLite quietly opens a file that it may not write, and a player would play on until the first save. On a
            // read-only disk the first read fails too, for want of a -shm file, and would be told as a file that it may not open.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            {
                // SQLite does not say whether the file or its disk refused it, and the system does.
                var problem = WriteRefusal(File) is { } refusal && Files.Problem(refusal) == StorageProblem.ReadOnlyFolder
                    ? StorageProblem.ReadOnlyFolder
                    : StorageProblem.ReadOnly;
                throw new StorageFault(problem, File, "The database cannot be written.");
            }

            // Damage could pass for a missing account or missing data, which the game would replace with new ones.
            if (Text("PRAGMA quick_check(1)") is not "ok")
                throw new StorageFault(StorageProblem.Damaged, File, "The database is damaged.");

            Execute("PRAGMA journal_mode = WAL");
            Execute("PRAGMA synchronous = FULL");
            TransactOrThrow(Migrate, readOnly: false);
            existed = true;
        }
        catch
        {
            CloseAfterFault();
            throw;
        }
    }

    /// <summary>The -shm file may be made unwritable while the game runs, and then the connection is left as it is.</summary>
    void RefuseUnwritableCompanionsWhileOpen()
    {
        try
        {
            RefuseUnwritableCompanions();
        }
        catch (StorageFault)
        {
            Strand();
            throw;
        }
    }

    void Strand()
    {
        lock (stranded)
        {
            stranded.Add(connection!);
            stranded.AddRange(prepared.Values);
        }
        prepared.Clear();
        connection = null;
    }

    /// <summary>
    /// SQLite maps the -shm file, and one that it may only read ends the process with a bus error. The player never made
    /// these files, and is told of the database and of the folder that they share with it.
    /// </summary>
    void RefuseUnwritableCompanions()
    {
        foreach (string companion in new[] { File + "-shm", File + "-wal" }.Where(System.IO.File.Exists))
        {
            if (WriteRefusal(companion) is { } fault)
            {
                var problem = Files.Problem(fault);
                throw new StorageFault(problem is StorageProblem.Busy or StorageProblem.DiskError ? problem : StorageProblem.ReadOnlyFolder,
                    File, fault.Message, fault);
            }
        }
    }

    /// <summary>Why the file cannot be opened for writing, or null when it can.</summary>
    static Exception? WriteRefusal(string file)
    {
        try
        {
            using var _ = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return null;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return refusal;
        }
    }

    long Migrate()
    {
        long version = Number("PRAGMA user_version");
        if (version > Schema.Steps.Length)
            throw new StorageFault(StorageProblem.Newer, File, "The database is from a newer version of the game.");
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
