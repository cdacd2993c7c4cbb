/*
 * Runs a LoadingQueue in a test scene and writes its announcements and the effects of its steps
 * into one list, told, so that the assertions also cover the order between them. Steps are added
 * first and run as frames pass.
 */
namespace Ostrell.Utilities.Tests;

public class LoadingQueueTests : AppTest
{
    private readonly LoadingQueue queue = LoadingQueue.Create(Scene.Add(new SceneObject()));
    private readonly List<string> told = [];

    public LoadingQueueTests()
    {
        // Twelfths fit the first test, whose weights are 1 + 10 + 1.
        queue.OnLoadingProgress += progress => told.Add($"{progress * 12:0}/12");
        queue.OnLoadingTimeout += name => told.Add($"late {name}");
        queue.OnLoadingComplete += () => told.Add("complete");
    }

    [AppFact]
    public void Steps_run_one_by_one_and_a_late_one_is_announced_once_and_waited_for()
    {
        queue.AddItem(null);
        // The null step before this one still counts with weight 1, so half of this step gives (1
        // + 5) / 12 = 6/12.
        queue.AddItem(() => queue.SetItemProgress(0.5f), weight: 10, autoComplete: false, name: "login", timeoutDuration: 5);
        queue.AddItem(() => told.Add("last"));

        Advance(12);
        Assert.Equal("login", queue.GetCurrentItem());
        queue.SetItemComplete();
        // A repeated completion must not count for the step that follows.
        queue.SetItemComplete();
        Frames(2);

        Assert.Equal(["0/12", "1/12", "6/12", "late login", "11/12", "last", "12/12", "complete"], told);
        Assert.True(queue.IsDestroyed && !queue.IsRunning());
    }

    [AppFact]
    public void A_step_added_during_the_run_still_runs_and_the_progress_stays_at_one()
    {
        // With two steps, one of them done, the plain share would be 6/12. The queue reports 12/12
        // again instead of going back.
        queue.AddItem(() => queue.AddItem(() => told.Add("extra")));

        Frames(3);

        Assert.Equal(["0/12", "12/12", "extra", "12/12", "complete"], told);
    }

    [AppFact]
    public void A_stopped_queue_runs_nothing_more()
    {
        queue.AddItem(() => queue.Stop(dispatchOnComplete: true), autoComplete: false);
        queue.AddItem(() => told.Add("never"));

        Frames(5);

        Assert.Equal(["0/12", "complete"], told);
    }
}
