using Microsoft.Data.Sqlite;

namespace Zintor.Server;

/// <summary>The SQLite file. Transactions run one at a time, so nothing is ever spent twice.</summary>
internal sealed class Database : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <summary>A file too damaged to open is set aside and logged, and a new one takes its place.</summary>
    public Database(string directory, Action<string>? log)
    {
        var path = Path.Combine(CreateFolder(directory).FullName, "zintor.db");
        try
        {
            connection = Open(path);
        }
        catch (SqliteException damage) when (damage.SqliteErrorCode is Corrupt or NotADatabase)
        {
            SetAside(path);
            log?.Invoke($"Backend: the database is damaged and was set aside: {damage.Message}");
            connection = Open(path);
        }
    }

    /// <summary>For its owner alone: the database holds the key that signs tokens.</summary>
    public static DirectoryInfo CreateFolder(string directory) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(directory)
        : Directory.CreateDirectory(directory, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var outcome = work(connection);
            transaction.Commit();
            return outcome;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            connection.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; BEGIN IMMEDIATE; {Schema.Script} COMMIT");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // The journal goes along: it holds the latest changes, for whoever wants to recover them.
    private static void SetAside(string path)
    {
        foreach (var suffix in ((string[])["", "-wal", "-shm"]).Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, $"{path}.damaged{suffix}", overwrite: true);
        }
    }
}
