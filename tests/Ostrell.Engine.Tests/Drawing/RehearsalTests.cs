/*
 * Checks that a sprite rehearsed through the renderer is painted ahead on another thread, and that
 * the picture shown afterwards needs no second painting.
 */
namespace Ostrell.Engine.Tests;

public sealed class RehearsalTests : AppTest
{
    [AppFact]
    public void A_rehearsed_picture_is_painted_once_on_another_thread_and_then_shown()
    {
        List<int> painters = [];
        var sprite = new Sprite(200, 200, canvas =>
        {
            // Each painting leaves its thread's id here, so the single entry asserted below proves
            // both the count and the place.
            painters.Add(Environment.CurrentManagedThreadId);
            canvas.Clear(Color.White);
        });
        Assert.Equal(Color.Black, ColorAt(Viewport.Area.Center));

        Renderer.Rehearse(painter => painter.Draw(sprite, Rect.Around(default, sprite.Size), Color.White));
        Scene.Add(new Picture(sprite).Sized(200));
        Frames();

        Assert.Equal(Color.White, ColorAt(Viewport.Area.Center));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
    }
}
