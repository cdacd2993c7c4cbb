/*
 * Plays short animations through a SpriteAnimator and reads back which frame its SpriteRenderer
 * shows. The constructor registers four animations, logs each announced start in started and puts
 * renderer and animator in the scene, so a test need only call Play and step frames. One test
 * compares timelines frame by frame; the other covers replays, unknown names and Stop.
 */
namespace Pomvar.Tests;

public sealed class SpriteAnimatorTests : AppTest
{
    private readonly SpriteRenderer renderer = new();
    private readonly List<string> started = [];
    private readonly SpriteAnimator animator;

    public SpriteAnimatorTests()
    {
        animator = new(
            renderer,
            new("back", 10, 4) { FrameRate = 10 },
            new("beyond", 10, 13) { FrameRate = 10, Loop = true },
            new("chain", 0, 2) { FrameRate = 10, NextAnimation = "back", NextAnimationDelay = 0.2f },
            new("grown") { Loop = true, ScaleMode = ScaleMode.Multiply, ScaleFactor = new(2, 3) })
        {
            // Each sprite's width equals its index, so a shown width names the frame. Only 0 to 11
            // exist, which leaves frame 12 of "beyond" blank.
            Sprites = [.. Enumerable.Range(0, 12).Select(frame => new SpriteFrame(Art.Dot, Width: frame))],
        };
        animator.OnAnimationPlay.Bind(animation => started.Add(animation.Name));
        Scene.Add(renderer.Having(animator));
    }

    [AppTheory]
    [InlineData("back", 0, "10 9 8 7 6 5 -")]
    [InlineData("back", 0.3f, "7 6 5 - - - -")]
    [InlineData("back", -0.2f, "- - 10 9 8 7 6")]
    [InlineData("beyond", 0, "10 11 - 10 11 - 10")]
    [InlineData("chain", 0, "0 1 1 1 10 9 8")]
    public void A_range_shows_its_frames_from_any_time_on(string name, float startTime, string expected)
    {
        animator.Play(name, startTime);
        List<string> shown = [];
        for (var tenth = 0; tenth < 7; tenth++)
        {
            // Three updates before and after the reading place it mid-tenth, away from the frame
            // changes at 10 frames a second.
            Frames(3);
            shown.Add(renderer.Frame is { } frame ? $"{frame.Width}" : "-");
            Frames(3);
        }

        Assert.Equal(expected, string.Join(' ', shown));
    }

    [AppFact]
    public void A_replay_is_not_announced_and_an_unknown_name_keeps_the_last_frame()
    {
        animator.Play("grown");
        animator.Play("grown");
        Frames();
        animator.Play("missing");
        Frames();

        Assert.Equal(["grown"], started);
        Assert.Equal((null, 0, new Vector2(2, 3)), (animator.GetCurrentAnimation(), renderer.Frame?.Width, renderer.Object.LocalScale));
        animator.Stop();
        Assert.Equal((null, Vector2.One), (renderer.Frame, renderer.Object.LocalScale));
    }
}
