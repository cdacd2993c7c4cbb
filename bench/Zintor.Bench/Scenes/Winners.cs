/*
 * Loads up to fifty winners, repeats them to a thousand rows, and opens the winners screen on
 * them. Once the screen counts all the rows, a component is added that scrolls the list on in
 * every step.
 */
using Ostrell.Utilities;
using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>The winners screen, scrolling through a thousand loaded rows whose portraits all differ.</summary>
internal sealed class Winners(VirtualList list) : Component
{
    private const int Rows = 1000;
    private const float UnitsPerFrame = 24;

    /// <summary>The screen belongs to its manager, so nothing is left to destroy.</summary>
    public static Node? Open()
    {
        Catalogue.BootOnce();
        var manager = WinnerManager.Instance;
        AppTest.Complete(done => manager.GetTopWinners(done, 0, 50));
        var samples = manager.TopWinners!;
        // With 50 samples, row 50 takes sample 0 again, but its portrait's address is built from
        // the row number.
        manager.TopWinners = [.. Enumerable.Range(0, Rows).Select(row => WithOwnPortrait(samples[row % samples.Count], row))];
        var screen = AppTest.ShowScreen<WinnersScreen>();
        var list = screen.Scroller;
        while (screen.GetNumberOfCells() < Rows)
        {
            list.ScrollPosition = list.Range.Y;
            AppTest.Frames(1);
        }

        list.ScrollPosition = 0;
        // Added only now, so that its steps don't move the list while the loop above holds it at
        // the end.
        list.Object.Add(new Winners(list));
        return null;
    }

    /// <summary>
    /// The remainder brings the list back near the top once it passes the end.
    /// </summary>
    protected override void Step() => list.ScrollPosition = (list.ScrollPosition + UnitsPerFrame) % list.Range.Y;

    private static Winner WithOwnPortrait(Winner winner, int row) =>
        winner with { ImageUrl = ProfilePicture.BuildAvatarUrl($"{row}", winner.Sex, size: 256) };
}
