/*
 * Drives a SnapCarousel of three items by drags, the wheel and calls, and checks which items it
 * announces. AddCarousel attaches its listener before the first frames run, so both expected lists
 * open with the 0 of the first selection. A drag that falls back to the item it left announces it
 * again, which gives [0, 0].
 */
namespace Ostrell.Engine.Tests;

public sealed class SnapCarouselTests : AppTest
{
    private readonly List<int> announced = [];

    [AppTheory]
    [InlineData(-120, 6, 1)]
    [InlineData(-120, 40, 0)]
    [InlineData(-400, 40, 1)]
    [InlineData(-1000, 6, 2)]
    [InlineData(400, 6, 0)]
    public void A_flick_turns_one_item_and_any_other_drag_snaps_to_the_nearest(float distance, int frames, int expected)
    {
        var carousel = AddCarousel();

        Drag(Viewport.Area.Center, new(distance, 0), frames);
        Advance(1);

        Assert.Equal([0, expected], announced);
        Assert.Equal(Viewport.Area.Center, carousel.Container.Children[expected].WorldRect.Center);
    }

    [AppFact]
    public void The_wheel_and_the_arrows_stop_at_the_ends()
    {
        var carousel = AddCarousel();
        // Backward from item 0 and forward from item 2 announce nothing: Wheel(-1) goes to 1, the
        // first forward to 2, and Wheel(1) back to 1.
        Action[] turns = [carousel.ScrollBackward, () => Wheel(-1), carousel.ScrollForward, carousel.ScrollForward, () => Wheel(1)];

        foreach (var turn in turns)
        {
            turn();
            Advance(0.5);
        }

        Assert.Equal([0, 1, 2, 1], announced);
    }

    private SnapCarousel AddCarousel()
    {
        var carousel = Scene.Add(new SnapCarousel { Pitch = 600, SideScale = 0.8f });
        carousel.With(Enumerable.Range(0, 3).Select(_ => new RoundedBox().Sized(500)));
        carousel.OnSelectionChanged.AddListener(item => announced.Add(item.SiblingIndex));
        Frames();
        return carousel;
    }
}
