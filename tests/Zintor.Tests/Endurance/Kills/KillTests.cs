using System.Text.Json;
using Pomvar;
using Xunit.Abstractions;
using Zintor.Server;

namespace Zintor.Tests;

/// <summary>ZINTOR_KILLS and ZINTOR_KILL_SEED give the number of kills and the seed of their moments.</summary>
public sealed class KillTests(ITestOutputHelper output) : AppTest, IDisposable
{
    /// <summary>More would bring the player up against the day's limit of grids.</summary>
    private const int KillsOfOnePlayer = 25;

    private const DrawType Bronze = DrawType.bronzejackpot;

    private static readonly int Kills = RunSize.Read("ZINTOR_KILLS", inCi: 3);
    private static readonly Random Chance = new(RunSize.Read("ZINTOR_KILL_SEED", inCi: 1));

    private readonly VirtualDesktop desktop = new();

    /// <summary>Without ads and multigrids, every grid takes the same clicks.</summary>
    private static Settings Plain => new()
    {
        Ads = new() { ServesInterstitials = false, ServesRewarded = false },
        RemoteConfig = new() { Values = { ["enable_multigrid_bronzejackpot"] = "N" } },
    };

    [AppFact("Xvfb", "xdotool")]
    public void A_game_killed_while_it_saves_grids_comes_back_with_all_that_it_acknowledged()
    {
        var settingsFile = Path.Combine(DataFolder, "settings.json");
        File.WriteAllText(settingsFile, JsonSerializer.Serialize(new { Plain.Ads, Plain.RemoteConfig }));
        var controls = PlaceGrid();
        foreach (var kills in Enumerable.Range(1, Kills).Chunk(KillsOfOnePlayer))
        {
            var folder = Path.Combine(DataFolder, $"player-{kills[0]}");
            var (promises, userId) = (new Promises(), Install(folder));
            foreach (var kill in kills)
            {
                using var game = new RealGame(desktop, folder, settingsFile, controls);

                // A kill in the midst of closing leaves some files written and others not.
                var isClosing = kill % 4 == 0;
                game.PlayUntilSaving(grids: Chance.Next(1, 4));
                game.Kill(after: TimeSpan.FromMilliseconds(Math.Pow(400, Chance.NextDouble())), isClosing);

                promises.Read(game.Log);
                var books = CheckComeback(folder, userId);
                promises.CheckKept(books);
                output.WriteLine($"Kill {kill}: {promises}; {books.Grids.Count} stored, {books.Tickets} tickets, {books.Points} points");
            }
        }
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>Plays a grid in the headless game, and gives the places to click on each screen.</summary>
    private static Dictionary<ScreenType, Vector2[]> PlaceGrid()
    {
        LaunchAsRegular();
        return new()
        {
            [ScreenType.HomeScreen] = ClickEach("Play a grid"),
            [ScreenType.PickScreen] = ClickEach("Random", "Submit"),
            [ScreenType.CongratulationScreen] = ClickEach("Play again"),
        };
    }

    private static void LaunchAsRegular()
    {
        ActAsRegular();
        Preferences.SetInt(ApplicationManager.HasRatedAppKey, 1);
        LaunchGame(Plain);
    }

    /// <summary>Leaves a player with plenty of tickets in the folder, and the caches of a game that was closed in good order.</summary>
    private static int Install(string folder)
    {
        var userId = new int[1];
        LiveElsewhere(folder, TimeProvider.System.GetUtcNow(), () =>
        {
            LaunchAsRegular();
            Backend.Grant(userId[0] = UserManager.Instance.UserID, new() { Bronze = Books.GrantedTickets, Points = Books.GrantedPoints });
            ReloadPlayer();
        });
        return userId[0];
    }

    /// <summary>Starts a headless game on a copy of the folder, and holds what it shows against its database.</summary>
    private static Books CheckComeback(string folder, int userId)
    {
        var copy = $"{folder}-copy";
        CopyFolder(folder, copy);
        LiveElsewhere(copy, TimeProvider.System.GetUtcNow(), () =>
        {
            // A draw that ended during the launch would be paid behind the game's back.
            if (Backend.CurrentDraw(Jackpot.Bronze).EndsAt < Clock.Provider.GetUtcNow().ToUnixTimeSeconds() + 10)
            {
                Jump(TimeSpan.FromSeconds(11));
            }

            LaunchGame(Plain);
            var (books, credits) = (Books.Read(DataFolder), UserManager.Instance.MyCredits);
            var shown = GridManager.Instance.AllGrids!.Select(grid => (grid.GetAllBallsListAsString(), grid.DrawId));
            var firstOpenDraw = DrawManager.Instance.GetDraw(Bronze)!.Id;
            Assert.Equal((userId, userId), (books.UserId, UserManager.Instance.UserID));
            Assert.Equal(books.Grids.Where(IsToCome).Order(), shown.Where(IsToCome).Order());
            Assert.Equal((books.Tickets, books.Points, books.Xp), (credits.GetGridCount(Bronze), credits.GetPoints(), credits.Xp));
            Assert.DoesNotContain(Directory.GetFiles(DataFolder), file => file.EndsWith(SafeFile.DamagedSuffix));

            bool IsToCome((string Numbers, int DrawId) grid) => grid.DrawId == GridManager.TempDrawId || grid.DrawId >= firstOpenDraw;
        });

        var books = Books.Read(copy);
        books.CheckBalance();
        Directory.Delete(copy, recursive: true);
        return books;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }
}
