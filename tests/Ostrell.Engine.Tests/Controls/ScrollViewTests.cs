/*
 * Checks how a ScrollView moves under drags, the wheel and its bar, mostly through Offset, which
 * grows as the content moves on from its start. AddPage puts the content into a view that fills
 * the screen, 1920 high. Tests then call Advance to let coasting, springing or gliding play out.
 */
namespace Ostrell.Engine.Tests;

public sealed class ScrollViewTests : AppTest
{
    private static readonly Vector2 Middle = Viewport.Area.Center;

    [AppFact]
    public void The_content_follows_a_drag_coasts_on_and_is_stopped_by_a_press()
    {
        var view = AddPage(new Button(() => Log.Error("A drag clicked.")).Tall(20_000));

        Drag(Middle, new(0, 400));
        Assert.InRange(view.Offset.Y, 400, 450);
        Advance(0.2);
        Assert.InRange(view.Offset.Y, 700, 900);

        PressAt(Middle);
        var held = view.Offset;
        Advance(0.2);
        Assert.Equal(held, view.Offset);
    }

    [AppFact]
    public void Content_that_is_held_still_before_its_release_stays()
    {
        var view = AddPage(new SceneObject().Tall(20_000));

        PressAt(Middle);
        Hover(Middle + new Vector2(0, 400));
        // The pause lets the speed of the drag die away, so the release has nothing to coast on.
        Advance(0.5);
        Release();
        Advance(1);

        Assert.Equal(400, view.Offset.Y, 1f);
    }

    [AppTheory]
    [InlineData(2100, -800, 1)]
    [InlineData(2100, 800, 0)]
    [InlineData(500, 800, 1)]
    public void An_end_gives_way_springs_back_and_comes_to_rest(float height, float pull, float end)
    {
        var view = AddPage(new RoundedBox().Tall(height));
        var positions = new List<float>();
        view.OnValueChanged.AddListener(position => positions.Add(position.Y));

        Drag(Middle, new(0, pull));
        // At 2100 high the range is 180, so the limit is 0 for end 1 and 180 for end 0. Content
        // shorter than the view rests at 1.
        var limit = (1 - end) * view.Range.Y;
        // Of a pull of 800, only 100 to 300 may show beyond the limit.
        Assert.InRange(Math.Abs(view.Offset.Y - limit), 100, 300);
        Advance(1.5);
        Assert.Equal(limit, view.Offset.Y, 0.02f);
        Assert.Equal(end, positions[^1]);

        positions.Clear();
        Advance(1);
        Assert.Empty(positions);
    }

    [AppFact]
    public void The_wheel_glides_no_further_than_the_ends_and_the_bar_follows_and_drags()
    {
        var view = AddPage(new SceneObject().Tall(3840));
        var thumb = new RoundedBox();
        view.With(view.ScrollBar = new ScrollBar { Thumb = thumb }.Dock(Edge.Right, 20).With(thumb));

        Wheel(-2);
        Assert.InRange(view.Offset.Y, 1, 200);
        Advance(1);
        Assert.Equal(400, view.Offset.Y, 0.1f);

        // A notch is worth 200, so this asks for far more than the range of 1920. The view shows
        // half of the content, hence a thumb of 960.
        Wheel(-50);
        Advance(1);
        Assert.Equal(new Rect(1060, 0, 20, 960), thumb.Object.WorldRect);

        // Half of the thumb's free 960.
        Drag(thumb.Object.WorldRect.Center, new(0, 480));
        Assert.Equal(0.5f, view.VerticalNormalizedPosition, 0.001f);
    }

    [AppFact]
    public void Nested_views_each_take_their_own_axis()
    {
        var strip = new ScrollView(new SceneObject().Wide(5000), Axis.Horizontal) { Inertia = false };
        var page = AddPage(strip.Tall(5000));
        page.Inertia = false;

        Drag(Middle, new(-300, 40));
        Drag(Middle, new(40, 500));
        Wheel(-1);
        Advance(1);

        Assert.Equal(300, strip.Offset.X, 0.1f);
        // The drag gives 500 and the wheel 200; the sideways drag's 40 must not count.
        Assert.Equal(700, page.Offset.Y, 0.1f);
    }

    private static ScrollView AddPage(Node content) => Scene.Add(new ScrollView(new Stack().With(content)));
}
