/*
 * Looks for leaks by comparing what stays alive before and after the same rounds of play. The test
 * launches the game, warms it up, takes a census and the heap size, plays the measured rounds and
 * takes both again. A round visits each outing from home, and some rounds play a draw first. Too
 * much growth fails the test, as does a logged error or a home screen out of reach.
 */
using Pomvar;
using Xunit.Abstractions;

namespace Zintor.Tests;

/// <summary>ZINTOR_GROWTH_ROUNDS and ZINTOR_GROWTH_DRAWS give the length. It runs alone, since all tests share one heap.</summary>
[Collection(nameof(GrowthTests))]
[CollectionDefinition(nameof(GrowthTests), DisableParallelization = true)]
public sealed class GrowthTests(ITestOutputHelper output) : AppTest
{
    private const int HeapSlack = 2 << 20;

    private static readonly int Rounds = RunSize.Read("ZINTOR_GROWTH_ROUNDS", inCi: 6);
    private static readonly int Draws = RunSize.Read("ZINTOR_GROWTH_DRAWS", inCi: 1);

    /// <summary>What is clicked, starting from home, to reach each place.</summary>
    private static readonly string[][] Outings =
    [
        ["Menu", "StoreEntry", "Brumelle", "A free coffee"],
        ["Menu", "ContestEntry"],
        ["Profile", "country"],
        ["MyGridsScreen"],
        ["MyPrizesScreen"],
        ["PrizesScreen"],
        ["Tickets"],
        ["Menu", "Winners"],
        ["Menu", "Invite friends"],
        ["Menu", "Promo code"],
        ["Menu", "Settings"],
        ["Menu", "Help"],
        ["Menu", "Report a problem"],
        ["Play a grid", "Random", "Favorites"],
    ];

    [AppFact]
    public void Rounds_of_navigation_and_draws_leave_nothing_behind()
    {
        // No new level, multigrid or advert gets in the way, so that every round is the same.
        StartBackend(new() { Levels = [(100_000, new())], GridsBeforeMultigrids = 100_000, AdOffset = 100_000, AdFrequency = 100_000 });
        SkipPickHints();
        Preferences.SetInt("__tuto__store", 1);
        LaunchGame();

        // Fills what is loaded on first use, with every outing made twice and a draw in the second
        // round, so that it is in the first census and does not pass for growth.
        Play(rounds: 2, draws: 1);
        var (before, heapBefore) = (Census.Take(), GC.GetTotalMemory(forceFullCollection: true));
        Play(Rounds, Draws);
        var (after, heapAfter) = (Census.Take(), GC.GetTotalMemory(forceFullCollection: true));

        output.WriteLine($"{before.Values.Sum()} objects in {heapBefore >> 10} KB, then {after.Values.Sum()} in {heapAfter >> 10} KB");
        // With 6 rounds, data that gains one object a round grows by 6, over the 5 allowed,
        // whereas a single extra node or subscriber is a leak. An entry missing from the first
        // census counts from 0.
        var leaks =
            from each in after
            let growth = each.Value - before.GetValueOrDefault(each.Key)
            where growth > AllowedGrowth(each.Key)
            orderby each.Key.Kind
            select $"{growth} more {each.Key.Type} in {each.Key.Holder}";
        Assert.False(leaks.Any(), string.Join('\n', leaks));
        // The census counts objects whatever their size, and leaves library objects other than
        // containers unopened, so the heap has its own limit.
        Assert.InRange(heapAfter, 0, heapBefore + HeapSlack);
    }

    /// <summary>Each draw adds to the player's history and prizes. Shaped texts have a cache that is emptied when it is full.</summary>
    private static int AllowedGrowth(Census.Entry entry) =>
        entry.Kind != Census.Kind.Data ? 0
        : entry.Holder.StartsWith("ShapedText.") ? int.MaxValue
        : Rounds - 1;

    private static void Play(int rounds, int draws)
    {
        for (var round = 1; round <= rounds; round++)
        {
            // Integer division spreads the draws: 2 in 6 rounds fall in rounds 3 and 6, and a
            // single one in the last. A round plays one at most.
            if (round * draws / rounds > (round - 1) * draws / rounds)
            {
                PlayADraw();
            }

            Array.ForEach(Outings, GoOut);
            Assert.DoesNotContain(TakeLog(), line => line.Level == LogLevel.Error);
        }
    }

    private static void GoOut(string[] controls)
    {
        GoHome();
        foreach (var control in controls)
        {
            Click(control);
            Watch(0.5);
        }

        Wheel(-10);
        Watch(0.3);
    }

    private static void PlayADraw()
    {
        GoHome();
        var draw = PrepareShow([new([16, 3, 55, 1, 2, 21, 44, 5])]);
        Watch(3);
        GoHome();
        JumpToShow(draw, second: -3);
        EnterShow();
        Watch(115);
        GoHome();
        Jump(TimeSpan.FromSeconds(30));
        Watch(5);
    }

    private static void GoHome()
    {
        if (!WayHome.Find())
        {
            Assert.Fail($"Home cannot be reached: see {Screenshot("lost")}");
        }
    }

    private static void Watch(double seconds)
    {
        // Draws a frame after each second or remainder: 115 seconds give 115 frames, 0.5 gives
        // one.
        for (var left = seconds; left > 0; left--)
        {
            RandomPlayer.Pause(Math.Min(left, 1));
            Renderer.Capture(width: 270).Dispose();
        }
    }
}
