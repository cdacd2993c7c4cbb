using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Zintor.Server;

/// <summary>The SQLite file. Transactions run one at a time, so nothing is ever spent twice.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "zintor.db";

    private const string DamagedMark = ".damaged";
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // The journal goes along with the file: it holds the latest changes, for whoever wants to recover them.
    private static readonly string[] Companions = ["", "-wal", "-shm"];

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <summary>
    /// Opens the file after checking it, and brings its tables up to date. A damaged file is set aside whole and never
    /// served; a new one takes its place only if <paramref name="startAfresh"/>, and otherwise the owner is told.
    /// </summary>
    public Database(string directory, DateTimeOffset now, bool startAfresh, Action<string>? log)
    {
        var folder = directory;
        try
        {
            folder = CreateFolder(directory).FullName;
            var path = Path.Combine(folder, FileName);
            if (!startAfresh && !File.Exists(path) && FindDamagedCopy(folder) is { } earlier)
            {
                throw new StorageProblem(StorageProblemKind.Damaged, earlier, "A damaged database was set aside and nothing has replaced it.");
            }

            // Before, for what an earlier version left open and may now be set aside; after, for a file just created.
            KeepPrivate(path);
            connection = OpenOrSetAside(path, now, startAfresh, log);
            KeepPrivate(path);
        }
        catch (Exception fault) when (CannotWrite(fault) || fault is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, fault);
        }
    }

    /// <summary>For its owner alone, even if it was there before: the database holds the key that signs tokens.</summary>
    public static DirectoryInfo CreateFolder(string directory)
    {
        if (OperatingSystem.IsWindows())
        {
            return Directory.CreateDirectory(directory);
        }

        var folder = Directory.CreateDirectory(directory, OwnerOnly | UnixFileMode.UserExecute);

        // A folder that others share on purpose, such as the system's temporary one, keeps its mode: the files' own keep them out.
        if ((folder.UnixFileMode & ~(OwnerOnly | UnixFileMode.UserExecute)) != 0 && !folder.UnixFileMode.HasFlag(UnixFileMode.StickyBit))
        {
            Tighten(folder, OwnerOnly | UnixFileMode.UserExecute);
        }

        return folder;
    }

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

    /// <summary>
    /// SQLite creates the file by the process's mask, and its journal and index with the file's mode, so tightening the file
    /// once it exists covers those that follow; those already there are tightened with it.
    /// </summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        foreach (var file in Companions.Select(suffix => new FileInfo(path + suffix)).Where(file => file.Exists && file.UnixFileMode != OwnerOnly))
        {
            Tighten(file, OwnerOnly);
        }
    }

    /// <summary>A file or folder of another user's, which this one may not change, is left as it is.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Tighten(FileSystemInfo entry, UnixFileMode mode)
    {
        try
        {
            entry.UnixFileMode = mode;
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or IOException)
        {
        }
    }

    private static SqliteConnection OpenOrSetAside(string path, DateTimeOffset now, bool startAfresh, Action<string>? log)
    {
        var (connection, damage, fault) = OpenUndamaged(path);
        if (connection is not null)
        {
            return connection;
        }

        var copy = SetAside(path, now);
        if (!startAfresh)
        {
            throw new StorageProblem(StorageProblemKind.Damaged, copy, damage, fault);
        }

        log?.Invoke($"Backend: the database is damaged ({damage}) and was set aside as {copy}");
        (connection, damage, fault) = OpenUndamaged(path);
        return connection ?? throw new StorageProblem(StorageProblemKind.Damaged, path, damage, fault);
    }

    /// <summary>The file opened and brought up to date, or else what damage keeps it from being served.</summary>
    private static (SqliteConnection? Connection, string Damage, SqliteException? Fault) OpenUndamaged(string path)
    {
        // SQLite reads an empty file as an empty database, but a file of ours always holds its tables: one cut to
        // nothing lost the player's game, and must not pass for a new one.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
        {
            return (null, "the file is empty", null);
        }

        try
        {
            return Open(path);
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return (null, fault.Message, fault);
        }
    }

    private static (SqliteConnection? Connection, string Damage, SqliteException? Fault) Open(string path)
    {
        if (File.Exists(path) && CheckAlone(path) is { } damage)
        {
            return (null, damage, null);
        }

        var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // Before anything is written, since a newer version's file is left as it is.
            RefuseNewer(connection, Schema.Steps, path);
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Upgrade(connection, Schema.Steps, path);
            return (connection, "", null);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Checks the file read alone and says what damage it finds: a connection that may write would fold the journal into a damaged file as it closes,
    /// and delete it. The companions that reading leaves behind go, so that a damaged file is set aside as it was found.
    /// </summary>
    private static string? CheckAlone(string path)
    {
        var found = Companions.Where(suffix => File.Exists(path + suffix)).ToList();
        try
        {
            using var reader = Connect(path, SqliteOpenMode.ReadOnly);
            return Damage(reader);
        }
        finally
        {
            foreach (var suffix in Companions.Except(found))
            {
                File.Delete(path + suffix);
            }
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A quick check reads every page, so damage anywhere is found before anything is served.</summary>
    private static string? Damage(SqliteConnection connection)
    {
        var findings = connection.Query<string>("PRAGMA quick_check").ToList();
        return findings is ["ok"] ? null : $"the quick check found: {string.Join("; ", findings.Take(3))}";
    }

    /// <summary>Runs, in one transaction, the steps from the file's version to the last; a file from a newer version is refused.</summary>
    internal static void Upgrade(SqliteConnection connection, IReadOnlyList<string> steps, string path)
    {
        connection.Execute("BEGIN IMMEDIATE");
        try
        {
            var version = RefuseNewer(connection, steps, path);
            foreach (var step in steps.Skip(version))
            {
                connection.Execute(step);
            }

            connection.Execute(string.Create(CultureInfo.InvariantCulture, $"PRAGMA user_version = {steps.Count}; COMMIT"));
        }
        catch
        {
            connection.Execute("ROLLBACK");
            throw;
        }
    }

    private static int RefuseNewer(SqliteConnection connection, IReadOnlyList<string> steps, string path)
    {
        var version = connection.ExecuteScalar<int>("PRAGMA user_version");
        return version <= steps.Count ? version : throw new StorageProblem(
            StorageProblemKind.Newer, path, $"The database has version {version}, and this backend knows up to {steps.Count}.");
    }

    private static string SetAside(string path, DateTimeOffset now)
    {
        var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var copy = $"{path}{DamagedMark}-{stamp}";
        for (var number = 2; Companions.Any(suffix => File.Exists(copy + suffix)); number++)
        {
            copy = $"{path}{DamagedMark}-{stamp}-{number}";
        }

        foreach (var suffix in Companions.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, copy + suffix);
        }

        return copy;
    }

    private static string? FindDamagedCopy(string folder) => Directory
        .EnumerateFiles(folder, FileName + DamagedMark + "*")
        .Where(file => !file.EndsWith("-wal", StringComparison.Ordinal) && !file.EndsWith("-shm", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .LastOrDefault();

    /// <summary>Whether SQLite failed for want of a file that it may write or of room on the disk, rather than on the data.</summary>
    public static bool CannotWrite(Exception fault) =>
        fault is SqliteException { SqliteErrorCode: ReadOnly or InputOutput or Full or CannotOpen };

    public static StorageProblem Unwritable(string folder, Exception fault) =>
        StorageProblem.OfWriting(folder, fault, saysFull: fault is SqliteException { SqliteErrorCode: Full });
}
