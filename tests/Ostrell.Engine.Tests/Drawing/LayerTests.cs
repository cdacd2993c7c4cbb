using SkiaSharp;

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

    // A layer that holds nothing to draw spans the window, so the window keeps the pixels that it held unless it is cleared first.
    [AppTheory]
    [InlineData("opaque", false)]
    [InlineData("opaque but faded", true)]
    [InlineData("plain", true)]
    public void A_window_under_an_opaque_layer_that_spans_it_is_not_cleared_first(string layer, bool isCleared)
    {
        var spanning = Scene.Add(new SceneObject("spanning").Sized(Viewport.Width, Viewport.Height))
            .Having(new Layer { Opaque = layer != "plain" });
        if (layer == "opaque but faded")
        {
            spanning.Having(new OpacityGroup { Alpha = 0.9f });
        }

        Frames();
        using var window = SKSurface.Create(new SKImageInfo(108, 192));
        window.Canvas.Clear(SKColors.Red);
        Renderer.Invalidate();
        _ = Renderer.DrawChanges(window.Canvas, SKRectI.Create(108, 192), SKColors.Black);

        Assert.Equal(isCleared ? SKColors.Black : SKColors.Red, window.PeekPixels().GetPixelColor(54, 96));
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

    // Rows inside a layer, among many boxes outside it, with a panel inside that is an opaque layer of its own and holds a dot.
    // A change lists anew only the items of the nearest layer that holds what changed; a move of a layer itself lists what
    // holds it. The window checks each picture against the scene drawn whole, the pointer finds what is now on top, and the
    // panel's cover stays on its own item.
    [AppTheory]
    [InlineData("a row moved", "the list")]
    [InlineData("a row added", "the list")]
    [InlineData("a row switched off", "the list")]
    [InlineData("a dot in the panel moved", "the panel")]
    [InlineData("the panel moved", "the list")]
    [InlineData("the list moved", "the scene")]
    [InlineData("a box outside moved", "the scene")]
    public void A_change_lists_anew_only_the_nearest_layer_that_holds_it(string change, string listed)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var outside = Scene.Add(new SceneObject("outside").Sized(800));
        for (var box = 0; box < 40; box++)
        {
            var spot = new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(30);
            spot.Object.AnchoredPosition = new((box % 8 * 90) - 320, (box / 8 * 90) + 80);
            outside.With(spot);
        }

        var rows = Enumerable.Range(0, 3).Select(row => new RoundedBox { Color = Color.Hex(0xF0424F), CatchesTaps = true }
            .Sized(200, 60).Named($"row {row}").Configure(box => box.Object.AnchoredPosition = new(-150, -100 - (row * 80)))).ToList();
        var dot = new RoundedBox { Color = Color.White }.Sized(40);
        var panel = new RoundedBox { Color = Color.Hex(0x3DDC97) }.Sized(160).Having(new Layer { Opaque = true }).With(dot);
        panel.Object.AnchoredPosition = new(150, -200);
        var list = Scene.Add(new RoundedBox { Color = Color.Hex(0x12D6DF).WithAlpha(0.5f) }.Sized(600, 400).Having(new Layer()));
        list.Object.AnchoredPosition = new(0, -200);
        foreach (var row in rows)
        {
            list.With(row);
        }

        list.With(panel);
        var top = Scene.Add(new RoundedBox { Color = Color.Hex(0xFFD23F), CatchesTaps = true }.Sized(100).Named("top"));
        top.Object.AnchoredPosition = new(-150, -180);

        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (whole, listedBefore) = (DisplayList.Drawn.Length, DisplayList.Listed);
        var (inList, inPanel) = (6 + 3, 2);

        var step = new Dictionary<string, Action<int>>
        {
            ["a row moved"] = step => rows[0].Object.AnchoredPosition = new(-150 + (step * 20), -100),
            ["a row added"] = step => list.With(rows[^1] = new RoundedBox { Color = Color.Hex(0xF0424F), CatchesTaps = true }
                .Sized(40).Named($"added {step}").Configure(box => box.Object.AnchoredPosition = new(-280 + (step * 45), 150))),
            ["a row switched off"] = step => rows[1].Object.SetActive(step % 2 == 0),
            ["a dot in the panel moved"] = step => dot.Object.AnchoredPosition = new(step * 10, 0),
            ["the panel moved"] = step => panel.Object.AnchoredPosition = new(150 + (step * 10), -200),
            ["the list moved"] = step => list.Object.AnchoredPosition = new(step * 10, -200),
            ["a box outside moved"] = step => outside.Children[0].AnchoredPosition = new(-320 + (step * 10), 80),
        }[change];
        for (var count = 1; count <= 5; count++)
        {
            step(count);
            window.Run(seconds: 1d / 60);
            var expected = listed switch
            {
                "the list" => inList + (change == "a row added" ? 2 * count : 0) - (rows[1].Object.ActiveSelf ? 0 : 2),
                "the panel" => inPanel,
                _ => DisplayList.Drawn.Length,
            };
            Assert.Equal(expected, DisplayList.Listed - listedBefore);
            listedBefore = DisplayList.Listed;

            foreach (var row in rows.Append(top).Where(row => row.Object.ActiveInHierarchy))
            {
                Assert.Equal(row.Object, DisplayList.HitTest(row.Object.WorldRect.Center));
            }

            var cover = Assert.Single(DisplayList.OpaqueLayers.ToArray());
            Assert.Equal(panel.Object, DisplayList.Drawn[cover.Item].Object);
        }

        Assert.InRange(whole, 40, 100);
    }
}
