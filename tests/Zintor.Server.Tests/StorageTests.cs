using Dapper;
using Microsoft.Data.Sqlite;

namespace Zintor.Server.Tests;

public sealed class StorageTests : IDisposable
{
    private static readonly string[] Steps = ["CREATE TABLE Kept (Value INTEGER)", "INSERT INTO Kept VALUES (1)", "INSERT INTO Kept VALUES (2)"];

    private readonly string folder = Directory.CreateTempSubdirectory("zintor-storage-").FullName;

    private string File => Path.Combine(folder, Database.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_earlier_version_runs_the_later_steps_in_order(int version)
    {
        using var sql = Connect();
        foreach (var step in Steps.Take(version))
        {
            sql.Execute(step);
        }

        sql.Execute($"PRAGMA user_version = {version}");
        Database.Upgrade(sql, Steps, File);
        Assert.Equal([1, 2], sql.Query<int>("SELECT Value FROM Kept ORDER BY rowid"));
        Assert.Equal(3, sql.ExecuteScalar<int>("PRAGMA user_version"));
    }

    [Fact]
    public void A_database_without_a_version_is_the_first_version_and_keeps_its_rows()
    {
        using (var sql = Connect())
        {
            sql.Execute(Schema.Steps[0]);
            sql.Execute("INSERT INTO Players (Device, State) VALUES ('kept', '{}')");
        }

        using (new Database(folder, DateTimeOffset.UnixEpoch, startAfresh: false, log: null))
        {
        }

        using var opened = Connect();
        Assert.Equal(("kept", Schema.Steps.Length), (opened.ExecuteScalar<string>("SELECT Device FROM Players"), opened.ExecuteScalar<int>("PRAGMA user_version")));
    }

    [Fact]
    public async Task A_database_from_a_newer_version_is_refused_and_left_as_it_is()
    {
        using (var sql = Connect())
        {
            sql.Execute($"CREATE TABLE Later (Value INTEGER); PRAGMA user_version = {Schema.Steps.Length + 1}");
        }

        var written = System.IO.File.ReadAllBytes(File);
        var refused = await Assert.ThrowsAsync<StorageProblem>(() => LocalBackend.StartAsync(new() { DataDirectory = folder }));
        Assert.Equal((StorageProblemKind.Newer, File), (refused.Kind, refused.Place));
        Assert.Equal(written, System.IO.File.ReadAllBytes(File));
    }

    [Theory]
    [InlineData("the folder is a file")]
    [InlineData("the database is a folder")]
    public async Task A_folder_or_file_that_cannot_be_written_is_told_as_such(string fault)
    {
        var directory = Path.Combine(folder, "backend");
        if (fault == "the folder is a file")
        {
            System.IO.File.WriteAllText(directory, "");
        }
        else
        {
            Directory.CreateDirectory(Path.Combine(directory, Database.FileName));
        }

        var refused = await Assert.ThrowsAsync<StorageProblem>(() => LocalBackend.StartAsync(new() { DataDirectory = directory }));
        Assert.Equal(StorageProblemKind.Unwritable, refused.Kind);
    }

    [Fact]
    public async Task A_disk_that_fills_after_the_file_opens_is_told_as_full()
    {
        // The file opens and is brought up to date; the disk then refuses the first transaction of the start.
        var refused = await Assert.ThrowsAsync<StorageProblem>(() => LocalBackend.StartAsync(new() { DataDirectory = folder, Clock = new FullAfterOpening() }));
        Assert.Equal((StorageProblemKind.DiskFull, folder), (refused.Kind, refused.Place));
        Assert.IsType<SqliteException>(refused.InnerException);
    }

    [Fact]
    public async Task The_database_and_its_companions_are_the_owners_alone_whatever_their_folder_and_file_were()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // As an earlier version, or a folder made by hand, left them.
        const UnixFileMode open = (UnixFileMode)0b111_101_101;
        var directory = Directory.CreateDirectory(Path.Combine(folder, "backend"), open).FullName;
        using (var sql = new SqliteConnection($"Data Source={Path.Combine(directory, Database.FileName)};Pooling=False"))
        {
            sql.Open();
            sql.Execute(Schema.Steps[0]);
        }

        System.IO.File.SetUnixFileMode(Path.Combine(directory, Database.FileName), (UnixFileMode)0b110_100_100);
        await using var backend = await LocalBackend.StartAsync(new() { DataDirectory = directory });
        var files = Directory.GetFiles(directory, Database.FileName + "*").Select(Path.GetFileName).Order().ToList();
        Assert.Equal(["zintor.db", "zintor.db-shm", "zintor.db-wal"], files);
        foreach (var file in files)
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(Path.Combine(directory, file!)));
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, System.IO.File.GetUnixFileMode(directory));
    }

    [Fact]
    public async Task A_disk_that_fills_during_play_is_told_as_full_and_saving_goes_on_once_it_has_room()
    {
        var clock = new FullWhileAsked();
        await using var backend = await LocalBackend.StartAsync(new() { DataDirectory = folder, Clock = clock, Log = _ => { } });
        var player = await new Client(() => backend.Origin).Login("filling");

        clock.IsFull = true;
        Assert.Equal("SERVER_DISK_FULL", (await player.Add([[1, 2, 3, 4, 5, 6, 7, 8]])).Error());
        clock.IsFull = false;
        (await player.Add([[1, 2, 3, 4, 5, 6, 7, 8]])).Accepted();
        Assert.Equal(19, await player.Tickets());
    }

    private SqliteConnection Connect()
    {
        var sql = new SqliteConnection($"Data Source={File};Pooling=False");
        sql.Open();
        return sql;
    }

    /// <summary>Fails each transaction as SQLite does when the disk is full, while asked to.</summary>
    private sealed class FullWhileAsked : TimeProvider
    {
        public bool IsFull { get; set; }

        public override TimeZoneInfo LocalTimeZone =>
            IsFull ? throw new SqliteException("SQLite Error 13: 'database or disk is full'.", 13) : TimeZoneInfo.Utc;
    }

    /// <summary>Lets the database open, then fails the first transaction as SQLite does when the disk is full.</summary>
    private sealed class FullAfterOpening : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => throw new SqliteException("SQLite Error 13: 'database or disk is full'.", 13);
    }
}
