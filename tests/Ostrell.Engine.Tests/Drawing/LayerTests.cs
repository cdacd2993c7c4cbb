namespace Ostrell.Engine.Tests;

public sealed class LayerTests : AppTest
{
    // A counter beneath the middle of a round-cornered panel changes in every frame. Under an opaque layer it is never drawn and
    // no pixel is drawn anew for it, while the panel's corners still show the backdrop; a faded or plain panel lets it be drawn.
    [AppTheory]
    [InlineData("opaque", true)]
    [InlineData("opaque but faded", false)]
    [InlineData("opaque but switched off", false)]
    [InlineData("plain", false)]
    public void An_opaque_layer_leaves_nothing_drawn_beneath_it_but_its_round_corners(string panel, bool hides)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0xF0424F) });
        var counter = Scene.Add(new Counter().Sized(100));
        var layer = new Layer { Opaque = panel != "plain", Enabled = panel != "opaque but switched off" };
        var shown = Scene.Add(new RoundedBox { Color = Color.Hex(0x241663), Radius = 40 }.Sized(400).Having(layer));
        if (panel == "opaque but faded")
        {
            shown.Having(new OpacityGroup { Alpha = 0.9f });
        }

        // The window checks each picture against the scene drawn whole.
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (drawn, pixels) = (counter.Draws, window.Pixels);
        for (var step = 0; step < 6; step++)
        {
            counter.Color = step % 2 == 0 ? Color.Hex(0x3DDC97) : Color.Hex(0x2F7BF5);
            window.Run(seconds: 1d / 60);
        }

        Assert.Equal(hides, counter.Draws == drawn);
        Assert.Equal(hides, window.Pixels == pixels);
        Frames();
        var corner = shown.Object.WorldRect.Min + new Vector2(2, 2);
        Assert.Equal(Color.Hex(0xF0424F), ColorAt(corner));
    }

    // A change made by hand inside a paced layer waits for the layer's next beat; one elsewhere wants the next frame.
    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_inside_a_paced_layer_asks_for_a_frame_only_on_its_beat(bool inside)
    {
        var layer = Scene.Add(new SceneObject("layer").Sized(400).Having(new Layer { Paced = 30 }));
        var box = new RoundedBox { Color = Color.White }.Sized(100);
        if (inside)
        {
            layer.With(box);
        }
        else
        {
            Scene.Add(box);
        }

        Frames();
        box.Color = Color.Hex(0x2F7BF5);

        Assert.Equal(inside ? Clock.UntilBeat(30) : 0, FrameDue.Rest.TotalSeconds, tolerance: 0.002);
    }

    /// <summary>Fills its rectangle with its colour, and counts the times that it was drawn.</summary>
    private sealed class Counter : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter, Rect rect)
        {
            Draws++;
            painter.Fill(rect, Color);
        }
    }
}
