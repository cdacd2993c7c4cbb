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

    // A strip wider than a round-cornered opaque panel changes in every frame across the panel's upper edge. Only what shows of
    // it is drawn: above the panel, beside it, and at its corners, and not the part that the panel hides.
    [AppFact]
    public void A_change_across_the_edge_of_a_round_cornered_opaque_panel_is_drawn_only_where_it_shows()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var strip = Scene.Add(new Counter().Sized(800, 200));
        strip.Object.AnchoredPosition = new(0, 300);
        Scene.Add(new RoundedBox { Color = Color.Hex(0x33247F), Radius = 40 }.Sized(600).Having(new Layer { Opaque = true }));

        // The window checks each picture against the scene drawn whole. It is wide enough that the part hidden is no patch's
        // small gap.
        using var window = new KeptWindow(width: 540);
        window.Run(seconds: 0.05);
        var pixels = window.Pixels;
        for (var step = 0; step < 4; step++)
        {
            strip.Color = step % 2 == 0 ? Color.Hex(0x3DDC97) : Color.Hex(0x2F7BF5);
            window.Run(seconds: 1d / 60);
        }

        // Of the strip's 400 x 100 pixels, the panel hides some 280 x 50.
        var (stripPixels, hidden) = (400 * 100, 280 * 50);
        Assert.InRange((window.Pixels - pixels) / 4, (stripPixels - hidden) / 2, stripPixels - (hidden / 2));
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

    // A box glides inside a paced layer, on the layer's beats, and its pace is looked up once rather than in every frame. Once
    // the tree above it changes, it is looked up again: taken out of the layer, or with the layer's pace changed, the box
    // follows what it now lies under.
    [AppTheory]
    [InlineData("stays", 20)]
    [InlineData("is taken out", 60)]
    [InlineData("is paced anew", 30)]
    [InlineData("loses its layer", 60)]
    public void A_motion_looks_up_its_pace_only_when_the_tree_above_it_changes(string box, int moves)
    {
        var layer = new Layer { Paced = 20 };
        var holder = Scene.Add(new SceneObject("layer").Sized(800).Having(layer));
        var moving = new RoundedBox { Color = Color.White }.Sized(100);
        holder.With(moving);
        moving.Object.ShiftTo(400, 0, 10, Ease.Linear);
        Frames(10);
        new Dictionary<string, Action>
        {
            ["stays"] = () => { },
            ["is taken out"] = () => moving.Object.SetParent(Scene.Root),
            ["is paced anew"] = () => layer.Paced = 30,
            ["loses its layer"] = () => layer.Enabled = false,
        }[box]();
        Frames(2);
        var (sought, moved, place) = (Layer.PacesSought, 0, moving.Object.Shift);

        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            (moved, place) = (moved + (moving.Object.Shift != place ? 1 : 0), moving.Object.Shift);
        }

        Assert.InRange(moved, moves - 2, moves + 2);
        Assert.InRange(Layer.PacesSought - sought, 0, 1);
    }

    // Rows inside a layer, among many boxes outside it, with a panel inside that is an opaque layer of its own and holds a dot.
    // A change lists anew only the items of the nearest layer that holds what changed, a move of a layer itself only the
    // layer's own, and a move of a leaf nothing, its items moved in their places. The damage compares only what was listed
    // anew, and what asked to be drawn again or moved in place. The window checks each
    // picture against the scene drawn whole, the pointer finds what is now on top, and the panel's cover stays on its own item.
    [AppTheory]
    [InlineData("a row moved", "nothing")]
    [InlineData("a row moved and a box outside recoloured", "nothing")]
    [InlineData("a row added", "the list")]
    [InlineData("a row switched off", "the list")]
    [InlineData("a dot in the panel moved", "nothing")]
    [InlineData("a dot in the panel grown", "the panel")]
    [InlineData("the panel moved", "the panel")]
    [InlineData("the list moved", "the list")]
    [InlineData("a box outside moved", "nothing")]
    [InlineData("a box outside grown", "the scene")]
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
        var (whole, listedBefore, comparedBefore) = (DisplayList.Drawn.Length, DisplayList.Listed, Damage.Compared);
        var (inList, inPanel) = (6 + 3, 2);

        var step = new Dictionary<string, Action<int>>
        {
            ["a row moved"] = step => rows[0].Object.AnchoredPosition = new(-150 + (step * 20), -100),
            ["a row moved and a box outside recoloured"] = step =>
            {
                rows[0].Object.AnchoredPosition = new(-150 + (step * 20), -100);
                outside.Children[step].Get<RoundedBox>()!.Color = Color.Hex(0x3DDC97);
            },
            ["a row added"] = step => list.With(rows[^1] = new RoundedBox { Color = Color.Hex(0xF0424F), CatchesTaps = true }
                .Sized(40).Named($"added {step}").Configure(box => box.Object.AnchoredPosition = new(-280 + (step * 45), 150))),
            ["a row switched off"] = step => rows[1].Object.SetActive(step % 2 == 0),
            ["a dot in the panel moved"] = step => dot.Object.AnchoredPosition = new(step * 10, 0),
            ["a dot in the panel grown"] = step => dot.With(new SceneObject($"grown {step}")),
            ["the panel moved"] = step => panel.Object.AnchoredPosition = new(150 + (step * 10), -200),
            ["the list moved"] = step => list.Object.AnchoredPosition = new(step * 10, -200),
            ["a box outside moved"] = step => outside.Children[0].AnchoredPosition = new(-320 + (step * 10), 80),
            ["a box outside grown"] = step => outside.Children[0].With(new SceneObject($"grown {step}")),
        }[change];
        for (var count = 1; count <= 5; count++)
        {
            step(count);
            window.Run(seconds: 1d / 60);
            var expected = listed switch
            {
                "the list" => inList + (change == "a row added" ? 2 * count : 0) - (rows[1].Object.ActiveSelf ? 0 : 2),
                "the panel" => inPanel,
                "nothing" => 0,
                _ => DisplayList.Drawn.Length,
            };
            var moved = listed == "nothing" ? (change.StartsWith("a row") ? 2 : 1) : 0;
            Assert.Equal(expected, DisplayList.Listed - listedBefore);
            Assert.Equal(expected + moved + (change.Contains("recoloured") ? 1 : 0), Damage.Compared - comparedBefore);
            (listedBefore, comparedBefore) = (DisplayList.Listed, Damage.Compared);

            foreach (var row in rows.Append(top).Where(row => row.Object.ActiveInHierarchy))
            {
                Assert.Equal(row.Object, DisplayList.HitTest(row.Object.WorldRect.Center));
            }

            var cover = Assert.Single(DisplayList.OpaqueLayers.ToArray());
            Assert.Equal(panel.Object, DisplayList.Drawn[cover.Item].Object);
        }

        Assert.InRange(whole, 40, 100);
    }

    // A ring and a hand lifted on canvases of their own above many boxes, as a hint lifts what it points at: what holds each
    // opens a canvas, and so is listed with the scene. A fade or a move of a layer still lists anew only that layer's items,
    // the hand and its finger, and each picture is the scene drawn whole.
    [AppTheory]
    [InlineData("the ring faded", 1)]
    [InlineData("the hand moved", 2)]
    [InlineData("the hand turned and the ring faded", 3)]
    public void A_fade_or_a_move_of_a_layer_lists_anew_only_its_own_items_even_on_a_canvas(string change, int listed)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        for (var box = 0; box < 30; box++)
        {
            Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(60)).Object.AnchoredPosition = new((box % 6 * 150) - 375, (box / 6 * 150) - 300);
        }

        var ring = new RoundedBox { Color = Color.Clear, Radius = RoundedBox.Round, BorderColor = Color.Hex(0xFFD23F), BorderWidth = 6 }
            .Sized(500, 140).Having(new Layer(), new OpacityGroup());
        var hand = new RoundedBox { Color = Color.White, Radius = 20 }.Sized(120, 140).Having(new Layer())
            .With(new RoundedBox { Color = Color.Hex(0xF0424F) }.Sized(40));
        Scene.Add(new SceneObject("overlay").Having(new Canvas { SortingLayer = 1 }).With(ring));
        Scene.Add(new SceneObject("lifted").Sized(0).Having(new Canvas { SortingLayer = 2 }).With(hand));

        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (whole, items) = (WholeListings, ItemsListed);
        for (var step = 1; step <= 5; step++)
        {
            if (change.Contains("ring"))
            {
                ring.Get<OpacityGroup>()!.Alpha = 1 - (step * 0.12f);
            }

            if (change.Contains("moved"))
            {
                hand.Object.AnchoredPosition = new(step * 20, -step * 10);
            }
            else if (change.Contains("turned"))
            {
                hand.Object.LocalRotation = step * 8;
            }

            window.Run(seconds: 1d / 60);
            Assert.Equal((whole, listed), (WholeListings, (int)(ItemsListed - items)));
            items = ItemsListed;
        }
    }

    // A ring of cups in a clipped layer among many boxes, as the bucket's: a cup is a group of a shadow and a cup, one holds a
    // layer with a dot, one an opaque panel, one catches taps. A cup that only moves or fades is listed alone, in the place of
    // its items, and the dot in its layer still moves in place from where the cup now stands; a box stretched by its anchors
    // is listed alone too, and drawn anew at its size. One whose items come or go, or that holds an opaque layer, lists the
    // ring anew. Each picture is the scene drawn whole, and the pointer finds each cup.
    [AppTheory]
    [InlineData("a cup moved", 2)]
    [InlineData("a cup faded", 2)]
    [InlineData("a cup and a box in it moved", 2)]
    [InlineData("the cup holding a layer moved, then its dot", 3)]
    [InlineData("the cup catching taps moved", 3)]
    [InlineData("a box in a cup stretched by its anchors", 1)]
    [InlineData("a cup faded out and in", -1)]
    [InlineData("a cup moved out of the clip", -1)]
    [InlineData("the cup holding a panel moved", -1)]
    [InlineData("a cup moved and a box added to the ring", -1)]
    public void A_subtree_that_only_moves_or_fades_is_listed_alone_in_its_place(string change, int listed)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var ring = Scene.Add(new RoundedBox { Color = Color.Hex(0x12D6DF).WithAlpha(0.5f) }.Sized(700, 500).Having(new Layer(), new Clip()));
        for (var box = 0; box < 20; box++)
        {
            ring.With(new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(30)
                .Configure(spot => spot.Object.AnchoredPosition = new((box % 10 * 60) - 300, (box / 10 * 60) + 120)));
        }

        var cups = Enumerable.Range(0, 4).Select(at => new SceneObject($"cup {at}").Sized(80)
            .With(new RoundedBox { Color = Color.Black.WithAlpha(0.4f) }.Sized(90), new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 40 }.Sized(70))
            .Having(new OpacityGroup())).ToList();
        cups[1].With(new SceneObject("holder").Sized(40).Having(new Layer()).With(new RoundedBox { Color = Color.White }.Sized(20)));
        cups[2].With(new RoundedBox { Color = Color.Hex(0x3DDC97) }.Sized(50).Having(new Layer { Opaque = true }));
        cups[3].Children[1].Get<RoundedBox>()!.CatchesTaps = true;
        for (var at = 0; at < cups.Count; at++)
        {
            cups[at].AnchoredPosition = new((at * 150) - 250, -100);
            ring.With(cups[at]);
        }

        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var items = ItemsListed;
        for (var step = 1; step <= 5; step++)
        {
            var shift = new Vector2(step * 12, step * 5);
            switch (change)
            {
                case "a cup moved" or "a cup moved and a box added to the ring":
                    cups[0].AnchoredPosition = new Vector2(-250, -100) + shift;
                    break;
                case "a cup faded":
                    cups[0].Get<OpacityGroup>()!.Alpha = 1 - (step * 0.15f);
                    break;
                case "a cup and a box in it moved":
                    cups[0].AnchoredPosition = new Vector2(-250, -100) + shift;
                    cups[0].Children[1].AnchoredPosition = -shift;
                    break;
                case "the cup holding a layer moved, then its dot" when step % 2 == 1:
                    cups[1].AnchoredPosition = new Vector2(-100, -100) + shift;
                    break;
                case "the cup holding a layer moved, then its dot":
                    cups[1].Children[2].Children[0].AnchoredPosition = -shift;
                    break;
                case "the cup catching taps moved":
                    cups[3].AnchoredPosition = new Vector2(200, -100) - shift;
                    break;
                case "a box in a cup stretched by its anchors":
                    (cups[0].Children[1].AnchorMin, cups[0].Children[1].AnchorMax) = (new(0.5f - (step * 0.1f)), new(0.5f + (step * 0.1f)));
                    break;
                case "a cup faded out and in":
                    cups[0].Get<OpacityGroup>()!.Alpha = (step + 1) % 2;
                    break;
                case "a cup moved out of the clip":
                    cups[0].AnchoredPosition = new Vector2(-250, step % 2 == 1 ? -400 : -100);
                    break;
                case "the cup holding a panel moved":
                    cups[2].AnchoredPosition = new Vector2(50, -100) + shift;
                    break;
            }

            if (change.EndsWith("added to the ring", StringComparison.Ordinal))
            {
                ring.With(new RoundedBox { Color = Color.White }.Sized(20).Configure(box => box.Object.AnchoredPosition = new(step * 40, 200)));
            }

            window.Run(seconds: 1d / 60);
            var inRing = DisplayList.Drawn.ToArray().Count(item => item.Object.IsWithin(ring));
            var expected = listed < 0 ? inRing : change.EndsWith("its dot", StringComparison.Ordinal) && step % 2 == 0 ? 0 : listed;
            Assert.Equal(expected, (int)(ItemsListed - items));
            items = ItemsListed;
            Assert.Equal(cups[3].Children[1], DisplayList.HitTest(cups[3].Children[1].WorldRect.Center));
        }
    }

    // Cups in a layer among two hundred boxes, as the bucket's turning ring is among the show's many graphics. Where the cups
    // that move are listed in their places, the damage copies aside only what was drawn of their items to compare them; where the
    // ring's items come or go, what was drawn of all the rest moves with them. Each picture is the scene drawn whole.
    [AppTheory]
    [InlineData("a cup moved", 2)]
    [InlineData("two cups moved", 4)]
    [InlineData("a cup moved and a box added to the ring", -1)]
    public void A_subtree_listed_in_its_place_has_only_what_was_drawn_of_it_copied(string change, int copied)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        for (var box = 0; box < 200; box++)
        {
            Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(20)).Object.AnchoredPosition = new((box % 20 * 45) - 430, (box / 20 * 45) + 100);
        }

        var ring = Scene.Add(new RoundedBox { Color = Color.Hex(0x12D6DF).WithAlpha(0.5f) }.Sized(700, 300).Having(new Layer(), new Clip()));
        ring.Object.AnchoredPosition = new(0, -300);
        var cups = Enumerable.Range(0, 3).Select(at => new SceneObject($"cup {at}").Sized(80)
            .With(new RoundedBox { Color = Color.Black.WithAlpha(0.4f) }.Sized(90), new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 40 }.Sized(70))
            .Having(new OpacityGroup())).ToList();
        foreach (var cup in cups)
        {
            ring.With(cup);
        }

        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        for (var step = 1; step <= 4; step++)
        {
            var (before, others) = (Damage.Copied, DisplayList.Drawn.ToArray().Count(item => !item.Object.IsWithin(ring.Object)));
            cups[0].AnchoredPosition = new(-250 + (step * 12), step * 5);
            if (change == "two cups moved")
            {
                cups[2].AnchoredPosition = new(250 - (step * 12), step * 5);
            }
            else if (change.EndsWith("added to the ring", StringComparison.Ordinal))
            {
                ring.With(new RoundedBox { Color = Color.White }.Sized(20).Configure(box => box.Object.AnchoredPosition = new(step * 40, 100)));
            }

            window.Run(seconds: 1d / 60);
            Assert.Equal(copied < 0 ? others : copied, Damage.Copied - before);
        }

        Assert.InRange(DisplayList.Drawn.Length, 200, 240);
    }

    // Two layers of rows with boxes between them. Changes in one or both, listed anew once or more than once before a picture, a
    // row taken from one layer to the other and a row raised within its layer are each drawn as the scene drawn whole, while the
    // damage compares only the items of the two layers.
    [AppTheory]
    [InlineData("a row moved in each")]
    [InlineData("a row moved in each, listed between")]
    [InlineData("a row taken to the other")]
    [InlineData("a row raised")]
    [InlineData("rows added to the first, listed between")]
    public void Damage_from_layers_listed_anew_is_drawn_as_a_whole_picture_comparing_only_their_items(string change)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var layers = new SceneObject[2];
        for (var at = 0; at < 2; at++)
        {
            var layer = layers[at] = Scene.Add(new RoundedBox { Color = Color.Hex(0x12D6DF).WithAlpha(0.5f) }.Sized(800, 400).Having(new Layer())).Object;
            layer.AnchoredPosition = new(0, (at * 600) - 300);
            for (var row = 0; row < 3; row++)
            {
                var (x, y, color) = (-200 + (row * 150), row * 40, row == 0 ? 0xF0424Fu : 0xFFD23Fu);
                layer.With(new RoundedBox { Color = Color.Hex(color) }.Sized(300, 120).Configure(box => box.Object.AnchoredPosition = new(x, y)));
            }

            for (var box = 0; box < 10; box++)
            {
                Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(40)).Object.AnchoredPosition = new((box * 90) - 400, 0);
            }
        }

        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (outside, compared) = (DisplayList.Drawn.Length - 8, Damage.Compared);
        for (var step = 1; step <= 4; step++)
        {
            var (first, second) = (layers[0].Children[0], layers[1].Children[0]);
            switch (change)
            {
                case "a row moved in each" or "a row moved in each, listed between":
                    first.AnchoredPosition = new(step * 30, 0);
                    _ = change.EndsWith("between", StringComparison.Ordinal) ? DisplayList.Items : default;
                    second.AnchoredPosition = new(-step * 30, 0);
                    break;
                case "a row taken to the other":
                    (step % 2 == 0 ? layers[1].Children[^1] : first).SetParent(layers[step % 2]);
                    break;
                case "a row raised":
                    first.MoveLast();
                    break;
                case "rows added to the first, listed between":
                    second.AnchoredPosition = new(step * 30, 0);
                    _ = DisplayList.Items;
                    layers[0].With(new RoundedBox { Color = Color.White }.Sized(60).Configure(box => box.Object.AnchoredPosition = new(step * 70, -150)));
                    _ = DisplayList.Items;
                    layers[1].Children[1].AnchoredPosition = new(-step * 30, 0);
                    break;
            }

            window.Run(seconds: 1d / 60);
            Assert.InRange(Damage.Compared - compared, 1, DisplayList.Drawn.Length - outside);
            compared = Damage.Compared;
        }
    }

    [AppFact]
    public void The_scene_listed_whole_again_allocates_nothing_for_its_layers()
    {
        for (var at = 0; at < 6; at++)
        {
            var layer = Scene.Add(new RoundedBox { Color = Color.Hex(0x12D6DF) }.Sized(200, 100).Having(new Layer { Opaque = at % 2 == 0 }));
            layer.Object.AnchoredPosition = new(0, (at * 150) - 400);
            layer.With(new RoundedBox { Color = Color.White }.Sized(40).Having(new Layer()));
        }

        _ = DisplayList.Items;
        DisplayList.Invalidate();
        _ = DisplayList.Items;
        var (before, listings) = (GC.GetAllocatedBytesForCurrentThread(), DisplayList.WholeListings);
        DisplayList.Invalidate();
        _ = DisplayList.Items;
        Assert.Equal((0L, listings + 1), (GC.GetAllocatedBytesForCurrentThread() - before, DisplayList.WholeListings));
    }
}
