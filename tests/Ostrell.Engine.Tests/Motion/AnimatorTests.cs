/*
 * Tests an animator that moves between named states by trigger, switch or direct call. The
 * constructor builds one animator for all tests: Show grows and turns its object for a second and
 * falls back to Idle, and Close shrinks it in half a second and then counts a call. Each test adds
 * it to the scene itself, so that it can first be prepared or switched off.
 */
namespace Ostrell.Engine.Tests;

public sealed class AnimatorTests : AppTest
{
    private readonly Animator animator;
    private int calls;

    public AnimatorTests() => animator = new Animator()
        .State("Idle")
        .State("Show", clip => clip.ScaleTo(0).ScaleTo(2, 1, Ease.Linear).RotateTo(90, 1), trigger: "Start", next: "Idle")
        .State("Close", clip => clip.ScaleTo(0, 0.5f).Then().Do(() => calls++))
        .Switch("Displayed", "Show", "Close");

    [AppFact]
    public void A_trigger_is_kept_until_the_animator_runs_and_the_next_state_follows_the_clip()
    {
        Scene.Add(animator.Inactive());
        animator.SetTrigger("Start");
        Advance(3);
        animator.SetActive(true);
        Advance(0.5);
        // The three seconds spent inactive do not count: Show is half through its one second, so
        // the scale is 1 of 2.
        Assert.Equal(("Show", 1f), (animator.CurrentState, animator.CurrentLength));
        Assert.Equal(1, animator.Object.LocalScale.X, 0.01f);

        Advance(0.5);
        Assert.Equal(("Idle", 2f), (animator.CurrentState, animator.Object.LocalScale.X));
    }

    [AppTheory]
    [InlineData(0, 1)]
    [InlineData(999, 0)]
    public void A_clip_calls_once_unless_it_starts_past_the_call(float time, int expected)
    {
        // A start at 999 lies past the clip's end, so the object gets its final scale of 0 but the
        // call is skipped.
        Scene.Add(animator).Play("Close", time);
        Advance(2);

        Assert.Equal((expected, Vector2.Zero), (calls, animator.Object.LocalScale));
    }

    [AppFact]
    public void An_interrupted_clip_leaves_nothing_half_way_and_the_next_carries_on_without_a_jump()
    {
        Scene.Add(animator).SetBool("Displayed", true);
        Advance(0.25);
        animator.SetBool("Displayed", false);

        // Close does not turn the object, so the turn cut off at a quarter jumps to its end of 90.
        // Close does scale it, so the scale goes on from 0.5, a quarter of the way to 2.
        Assert.Equal(90, animator.Object.LocalRotation);
        Assert.Equal(0.5f, animator.Object.LocalScale.X, 0.01f);
    }

    [AppFact]
    public void An_unknown_name_is_logged_and_ignored()
    {
        Scene.Add(animator).Play("Dance");

        Assert.True(Logged("knows no 'Dance'"));
        Assert.Equal("Idle", animator.CurrentState);
    }
}
