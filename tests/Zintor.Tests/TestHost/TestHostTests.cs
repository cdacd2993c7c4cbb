/*
 * Checks the host that the game's tests run on: fresh statics for each row, a clock tied to real
 * requests, errors that fail a test, ended games that leave memory, and clicks that wait for their
 * control.
 */
using Newtonsoft.Json;

namespace Zintor.Tests;

public sealed class TestHostTests : AppTest
{
    private static int runs;

    /// <summary>
    /// The rows carry functions, not nodes, so each tree is built inside the test that adds it.
    /// </summary>
    public static TheoryData<Func<Node>> Trees => [() => new SceneObject(), () => new RoundedBox()];

    [AppTheory]
    [MemberData(nameof(Trees))]
    public void Every_row_gets_fresh_statics_on_the_main_thread(Func<Node> tree)
    {
        Scene.Add(tree());

        // With statics shared between the rows, the second would count 2 here.
        Assert.Equal(1, ++runs);
        Assert.Single(Scene.Root.Children);
        Assert.True(MainThread.IsCurrent);
    }

    [AppFact]
    public async Task The_clock_waits_for_real_requests_but_overtakes_one_that_hangs()
    {
        // The first request is answered with "first" and the next one hangs.
        using var server = new LoopbackServer().On("/draw", "first", Reply.Hang);
        using var client = new HttpClient();
        // The five seconds are measured on the game's clock, so the hanging request ends only if
        // that clock moves on without it.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(5), Clock.Provider);

        Assert.Equal("first", await Background.Run(() => client.GetStringAsync(server.Url("/draw?id=7"), timeout.Token)));
        Assert.Equal("7", server.Requests[0].Query["id"]);
        // The first request took real time, yet the clock stayed on its first frame.
        Assert.Equal(1, Clock.FrameCount);

        await Assert.ThrowsAsync<TaskCanceledException>(() =>
            Background.Run(() => client.GetStringAsync(server.Url("/draw"), timeout.Token)));
        Assert.InRange(Clock.Time, 5, 60);
    }

    [AppFact]
    public void An_unexpected_error_and_a_missing_one_both_fail_a_test()
    {
        // The fault comes out of Restart as an exception when the inner run ends, so it can be
        // caught without failing this test.
        Assert.Contains("Boom", Record.Exception(() => Restart(() => Log.Error("Boom"))).Message);
        Assert.Contains("Hush", Record.Exception(() => Restart(() => ExpectError("Hush"))).Message);
    }

    [AppFact]
    public void An_ended_game_leaves_memory_even_after_meeting_the_caching_libraries()
    {
        var ended = new WeakReference(null);
        LiveElsewhere(Path.Combine(DataFolder, "ended"), Clock.Provider.GetUtcNow(), () =>
        {
            ended.Target = typeof(App).Assembly;
            LaunchGame();
            // Json.NET caches what it learns about a type, here one of the ended game's, and such
            // a cache could keep the game in memory.
            Assert.Equal<object>(Color.White, JsonConvert.DeserializeObject<Color>(JsonConvert.SerializeObject(Color.White)));
        });

        // One collection may not be enough for the assembly to go, so collecting is repeated until
        // the weak reference is dead.
        WaitFor(() =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            return !ended.IsAlive;
        });
    }

    [AppFact]
    public void A_click_waits_until_its_control_is_uncovered_and_scrolls_to_it()
    {
        var clicked = new List<int>();
        // Forty rows of 120 make 4800, so the last one lies out of view until the list is
        // scrolled.
        var rows = Enumerable.Range(1, 40).Select(row => new Button(() => clicked.Add(row)).With(new Label($"Row {row}")).Tall(120));
        Scene.Add(new ScrollView(new Stack().With(rows)));
        var veil = Scene.Add(new Picture { CatchesTaps = true });
        // The veil catches taps for one second, so the first click must wait for it to go and then
        // scroll down; the second has to scroll back up.
        Clock.After(1, () => veil.Object.Destroy());
        Assert.False(Sees("Row 40"));

        Click("Row 40");
        Click("Row 1");

        Assert.Equal([40, 1], clicked);
    }
}
