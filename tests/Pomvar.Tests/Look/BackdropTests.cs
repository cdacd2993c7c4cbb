using SkiaSharp;

namespace Pomvar.Tests;

public sealed class BackdropTests : HomeTest
{
    // A box that changes its colour in every frame lies beneath the screen, on a canvas below the screens', or within the draw's
    // screen beneath its machine. The backdrop, and the machine on its ground of sky, leave it undrawn, and the window is not
    // cleared under them first: a picture of the whole screen calls the canvas as often with a background to clear as without.
    [AppTheory]
    [InlineData("the home", "beneath the screen")]
    [InlineData("a show", "beneath the screen")]
    [InlineData("a show", "beneath the machine")]
    public void A_screen_s_backdrop_and_the_machine_on_its_ground_leave_nothing_drawn_beneath_nor_cleared(string screen, string place)
    {
        BaseScreen shown = screen == "the home" ? ShowHome() : OpenShow(new TestDrawSettings { StartTime = 30, NbGrids = 20 });
        var box = new Counter { Color = Color.Hex(0xF0424F) }.Sized(200);
        if (place == "beneath the screen")
        {
            Scene.Add(box.Having(new Canvas { SortingLayer = Layers.Screens - 1 }));
        }
        else
        {
            shown.Object.With(box);
            box.Object.MoveFirst();
        }

        using var window = new KeptWindow();
        window.Run(seconds: 1);
        var drawn = box.Draws;
        for (var step = 0; step < 6; step++)
        {
            box.Color = step % 2 == 0 ? Color.Hex(0x3DDC97) : Color.Hex(0x2F7BF5);
            window.Run(seconds: 1d / 60);
        }

        Assert.Equal(drawn, box.Draws);
        Assert.Equal(WholePictureCalls(background: null), WholePictureCalls(SKColors.Black));
    }

    private static HomeScreen ShowHome()
    {
        OpenHome();
        return Scene.Find<HomeScreen>()!;
    }

    private static int WholePictureCalls(SKColor? background)
    {
        Renderer.Invalidate();
        var area = SKRectI.Create(513, 912);
        using var recorder = new SKPictureRecorder();
        _ = Renderer.DrawChanges(recorder.BeginRecording(area), area, background);
        using var picture = recorder.EndRecording();
        return picture.ApproximateOperationCount;
    }

    /// <summary>Fills its rectangle with its colour, and counts the times that it was drawn.</summary>
    private sealed class Counter : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter, Rect rect)
        {
            Draws++;
            painter.Fill(rect, Color);
        }
    }
}
