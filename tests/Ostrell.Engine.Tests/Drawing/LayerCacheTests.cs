namespace Ostrell.Engine.Tests;

public sealed class LayerCacheTests : AppTest
{
    // At 216 pixels wide, five units are a pixel.
    private const int Width = 216;

    // A cached panel of tiles, one of which changes colour in each picture: only its place in the cache is painted anew, and the
    // window checks each picture against the scene drawn whole.
    [AppFact]
    public void A_cache_repaints_only_its_damaged_pixels()
    {
        var (_, tiles, _) = Panel();
        using var window = new KeptWindow(Width);
        window.Run(seconds: 0.05);
        var (painted, first) = (LayerCache.Painted, LayerCache.Painted);
        for (var step = 0; step < 6; step++)
        {
            tiles[4].Color = step % 2 == 0 ? Color.Hex(0x3DDC97) : Color.Hex(0xFFD95A);
            window.Run(seconds: 1d / 60);
            var tile = (60 / 5) + 6;
            Assert.InRange(LayerCache.Painted - painted, tile * tile / 2, 2 * tile * tile);
            painted = LayerCache.Painted;
        }

        Assert.InRange(first, 80 * 80, 4 * 80 * 80);
    }

    // A cached panel moved by whole pixels is copied to its new place, and nothing in it is drawn again; one that moves by a
    // fraction of a pixel, or turns, is painted anew. A faded one is its copy faded, unless its graphics fade apart: then it is
    // drawn straight, each graphic faded by itself, and its pixels are left be. The window draws no picture whole here, which
    // would draw all.
    [AppTheory]
    [InlineData("moved by whole pixels", false, false)]
    [InlineData("faded", false, false)]
    [InlineData("faded apart", false, true)]
    [InlineData("moved by a fraction of a pixel", true, true)]
    [InlineData("turned", true, true)]
    public void A_whole_pixel_move_of_a_cached_layer_repaints_nothing(string change, bool repaints, bool draws)
    {
        var (layer, _, counter) = Panel();
        var fade = layer.Object.GetOrAdd<OpacityGroup>();
        using var window = new KeptWindow(Width, checks: false);
        window.Run(seconds: 0.05);
        var (painted, drawn, pixels) = (LayerCache.Painted, counter.Draws, window.Pixels);

        var step = new Dictionary<string, Action<int>>
        {
            ["moved by whole pixels"] = step => layer.Object.AnchoredPosition = new(step * 15, -step * 5),
            ["faded"] = step => fade.Alpha = 1 - (step * 0.15f),
            ["faded apart"] = step => (layer.Object.Get<Layer>()!.FadesApart, fade.Alpha) = (true, 1 - (step * 0.15f)),
            ["moved by a fraction of a pixel"] = step => layer.Object.AnchoredPosition = new(step * 2, 0),
            ["turned"] = step => layer.Object.LocalRotation = step * 3,
        }[change];
        for (var count = 1; count <= 4; count++)
        {
            step(count);
            window.Run(seconds: 1d / 60);
        }

        Assert.Equal(repaints, LayerCache.Painted > painted);
        Assert.Equal(draws, counter.Draws > drawn);
        Assert.True(window.Pixels > pixels);
    }

    // A cached panel that changes in every frame, a tile recoloured or the whole panel gliding by fractions of a pixel, is drawn
    // straight rather than painted anew and copied at each picture; once it holds still, the next picture paints it once and
    // copies it again. Each picture is checked against the scene drawn whole.
    [AppTheory]
    [InlineData("a tile recoloured")]
    [InlineData("glides")]
    public void A_cached_layer_that_changes_in_every_frame_is_drawn_straight(string change)
    {
        var (layer, tiles, _) = Panel();
        using var window = new KeptWindow(Width);
        window.Run(seconds: 0.05);
        Component changing = change == "glides" ? layer.Object.Add(new Glide()) : tiles[4].Object.Add(new Recolour());
        window.Run(seconds: 0.1);
        var (painted, pictures) = (window.CachePainted, window.Pictures);

        window.Run(seconds: 0.4);

        Assert.InRange(window.Pictures - pictures, 23, 25);
        Assert.Equal(painted, window.CachePainted);
        changing.Enabled = false;
        window.Run(seconds: 0.1);
        tiles[0].Color = Color.Hex(0x3DDC97);
        window.Run(seconds: 0.1);
        Assert.InRange(window.CachePainted - painted, 80 * 80, 4 * 80 * 80);
    }

    // A cached panel inside another: a change in the inner one is painted in its pixels, and carried up into the outer one's
    // only where it lies; a whole-pixel move of the inner one paints nothing of it, and only its old and new places in the outer.
    [AppTheory]
    [InlineData("a tile inside recoloured")]
    [InlineData("the inner layer moved by whole pixels")]
    public void A_cached_child_layers_damage_is_carried_up(string change)
    {
        var outer = Scene.Add(new RoundedBox { Color = Color.Hex(0x33247F), Radius = 40 }.Sized(800, 600).Having(new Layer { Cached = true }));
        outer.Object.AnchoredPosition = new(0, 300);
        var (inner, tiles, counter) = Panel(outer.Object);
        using var window = new KeptWindow(Width, checks: false);
        window.Run(seconds: 0.05);
        var (painted, drawn) = (LayerCache.Painted, counter.Draws);

        for (var step = 1; step <= 4; step++)
        {
            if (change == "a tile inside recoloured")
            {
                tiles[0].Color = step % 2 == 0 ? Color.Hex(0x3DDC97) : Color.Hex(0xFFD95A);
            }
            else
            {
                inner.Object.AnchoredPosition = new(step * 10, 0);
            }

            window.Run(seconds: 1d / 60);
        }

        // A tile is some 18 pixels square with its bleed, and the inner panel 86.
        var (tile, panel) = (18 * 18, 86 * 86);
        var each = (LayerCache.Painted - painted) / 4;
        if (change == "a tile inside recoloured")
        {
            Assert.InRange(each, 2 * tile, 4 * tile);
        }
        else
        {
            Assert.Equal(drawn, counter.Draws);
            Assert.InRange(each, panel, 2 * panel);
        }
    }

    // A cached panel whose tiles change in each picture paints nothing of them while it does not show, under an opaque panel or
    // off the window, and once it shows again paints what changed there, part by part, and only once. Each picture is checked
    // against the scene drawn whole.
    [AppTheory]
    [InlineData("under an opaque panel that goes")]
    [InlineData("moved under an opaque panel and out again")]
    [InlineData("moved off the window and back")]
    [InlineData("held in a cached layer under an opaque panel that goes")]
    public void A_cache_paints_what_changed_only_where_it_shows(string situation)
    {
        var holder = situation.StartsWith("held", StringComparison.Ordinal)
            ? Scene.Add(new RoundedBox { Color = Color.Hex(0x33247F), Radius = 40 }.Sized(700).Having(new Layer { Cached = true })).Object
            : null;
        var (layer, tiles, _) = Panel(holder);
        var cover = Scene.Add(new RoundedBox { Color = Color.Hex(0x241663), Radius = 30 }.Sized(800).Having(new Layer { Opaque = true }));
        var moves = situation.StartsWith("moved", StringComparison.Ordinal);
        cover.Object.SetActive(situation == "moved under an opaque panel and out again");
        if (cover.Object.ActiveSelf)
        {
            layer.Object.AnchoredPosition = new(0, -700);
        }

        void To(float x, float y = 0) => layer.Object.AnchoredPosition = new(x, y);
        (Action Hide, Action[] Reveal) goes = (() => cover.Object.SetActive(true), [() => cover.Object.SetActive(false)]);
        var (hide, reveal) = situation switch
        {
            "moved under an opaque panel and out again" => (() => To(0), [() => To(0, -350), () => To(0, -700)]),
            "moved off the window and back" => (() => To(1000), [() => To(600), () => To(0)]),
            _ => goes,
        };
        using var window = new KeptWindow(Width);
        window.Run(seconds: 0.05);
        var count = 0;
        long Change(Action? also = null)
        {
            var painted = window.CachePainted;
            also?.Invoke();
            tiles[count++ % tiles.Count].Color = Color.Hex((uint)(0x2F7BF5 + (count * 0x100)));
            window.Run(seconds: 1d / 60);
            return window.CachePainted - painted;
        }

        Assert.Equal(0, Change(hide) + Change() + Change() + Change());

        // The panel's pixels are 128 square, in whole tiles of the grid, and a tile is some 18 pixels square with its bleed.
        var (tile, panel) = (18 * 18, 128 * 128);
        var shown = reveal.Select(step => Change(step)).ToList();
        Assert.InRange(shown.Sum(), tile, 2 * panel);
        if (moves)
        {
            Assert.InRange(shown[0], 1, panel / 2);
        }

        Assert.InRange(Change(), 1, 4 * tile);
    }

    // A cached panel in which nothing changes, and a cached layer beside it, are not looked over again at each picture while a
    // box beside them glides or an opaque panel slides across them; a tile recoloured at every third picture is found again, and
    // only then. Beside the box the panel paints nothing between; under the panel it paints what it left out of date as that
    // comes out. Each picture is checked against the scene drawn whole.
    [AppTheory]
    [InlineData("a box beside it glides")]
    [InlineData("an opaque panel slides across it")]
    public void A_cached_layer_in_which_nothing_changed_is_not_looked_over_again(string situation)
    {
        var (_, tiles, _) = Panel();
        Scene.Add(new Unlit { Color = Color.White }.Sized(60).Having(new Layer { Cached = true }));
        var slides = situation == "an opaque panel slides across it";
        var mover = Scene.Add(new RoundedBox { Color = Color.Hex(0x3DDC97), Radius = 20 }.Sized(300).Having(new Glide { Speed = slides ? 40 : 0.7f }));
        mover.Object.AnchoredPosition = slides ? new(-700, 0) : new(0, -600);
        mover.Object.GetOrAdd<Layer>().Opaque = slides;
        using var window = new KeptWindow(Width);
        window.Run(seconds: 0.1);
        var idle = 0L;
        for (var step = 1; step <= 12; step++)
        {
            var (compared, painted, pictures) = (LayerCache.Compared, window.CachePainted, window.Pictures);
            var changes = step % 3 == 0;
            if (changes)
            {
                tiles[0].Color = step % 2 == 0 ? Color.Hex(0x3DDC97) : Color.Hex(0xFFD95A);
            }

            window.Run(seconds: 1d / 60);
            Assert.True(window.Pictures > pictures);
            Assert.True(!changes || LayerCache.Compared > compared);
            idle += changes ? 0 : LayerCache.Compared - compared;
            if (!changes && !slides)
            {
                Assert.Equal(painted, window.CachePainted);
            }
        }

        Assert.Equal(0, idle);
    }

    // A cached layer whose graphic draws from what holds it, as a ball's body draws the ball's frame, follows a change of that
    // alone, though nothing in the layer asked to be drawn again. Each picture is checked against the scene drawn whole.
    [AppFact]
    public void A_cached_layer_that_draws_from_what_holds_it_follows_a_change_of_that_alone()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var source = new Source { Color = Color.Hex(0x8A5CFF) };
        Scene.Add(source.Sized(400).With(new Follower(source) { Color = Color.Hex(0xFFD95A) }.Sized(400).Having(new Layer { Cached = true })));
        using var window = new KeptWindow(Width);
        window.Run(seconds: 0.05);
        for (var step = 1; step <= 6; step++)
        {
            source.Extent = 100 + (step * 40);
            window.Run(seconds: 1d / 60);
        }

        Assert.True(window.Pictures >= 7);
    }

    // Cached layers in the settings that decide their pixels; each picture, drawn from the caches, is checked against the scene
    // drawn whole.
    [AppTheory]
    [InlineData("under a faded group")]
    [InlineData("clipped by what holds it")]
    [InlineData("under an opaque layer")]
    [InlineData("holding an opaque layer")]
    [InlineData("squeezed")]
    [InlineData("switched off and on")]
    public void A_window_drawn_from_caches_stays_equal_to_a_full_redraw(string situation)
    {
        var holder = Scene.Add(new SceneObject("holder").Sized(900, 900));
        var (layer, tiles, _) = Panel(holder);
        var cached = layer.Object.Get<Layer>()!;
        var over = Scene.Add(new RoundedBox { Color = Color.Hex(0x241663), Radius = 30 }.Sized(300).Inactive());
        var step = new Dictionary<string, Action<int>>
        {
            ["under a faded group"] = step => holder.GetOrAdd<OpacityGroup>().Alpha = 0.9f - (step * 0.1f),
            ["clipped by what holds it"] = step =>
            {
                holder.GetOrAdd<Clip>();
                holder.SizeDelta = new(900 - (step * 70), 300);
            },
            ["under an opaque layer"] = step =>
            {
                over.Object.SetActive(true);
                over.Object.GetOrAdd<Layer>().Opaque = true;
                over.Object.AnchoredPosition = new(step * 35, 0);
            },
            ["holding an opaque layer"] = step =>
            {
                tiles[4].Object.GetOrAdd<Layer>().Opaque = true;
                tiles[4].Color = Color.Hex((uint)(0x3DDC97 + step));
            },
            ["squeezed"] = step => tiles[2].Object.Squeeze = 1 - (step * 0.05f),
            ["switched off and on"] = step => cached.Cached = step % 2 == 0,
        }[situation];
        using var window = new KeptWindow(Width);
        window.Run(seconds: 0.05);
        for (var count = 1; count <= 5; count++)
        {
            step(count);
            tiles[count % tiles.Count].Color = Color.Hex((uint)(0x2F7BF5 + (count * 0x100)));
            layer.Object.AnchoredPosition = new(count * 5, count % 2 * 10);
            window.Run(seconds: 1d / 60);
        }

        Assert.True(window.Pictures >= 6);
    }

    // Copied from its pixels, a layer at full opacity shows what its graphics drawn one by one show, to the rounding of a blend,
    // wherever it lies between pixels, turned or not, with a cached layer inside it.
    [AppTheory]
    [InlineData(0, 0)]
    [InlineData(2.6f, 0)]
    [InlineData(1.3f, 20)]
    public void A_cached_layer_looks_as_its_graphics_drawn_one_by_one(float shift, float degrees)
    {
        var (layer, tiles, _) = Panel();
        var inner = new Layer { Cached = true };
        tiles[4].Object.Add(inner);
        layer.Object.AnchoredPosition = new(shift, -shift);
        layer.Object.LocalRotation = degrees;
        var cached = Captured();
        (layer.Object.Get<Layer>()!.Cached, inner.Cached) = (false, false);
        var drawn = Captured();

        var (one, other) = (cached.Pixels, drawn.Pixels);
        var off = Enumerable.Range(0, one.Length).Count(index => Math.Max(
            Math.Max(Math.Abs(one[index].Red - other[index].Red), Math.Abs(one[index].Green - other[index].Green)),
            Math.Abs(one[index].Blue - other[index].Blue)) > 2);
        Assert.Equal(0, off);
    }

    // A cached layer that holds nothing to draw, as a hidden ball's body, keeps the one cache it was given while it stays listed,
    // however many pictures pass, and paints into it once it has something to draw. (Each check against a capture would make
    // caches of its own.)
    [AppFact]
    public void A_cached_layer_with_nothing_to_draw_is_not_given_a_new_cache_at_each_picture()
    {
        var (layer, _, _) = Panel();
        var empty = new Unlit { Color = Color.White };
        Scene.Add(empty.Sized(60).Having(new Layer { Cached = true }));
        using var window = new KeptWindow(Width, checks: false);
        window.Run(seconds: 0.05);
        var made = LayerCache.Made;
        for (var step = 1; step <= 10; step++)
        {
            layer.Object.AnchoredPosition = new(step * 5, 0);
            window.Run(seconds: 1d / 60);
        }

        Assert.Equal(made, LayerCache.Made);
        var painted = LayerCache.Painted;
        empty.IsLit = true;
        window.Run(seconds: 1d / 60);
        Assert.Equal(made, LayerCache.Made);
        Assert.True(LayerCache.Painted > painted);
    }

    // A cached graphic drawn in slices of a picture with clear sides, each slice placed further along as it leans, as a beam of
    // light is: as it leans a little more at each step, only the slices that land on other pixels are painted anew, and only
    // the pixels that they colour, where all of its box was; the window draws again only those. Each picture is checked
    // against the scene drawn whole.
    [AppTheory]
    [InlineData("alone")]
    [InlineData("half under an opaque panel")]
    public void A_graphic_drawn_in_slices_that_leans_paints_anew_only_the_slices_that_moved(string situation)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var slices = Scene.Add(new Slices().Sized(300, 600).Having(new Layer { Cached = true }));
        if (situation == "half under an opaque panel")
        {
            var panel = Scene.Add(new RoundedBox { Color = Color.Hex(0x33247F) }.Sized(400, 300).Having(new Layer { Opaque = true }));
            panel.Object.AnchoredPosition = new(0, 150);
        }

        using var window = new KeptWindow(Width);
        window.Run(seconds: 0.05);
        var (painted, pixels, pictures) = (window.CachePainted, window.Pixels, window.Pictures);
        for (var step = 1; step <= 10; step++)
        {
            slices.Lean = step * 0.01f;
            window.Run(seconds: 3d / 60);
        }

        // The box is some 66 pixels wide and 126 high with its bleed, 8,300 pixels; a slice colours 10 by 12, and at most half of
        // them move to other pixels in a step.
        var steps = window.Pictures - pictures;
        Assert.Equal(10, steps);
        Assert.InRange((window.CachePainted - painted) / steps, 1, 1_000);
        Assert.InRange((window.Pixels - pixels) / steps, 1, 1_200);
    }

    // Only a small box at the foot of a graphic drawn in ten slices changes: the picture draws the graphic again there alone,
    // and of its slices only those that reach the box are looked up.
    [AppFact]
    public void A_graphic_drawn_in_slices_asks_only_for_the_slices_that_reach_what_is_drawn_again()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        Scene.Add(new Slices().Sized(300, 600));
        var box = Scene.Add(new RoundedBox { Color = Color.White }.Sized(40).Having(new Recolour()));
        box.Object.AnchoredPosition = new(0, -270);

        // Unchecked, since a check draws the whole scene again beside each picture.
        using var window = new KeptWindow(Width, checks: false);
        window.Run(seconds: 0.05);
        var (asked, pictures) = (Painter.CutsAskedFor, window.Pictures);

        window.Run(seconds: 10d / 60);

        // All ten slices are asked for in each picture where the graphic does not pass by those outside.
        var steps = window.Pictures - pictures;
        Assert.InRange(steps, 5, 12);
        Assert.InRange((Painter.CutsAskedFor - asked) / (double)steps, 1, 2);
    }

    // A graphic drawn in slices that leans at each step is drawn once a step, to record the copies that it asks for, and its
    // pixels are painted from those copies rather than by drawing it again; the slices test above checks those pictures against
    // the scene drawn whole.
    [AppFact]
    public void A_graphic_recorded_as_copies_is_painted_from_them()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var slices = Scene.Add(new Slices().Sized(300, 600).Having(new Layer { Cached = true }));
        using var window = new KeptWindow(Width, checks: false);
        window.Run(seconds: 0.05);
        var (draws, pictures) = (slices.Draws, window.Pictures);
        for (var step = 1; step <= 10; step++)
        {
            slices.Lean = step * 0.01f;
            window.Run(seconds: 3d / 60);
        }

        Assert.Equal(10, window.Pictures - pictures);
        Assert.Equal(10, slices.Draws - draws);
    }

    private static SkiaSharp.SKBitmap Captured()
    {
        Frames();
        using var picture = Renderer.Capture(Width);
        var pixels = new SkiaSharp.SKBitmap(picture.Width, picture.Height);
        using var canvas = new SkiaSharp.SKCanvas(pixels);
        picture.Paint(canvas, pixels.Info.Rect);
        return pixels;
    }

    /// <summary>
    /// Ten slices of a picture with clear sides, from the bottom of its rectangle up, each as far to the right as it lies high
    /// times its lean.
    /// </summary>
    private sealed class Slices : Graphic
    {
        private static readonly Sprite bar = new(300, 600, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0xFF, 0xD9, 0x5A, 0xC0) };
            canvas.DrawRect(100, 0, 50, 600, paint);
        });

        public float Lean { get; set => Change(ref field, value); }

        /// <summary>How many times it was drawn, recorded or not.</summary>
        public int Draws { get; private set; }

        public override Rect Reach(Rect rect) => new(rect.Min, rect.Size + new Vector2(Lean * rect.Height, 0));

        protected internal override void Draw(Painter painter, Rect rect)
        {
            Draws++;
            for (var rise = 0f; rise < rect.Height; rise += 60)
            {
                var area = new Rect(rect.Min + new Vector2(Lean * rise, 0), rect.Size);
                painter.Draw(bar, area, Color.White, within: new Rect(area.Min.X, rect.Min.Y + rise, area.Width, 60));
            }
        }
    }

    /// <summary>Moves its object to the right in every frame, by a fraction of a pixel unless told otherwise.</summary>
    private sealed class Glide : Component
    {
        public float Speed { get; init; } = 0.7f;

        protected override void Step() => Object.Shift += new Vector2(Speed, 0);
    }

    /// <summary>Fills its rectangle once it is lit, and reaches nowhere before.</summary>
    private sealed class Unlit : Graphic
    {
        public bool IsLit { get; set => Change(ref field, value); }

        public override Rect Reach(Rect rect) => IsLit ? rect : default;

        protected internal override void Draw(Painter painter, Rect rect)
        {
            if (IsLit)
            {
                painter.Fill(rect, Color);
            }
        }
    }

    /// <summary>Fills a corner of its rectangle, as wide as its extent, which the follower on its child takes for its own.</summary>
    private sealed class Source : Graphic
    {
        public float Extent { get; set => Change(ref field, value); } = 100;

        protected internal override void Draw(Painter painter, Rect rect) => painter.Fill(new(rect.Min, new(Extent / 4)), Color);
    }

    /// <summary>Fills a square around its middle as wide as the extent of the source that holds it.</summary>
    private sealed class Follower(Source source) : Graphic
    {
        public override Rect Reach(Rect rect) => Rect.Around(rect.Center, new(source.Extent));

        protected internal override void Draw(Painter painter, Rect rect) => painter.Fill(Reach(rect), Color);
    }

    /// <summary>Gives the box on its object another colour in every frame.</summary>
    private sealed class Recolour : Component
    {
        protected override void Step() =>
            Object.Get<RoundedBox>()!.Color = Object.Get<RoundedBox>()!.Color == Color.White ? Color.Hex(0x2F7BF5) : Color.White;
    }

    /// <summary>A backdrop, and a cached panel of nine tiles, half see-through, with a clip and a counter inside.</summary>
    private static (RoundedBox Layer, List<RoundedBox> Tiles, Counter Counter) Panel(SceneObject? within = null)
    {
        if (within is null)
        {
            Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        }

        var panel = new RoundedBox { Color = Color.Hex(0x8A5CFF).WithAlpha(0.6f), Radius = 40 }.Sized(400).Having(new Layer { Cached = true });
        var tiles = new List<RoundedBox>();
        for (var tile = 0; tile < 9; tile++)
        {
            var box = new RoundedBox { Color = Color.Hex(0xF0424F).WithAlpha(0.8f), Radius = 12 }.Sized(60);
            box.Object.AnchoredPosition = new((tile % 3 * 110) - 110, (tile / 3 * 110) - 110);
            tiles.Add(box);
            panel.With(box);
        }

        var counter = new Counter { Color = Color.White };
        var clipped = new SceneObject("clipped").Sized(60, 30).Having(new Clip()).With(counter.Sized(100));
        clipped.AnchoredPosition = new(0, 170);
        panel.With(clipped);
        if (within is null)
        {
            Scene.Add(panel);
        }
        else
        {
            within.With(panel);
        }

        return (panel, tiles, counter);
    }
}
