/*
 * Plays the whole game at random, once as a new player and once as a rich one, and fails on
 * reported faults or unvisited places. Each test prepares its player and hands over to Play, where
 * RandomPlayer makes a move and Observer at once notes what came of it. Faults are gathered rather
 * than thrown, so a run goes on to its end and shows them together. GoHome regularly leads the
 * player back, so that a dead end does not take up the rest of the run.
 */
using System.Globalization;
using Ostrell.BugReport;
using Pomvar;
using Xunit.Abstractions;

namespace Zintor.Tests;

/// <summary>ZINTOR_PLAY_INPUTS and ZINTOR_PLAY_SEED give each player's number of moves and their seed.</summary>
public sealed class RandomPlayTests(ITestOutputHelper output) : AppTest
{
    private const int MovesBetweenPictures = 20;
    private const int MovesBetweenTripsHome = 100;
    private const string GrownUpBirthday = "01/01/1990";

    private static readonly int Inputs = RunSize.Read("ZINTOR_PLAY_INPUTS", inCi: 1000);
    private static readonly int Seed = RunSize.Read("ZINTOR_PLAY_SEED", inCi: 1);

    private static readonly string[] EverybodysPlaces =
    [
        .. Enum.GetNames<ScreenType>().Except([nameof(LoadingScreen)]),
        nameof(ConfirmPopup), nameof(InputPopup), nameof(SettingsPopup), nameof(YesNoPopup), nameof(PurchaseAndClaimPopup),
        nameof(MainMenu), nameof(WebView), nameof(BugReportForm), nameof(FullScreenAdvert),
    ];

    [AppFact]
    public void A_new_player_cannot_break_the_game()
    {
        StartGame();
        Play(Seed, [.. EverybodysPlaces, nameof(CGUPopup), nameof(FAQVideoPopup)]);
    }

    [AppFact]
    public void A_rich_player_of_a_high_level_cannot_break_the_game()
    {
        Machine.Culture = CultureInfo.GetCultureInfo("fr-FR");
        StartBackend(new() { GridsBeforeMultigrids = 0 });
        LaunchGame();
        var id = UserManager.Instance.UserID;
        Backend.SetLevel(id, 6);
        Backend.Grant(id, new() { Bronze = 500, Silver = 200, Gold = 100, Diamond = 50, Points = 2_000_000 });
        // The level and the credits were set at the backend, so the game learns of them only
        // through this reload.
        ReloadPlayer();
        // The offset gives this player other dice than the new player gets from the same seed.
        Play(Seed + 1_000_000, [.. EverybodysPlaces, nameof(PickGridPopup)]);
    }

    private void Play(int seed, string[] places)
    {
        var (player, observer) = (new RandomPlayer(seed), new Observer());
        var moves = 0;

        // The live room keeps real time, so a seed does not fix every move: a run that has missed a place goes on for a while.
        while (moves < Inputs || (moves < Inputs + 10_000 && !HasBeenEverywhere()))
        {
            observer.After(player.Move());
            if (++moves % MovesBetweenPictures == 0)
            {
                // The picture is dropped unseen: the call only makes the renderer draw whatever
                // state random play has reached.
                Renderer.Capture(width: 270).Dispose();
            }

            if (moves % MovesBetweenTripsHome == 0)
            {
                GoHome(observer, $"lost-{seed}");
            }
        }

        output.WriteLine($"Seed {seed}: {moves} moves on {player.KindsOfControlTried} kinds of control");
        output.WriteLine($"Seen: {string.Join(", ", observer.Places)}");
        Assert.False(observer.Faults.Any(), string.Join("\n\n", observer.Faults));
        Assert.Empty(places.Except(observer.Places));
        Assert.Equal(["en", "fr"], observer.Languages);

        bool HasBeenEverywhere() => observer.Places.IsSupersetOf(places) && observer.Languages.Count > 1;
    }

    private static void GoHome(Observer observer, string pictureName)
    {
        if (!WayHome.Find())
        {
            // The fault count keeps the names apart: with seed 1 and no other fault, the first
            // loss is lost-1-0 and the next lost-1-1.
            observer.Report($"Home cannot be reached: see {Screenshot($"{pictureName}-{observer.Faults.Count()}")}");
        }

        // A random birthday may have made the player too young for the rest of the run.
        var user = UserManager.Instance;
        if (user.MyProfile.BirthDate is { Length: > 0 } and not GrownUpBirthday)
        {
            user.MyProfile.BirthDate = GrownUpBirthday;
            Complete(done => user.SaveProfile(_ => done()));
        }

        // Takes up the log of the way back, which would otherwise be blamed on the next random
        // move.
        observer.After("go home");
    }
}
