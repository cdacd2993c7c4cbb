namespace Zintor.Tests;

public sealed class AwayReleaseTests
{
    /// <summary>
    /// Steps: P the press, R its release, A the window goes away, and a check with the button seen u up or d down, whose
    /// answers are given in order.
    /// </summary>
    [Theory]
    [InlineData("PAu", "missed")]
    [InlineData("PAuu", "missed,kept")]
    [InlineData("PAdu", "kept,missed")]
    [InlineData("PAdRu", "kept,kept")]
    [InlineData("Pu", "kept")]
    [InlineData("PRAu", "kept")]
    [InlineData("APu", "kept")]
    [InlineData("PAuPu", "missed,kept")]
    [InlineData("PAuPAu", "missed,missed")]
    public void Only_a_press_whose_button_went_up_while_the_window_was_away_is_missed(string steps, string answers)
    {
        var tracker = new AwayRelease();
        var said = new List<string>();
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'P':
                    tracker.Pressed();
                    break;
                case 'R':
                    tracker.Released();
                    break;
                case 'A':
                    tracker.WentAway();
                    break;
                default:
                    said.Add(tracker.IsMissed(() => step == 'd') ? "missed" : "kept");
                    break;
            }
        }

        Assert.Equal(answers, string.Join(',', said));
    }

    /// <summary>
    /// After a release missed while the window was away (PAu), SDL drops the next press. Steps: P a press that SDL passed on,
    /// D or U the pointer moving with the button seen down or up, R a release; the answers say whether a move or a release
    /// found the dropped press.
    /// </summary>
    [Theory]
    [InlineData("PAuR", "dropped")]
    [InlineData("PAuUUR", "-,-,dropped")]
    [InlineData("PAuDDR", "found,-,kept")]
    [InlineData("PAuPR", "kept")]
    [InlineData("PAuRR", "dropped,kept")]
    [InlineData("PRAuDR", "kept,-,kept")]
    public void The_press_that_SDL_drops_after_a_missed_release_is_found_once(string steps, string answers)
    {
        var tracker = new AwayRelease();
        var said = new List<string>();
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'P':
                    tracker.Pressed();
                    break;
                case 'A':
                    tracker.WentAway();
                    break;
                case 'u':
                    tracker.IsMissed(() => false);
                    break;
                case 'R':
                    said.Add(tracker.Released() ? "dropped" : "kept");
                    break;
                default:
                    said.Add(tracker.IsDroppedPress(() => step == 'D') ? "found" : "-");
                    break;
            }
        }

        Assert.Equal(answers, string.Join(',', said));
    }

    [Fact]
    public void The_system_is_asked_only_after_the_window_was_away_with_the_button_held()
    {
        var tracker = new AwayRelease();
        var asked = 0;
        bool Ask()
        {
            asked++;
            return false;
        }

        tracker.Pressed();
        Assert.False(tracker.IsMissed(Ask));
        tracker.Released();
        tracker.WentAway();
        Assert.False(tracker.IsMissed(Ask));
        Assert.Equal(0, asked);

        tracker.Pressed();
        tracker.WentAway();
        Assert.True(tracker.IsMissed(Ask));
        Assert.Equal(1, asked);
    }
}
