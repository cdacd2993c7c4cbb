/*
 * Tests where anchors, stacks and grids put their objects, by comparing rectangles in a viewport
 * of 1080 by 1920 whose y grows upwards. Changes to a stack or its content show only after a frame
 * has run, so those tests step one before they measure.
 */
namespace Ostrell.Engine.Tests;

public sealed class LayoutTests : AppTest
{
    [AppFact]
    public void Offsets_positions_and_sizes_describe_one_rectangle()
    {
        var bar = new SceneObject().Dock(Edge.Top, 100, new Insets(40, 20));
        var panel = Scene.Add(new SceneObject().Sized(600, 400).With(bar));

        // The centred panel spans 240 to 840 and 760 to 1160. Insets of 40 and 20 leave the bar
        // 280 to 800 across, with its top at 1140.
        Assert.Equal(new Rect(280, 1040, 520, 100), bar.WorldRect);

        bar.OffsetMin = new(0, -200);
        panel.Size = new(800, 400);
        // The lower left corner moved to the panel's left edge and 200 below its top, while the
        // upper right kept its insets: 1160 - 200 = 960, up to 1140.
        Assert.Equal(new Rect(140, 960, 760, 180), bar.WorldRect);

        panel.LocalScale = new(0.5f);
        var before = bar.WorldRect;
        bar.SetParent(Scene.Root, keepOnScreen: true);
        Assert.Equal(before, bar.WorldRect);
    }

    [AppFact]
    public void A_column_fits_its_content_follows_changes_and_leaves_things_in_place_when_off()
    {
        var (first, second, wide) = (new SceneObject().Tall(100), new SceneObject().Sized(50), new SceneObject().Grow());
        var row = new Stack { Axis = Axis.Horizontal, Spacing = 10 }.With(second, wide);
        var column = Scene.Add(new Stack { Spacing = 20, Padding = 40 }.Dock(Edge.Bottom).With(first, row));
        Frames(1);
        // Twice the padding of 40, then 100, the spacing of 20 and the row's 50 make 250.
        Assert.Equal(new Rect(0, 0, 1080, 250), column.Object.WorldRect);
        Assert.Equal(new Rect(100, 40, 940, 50), wide.WorldRect);

        first.SetActive(false);
        second.Tall(80);
        Frames(1);
        // A child switched off takes its spacing along: 40 + 80 + 40.
        Assert.Equal(160, column.Object.Size.Y);

        column.Enabled = false;
        second.SetActive(false);
        Frames(1);
        Assert.Equal(new Rect(40, 40, 1000, 80).Size, row.Object.Size);
    }

    [AppFact]
    public void A_narrow_row_squeezes_only_what_has_no_fixed_width()
    {
        var (icon, text) = (new SceneObject().Sized(100), new Picture(new Sprite(900, 40, _ => { })));
        Scene.Add(new Stack { Axis = Axis.Horizontal }.Sized(500, 100).With(icon, text));
        Frames(1);

        // The icon keeps its 100, and the picture, 900 wide by nature, gets the 400 left of 500.
        Assert.Equal(100, icon.Size.X);
        Assert.Equal(400, text.Object.Size.X, tolerance: 0.01);
    }

    [AppFact]
    public void A_grid_wraps_its_cells_inside_its_padding()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new SceneObject()).ToArray();
        var grid = new GridLayout { Columns = 3, CellSize = new(100), Spacing = new(10), Padding = 20, Align = Alignment.Start };
        Scene.Add(grid.Dock(Edge.Bottom).With(cells));
        Frames(1);

        // The fifth cell is second in the second row: 20 + 100 + 10 = 130 across, and 20 up from
        // the bottom.
        Assert.Equal(new Rect(130, 20, 100, 100), cells[4].WorldRect);
    }
}
