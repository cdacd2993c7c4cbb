/*
 * Puts the backend through racing calls, restarts, a kill, a taken port and harmed database files,
 * and checks what survives. Tests within the process use the Backend, Player, Clock and Folder of
 * the base class; Restart and Start bring up a new backend over that state. RunAlone and
 * RunAloneThenKill launch the server as a separate process on a free port, read its first line of
 * output and then end it. The damage tests take a byte copy of the file before the next launch,
 * because that launch moves the file away.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Zintor.Server.Tests;

public sealed class DurabilityTests : BackendTest
{
    [Fact]
    public async Task Concurrent_calls_spend_no_ticket_and_no_point_twice()
    {
        // A new player holds 20 tickets and each grid costs one, so of 30 racing calls exactly 20
        // may succeed. A lost update would let more through or leave tickets over.
        var adds = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => Player.Add([LosingGrid])));
        Assert.Equal((20, 0), (adds.Count(add => add.Error() is null), await Player.Tickets()));

        // 1000 points pay for three purchases at 300, so seven of the ten must fail: 1000 - 900
        // leaves 100 points, and three packs of five make 15 tickets.
        Backend.Grant(Player.Id, new() { Points = 1000 });
        await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => Player.Buy("tkt_bronze_5", 300)));
        Assert.Equal((100, 15), (await Player.Points(), await Player.Tickets()));
    }

    [Fact]
    public async Task A_draw_that_ended_weeks_ago_is_settled_once_under_its_own_day()
    {
        await Enter(Player, TwoBlueGrid);
        await Restart(after: TimeSpan.FromDays(21));
        await Player.Try("/user/xpReward");
        // Eight reads race to be the first to find the old draw unsettled. Settling it twice would
        // show 240 to some of them.
        Assert.All(await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Player.Points())), points => Assert.Equal(120, points));

        await Restart(after: TimeSpan.FromDays(1));
        var gains = await Player.Ask("/user/getLastGain", "offset=0&limit=10");
        // The gain carries the day on which the draw was played, although the clock now stands 22
        // days later.
        Assert.Equal(("120", "2030-03-12"), (gains.Text("nbPoints"), Assert.Single(gains.List("userGainArr")).Text("gainDt")));
    }

    [Fact]
    public async Task A_result_once_told_never_changes_and_cannot_be_played_by_setting_the_clock_back()
    {
        var draw = Draw;
        // The grid is added but not moved into the draw, so the refused move at the end cannot be
        // put down to having no grid waiting.
        await Player.Add([JackpotGrid]);
        GoTo(draw.StartsAt);
        var told = (await Player.Ask($"/draw/live?drawId={draw.Id}", null)).ToJsonString();

        await Restart(after: TimeSpan.Zero);
        // The result was told before the restart, and fixing another one must still fail, so the
        // backend has to remember it beyond its own lifetime.
        Assert.Throws<InvalidOperationException>(() => Backend.FixResult(draw.Id, Result));
        Assert.Equal(told, (await Player.Ask($"/draw/live?drawId={draw.Id}", null)).ToJsonString());
        // A minute before the start the draw would normally still take grids. It must refuse here
        // because its result is already known.
        Clock.AdjustTime(Clock.GetUtcNow().AddMinutes(-1));
        Assert.Equal("GRID_CANNOT_ADD_BAD_DRAW_ID", (await Player.Move(draw.Id)).Error());
    }

    [Fact]
    public async Task Asking_after_draws_that_nobody_played_stores_nothing_and_tells_the_same_balls_each_time()
    {
        foreach (var drawId in Enumerable.Range(1, 200).Select(back => Draw.Id - (back * Jackpots.All.Length)))
        {
            // The two requests run at once, so the balls must agree even when neither can wait for
            // the other's answer.
            var told = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Player.Ask($"/draw/live?drawId={drawId}", null)));
            Assert.Equal(7, told[0].List("balls").Count);
            Assert.Equal(told[0].ToJsonString(), told[1].ToJsonString());
        }

        // With no row stored, the balls told above cannot have come from the Results table.
        Assert.Equal(0, Stored<int>("SELECT COUNT(*) FROM Results"));
    }

    [Fact]
    public async Task A_taken_port_moves_the_backend_and_raises_the_cache_version()
    {
        var (origin, version) = (Backend.Origin, (await Player.Ask("/status")).Int("cacheVersion"));
        // The backend must let go of its port first, or the listener below could not bind to it.
        await Backend.DisposeAsync();
        using var squatter = new TcpListener(IPAddress.Loopback, new Uri(origin).Port);
        squatter.Start();

        await Start();
        Assert.NotEqual(origin, Backend.Origin);
        Assert.Equal(version + 1, (await Player.Ask("/status")).Int("cacheVersion"));
    }

    [Fact]
    public async Task A_backend_running_alone_sets_a_damaged_database_aside_and_starts_afresh()
    {
        // A folder of its own keeps this second backend away from the database that the base class
        // has open.
        var (folder, log) = (Directory.CreateDirectory(Path.Combine(Folder, "damaged")).FullName, new List<string>());
        File.WriteAllText(Path.Combine(folder, "zintor.db"), "no database");

        await using var backend = await LocalBackend.StartAsync(new() { DataDirectory = folder, StartsAfreshWhenDamaged = true, Log = log.Add });
        Assert.Equal(20, await (await new Client(() => backend.Origin).Login("anew")).Tickets());
        // Starting afresh by itself must leave a trace: exactly one log line, which says that the
        // file was set aside.
        Assert.Contains("set aside", Assert.Single(log));
        Assert.Equal("no database", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "zintor.db.damaged-*"))));
    }

    /// <summary>
    /// Each case writes a number of 4096-byte pages from a given page on, then may cut the file.
    /// The second case covers bytes 20480 to 28671 and leaves the header whole; the third writes
    /// nothing and cuts to length 0.
    /// </summary>
    [Theory]
    [InlineData("header", 0, 1, null, "file is not a database")]
    [InlineData("two pages inside", 5, 2, null, "malformed")]
    [InlineData("cut to nothing", 0, 0, 0L, "the file is empty")]
    public async Task A_damaged_database_is_set_aside_whole_and_never_served_until_the_player_starts_afresh(
        string damage, int firstPage, int pages, long? cutTo, string cause)
    {
        await Player.Add([LosingGrid]);
        await Backend.DisposeAsync();
        var file = Path.Combine(Folder, "zintor.db");
        // OpenWrite does not truncate, so whatever lies outside the overwritten pages stays as
        // SQLite wrote it.
        using (var stream = File.OpenWrite(file))
        {
            stream.Position = firstPage * 4096L;
            stream.Write(Enumerable.Repeat((byte)0x5A, pages * 4096).ToArray());
            // The pattern tests for null and not for zero, so a cut to length 0 does take place.
            if (cutTo is { } length)
            {
                stream.SetLength(length);
            }
        }

        var damaged = File.ReadAllBytes(file);
        // The first launch moves the file away, so the second finds none. It must refuse again
        // instead of quietly creating an empty database.
        for (var launch = 0; launch < 2; launch++)
        {
            var refused = await Assert.ThrowsAsync<StorageProblem>(Start);
            Assert.Equal(StorageProblemKind.Damaged, refused.Kind);
            if (launch == 0)
            {
                // Only a failure of SQLite's own is kept as the inner cause: a file found empty is no SQLite error.
                Assert.Contains(cause, refused.Message);
                Assert.Equal(pages > 0, refused.InnerException is SqliteException);
            }

            Assert.Equal(damaged, File.ReadAllBytes(refused.Place));
            Assert.False(File.Exists(file), damage);
        }

        // Start hands back the backend before its storage has opened, so the failure shows in
        // Ready and the same object can still be told to start afresh. Assigning it to Backend
        // lets Login reach it.
        Backend = LocalBackend.Start(new() { DataDirectory = Folder, Clock = Clock, Log = _ => { } });
        await Assert.ThrowsAsync<StorageProblem>(() => Backend.Ready);
        await Backend.StartAfresh();
        Assert.Equal(20, await (await Login("afresh")).Tickets());
        // Assert.Single also proves that the repeated refusals made no second copy.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder, "zintor.db.damaged-*"))));
    }

    [Fact]
    public async Task A_database_error_while_playing_is_logged_once_with_its_cause_and_refused_as_such()
    {
        // The table is dropped over a separate connection while the backend runs, so its next
        // write fails inside SQLite. Without pooling, the connection really closes at the end of
        // the block.
        using (var other = new SqliteConnection($"Data Source={Path.Combine(Folder, "zintor.db")};Pooling=False"))
        {
            other.Open();
            using var drop = other.CreateCommand();
            drop.CommandText = "DROP TABLE Grids";
            drop.ExecuteNonQuery();
        }

        Assert.Equal("SERVER_DATA_ERROR", (await Player.Add([LosingGrid])).Error());
        Assert.Equal("Backend: /grid/addUserGrid failed on the database: SQLite Error 1: 'no such table: Grids'.", Assert.Single(TakeFaults()));
    }

    [Fact]
    public async Task The_backend_runs_alone_and_keeps_what_it_acknowledged_when_killed()
    {
        // Both runs use the same folder and account. The first is killed as soon as the grid is
        // accepted, and the second must still find it.
        await RunAloneThenKill(async player => (await player.Add([JackpotGrid])).Accepted());
        await RunAloneThenKill(async player => Assert.Single((await player.Ask("/grid/ofDraw", "drawIdArr=[0]")).List("grid")));
    }

    [Fact]
    public async Task A_backend_running_alone_keeps_a_damaged_database_as_it_was_and_starts_afresh_only_when_told()
    {
        // As a crash leaves the file: the latest grids are still in the journal, and a page that they did not touch is damaged.
        await Restart(TimeSpan.Zero);
        await Player.Add([LosingGrid]);
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "alone")).FullName;
        // The journal has to travel with the database, since the grid just added may exist only
        // there.
        foreach (var suffix in new[] { "", "-wal" })
        {
            File.Copy(Path.Combine(Folder, "zintor.db" + suffix), Path.Combine(folder, "zintor.db" + suffix));
        }

        using (var stream = File.OpenWrite(Path.Combine(folder, "zintor.db")))
        {
            stream.Position = stream.Length - 4096;
            stream.Write(Enumerable.Repeat((byte)0x5A, 4096).ToArray());
        }

        // Sorting puts the database before its journal, the order in which the two copies are read
        // back below.
        var damaged = Directory.GetFiles(folder).Order().Select(File.ReadAllBytes).ToList();
        var (code, _, told) = await RunAlone(folder);
        // The journal's copy matches the search pattern too, so the filter leaves it out to find
        // the one database copy.
        var copy = Assert.Single(Directory.GetFiles(folder, "zintor.db.damaged-*"), file => !file.EndsWith("-wal", StringComparison.Ordinal));
        Assert.Equal(1, code);
        Assert.Equal(damaged, new[] { copy, copy + "-wal" }.Select(File.ReadAllBytes));
        Assert.All([copy, "sqlite3", "--StartAfresh true"], words => Assert.Contains(words, told));

        // The exit code is ignored here, because a backend that listens is ended by Kill.
        var (_, listening, _) = await RunAlone(folder, "--StartAfresh", "true");
        Assert.StartsWith("Zintor backend listening on", listening);
        Assert.Equal(damaged, new[] { copy, copy + "-wal" }.Select(File.ReadAllBytes));
    }

    /// <summary>Starts the backend alone and stops it once it has said whether it listens.</summary>
    private static async Task<(int Code, string Output, string Errors)> RunAlone(string folder, params string[] options)
    {
        string[] arguments = [typeof(LocalBackend).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder, .. options];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Reading of the error stream starts before the wait for output, so the process cannot
        // stall on a full pipe.
        var errors = process.StandardError.ReadToEndAsync();
        // A backend that refuses to start closes its output without a line; the null then becomes
        // an empty string.
        var output = await process.StandardOutput.ReadLineAsync() ?? "";
        if (!process.HasExited)
        {
            process.Kill();
        }

        await process.WaitForExitAsync();
        return (process.ExitCode, output, await errors);
    }

    private async Task RunAloneThenKill(Func<Client, Task> play)
    {
        var folder = Path.Combine(Folder, "alone");
        string[] arguments = [typeof(LocalBackend).Assembly.Location, "--urls", "http://127.0.0.1:0", "--data-dir", folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The first line ends with the address, as in "Zintor backend listening on" followed
            // by the origin, so its last word is where the client connects.
            var origin = (await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1];
            await play(await new Client(() => origin).Login("alone"));
        }
        finally
        {
            // Kill gives the process no chance to flush or shut down. Waiting for its exit lets
            // the next run open the same files.
            process.Kill();
            await process.WaitForExitAsync();
        }
    }
}
