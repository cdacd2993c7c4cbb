using Microsoft.Data.Sqlite;

namespace Zintor.Server;

/// <summary>The SQLite file. Transactions run one at a time, so nothing is ever spent twice.</summary>
internal sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string directory)
    {
        CreateFolder(directory);
        var address = new SqliteConnectionStringBuilder { DataSource = Path.Combine(directory, "zintor.db"), Pooling = false };
        connection = new SqliteConnection(address.ToString());
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        Transact(sql => sql.Execute(Schema.Script));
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
}
