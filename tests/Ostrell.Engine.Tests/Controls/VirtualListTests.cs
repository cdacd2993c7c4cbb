/*
 * Tests VirtualList on up to 10,000 rows, with the test class itself as the list's source. The
 * list asks it for the count, the height of each row and a cell to show it, and GetCellView takes
 * that cell from the list by template. Every tenth row is a header 100 high and the others are
 * 200, so ten rows take 1,900 units, from which the expected rows follow.
 */
namespace Ostrell.Engine.Tests;

public sealed class VirtualListTests : AppTest, IListSource
{
    private readonly Template<Row> row = new(_ => new RoundedBox());
    private readonly Template<Row> header = new(_ => new Picture());
    private VirtualList list = null!;
    private int count = 10_000;

    public int GetNumberOfCells() => count;

    public float GetCellViewSize(int index) => index % 10 == 0 ? 100 : 200;

    public ListCell GetCellView(int index)
    {
        var cell = list.TakeCell(index % 10 == 0 ? header : row);
        // Cells are reused for other rows, so the index has to be set each time one is taken.
        cell.Shown = index;
        return cell;
    }

    [AppFact]
    public void Wherever_it_is_scrolled_a_few_views_show_the_right_rows()
    {
        AddList();

        // 950,350 lies 350 past the 500 blocks of ten that fill 950,000: header 5000 ends at 100,
        // row 5001 at 300, so 5002 is on top. 2,000,000 is beyond the end and is held to the last
        // full view.
        foreach (var (position, topRow) in new[] { (0, 0), (150, 1), (950_350, 5002), (950_050, 5000), (2_000_000, 9989), (1950, 10) })
        {
            list.ScrollPosition = position;
            Frames();

            var rows = list.ActiveCells.Cast<Row>().ToList();
            Assert.Equal(topRow, rows.Single(cell => cell.Object.WorldRect.Contains(new(540, 1919))).Shown);
            Assert.Contains(rows, cell => cell.Object.WorldRect.Contains(new(540, 1)));
            Assert.All(rows, cell => Assert.Equal(cell.Shown % 10 == 0, cell.Get<Picture>() is not null));
        }

        Assert.InRange(list.Content.Children.Count, 10, 15);
    }

    [AppFact]
    public void A_reload_keeps_position_and_velocity_as_far_as_the_rows_allow()
    {
        count = 20;
        AddList();
        Drag(Viewport.Area.Center, new(0, 600));
        var before = (list.ScrollPosition, list.Velocity);

        count = 40;
        list.Reload();
        Assert.Equal(before, (list.ScrollPosition, list.Velocity));

        Wheel(-100);
        Advance(1);
        Assert.Equal(1, list.NormalizedScrollPosition);

        count = 3;
        // These frames run with the source already shorter but the list not yet told, which it
        // must survive. The three rows then take 500 units, less than the view, so nothing is left
        // to scroll.
        Frames();
        list.Reload();
        Assert.Equal([0, 1, 2], list.ActiveCells.Select(cell => cell.DataIndex));
        Assert.Equal((0, 0), (list.Offset.Y, list.NormalizedScrollPosition));
    }

    [AppFact]
    public void The_far_end_of_a_long_list_comes_to_rest_despite_rounding()
    {
        AddList();
        // Near 1,900,000 a float moves in steps of 0.125, so the end with this padding cannot be
        // met exactly, and the list must still stop moving.
        list.Padding = 33.3f;
        list.Reload();
        list.ScrollPosition = float.MaxValue;
        Drag(Viewport.Area.Center, new(0, 333));
        Advance(2);

        var rest = list.Content.AnchoredPosition;
        Frames();
        Assert.Equal(rest, list.Content.AnchoredPosition);
        Assert.Equal(list.Range.Y, list.Offset.Y, 0.5f);
    }

    [AppFact]
    public void Scrolling_allocates_nothing()
    {
        AddList();
        Hover(Viewport.Area.Center);
        // A first round, not measured, gets one-time allocations out of the way. All four rounds
        // cover 84,000 units, far from the end of the list.
        Scroll();

        // The runtime may still be recompiling what the first rounds ran, on a busy machine, and that allocates now and then;
        // an allocation of the list's own would come back in every round.
        var rounds = Enumerable.Range(0, 3).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Scroll();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).ToList();
        Assert.True(rounds.Contains(0), $"Each round of scrolling allocated: {string.Join(", ", rounds)} bytes.");

        void Scroll()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                list.ScrollPosition += 70;
                GameLoop.Step();
            }
        }
    }

    private void AddList()
    {
        // The field must be set before the source, since GetCellView takes its cells through it. A
        // test that needs another count sets it before this call.
        list = Scene.Add(new VirtualList());
        list.Source = this;
    }

    private sealed class Row : ListCell
    {
        public int Shown { get; set; }
    }
}
