namespace Ostrell.Engine.Tests;

public sealed class DisplayListTests : AppTest
{
    private static readonly Vector2 middle = Viewport.Size / 2;

    [AppTheory]
    [InlineData("as built", "cover")]
    [InlineData("lifted", "target")]
    [InlineData("lifted without input", "cover")]
    [InlineData("lifted and dropped", "cover")]
    [InlineData("cover's canvas off", "target")]
    [InlineData("cover transparent", "cover")]
    [InlineData("cover scaled to nothing", "target")]
    [InlineData("cover clipped away", "target")]
    public void The_pointer_meets_what_is_drawn_on_top(string situation, string expected)
    {
        var target = new Picture { CatchesTaps = true }.Sized(200).Named("target");
        var cover = new Picture { CatchesTaps = true }.Sized(4000).Named("cover");
        var overlay = Scene.Add(new Canvas { SortingLayer = 2 }.With(cover));
        Scene.Add(new Canvas { SortingLayer = 1, SortingOrder = 99 }.With(target));
        var lift = new Canvas { SortingLayer = 2, SortingOrder = 1 };

        new Dictionary<string, Action>
        {
            ["as built"] = () => { },
            ["lifted"] = () => target.Having(lift),
            ["lifted without input"] = () => target.Object.Add(lift).ReceivesInput = false,
            ["lifted and dropped"] = () => target.Object.Add(lift).Remove(),
            ["cover's canvas off"] = () => overlay.Enabled = false,
            ["cover transparent"] = () => overlay.Having(new OpacityGroup { Alpha = 0 }),
            ["cover scaled to nothing"] = () => cover.Object.LocalScale = Vector2.Zero,
            ["cover clipped away"] = () => overlay.Dock(Edge.Top, 100).Having(new Clip()),
        }[situation]();
        Frames(1);

        Assert.Equal(expected, DisplayList.HitTest(middle)?.Name);
    }

    [AppFact]
    public void Only_a_frame_in_which_something_visible_changed_is_drawn()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(54, 96));
        var (shown, hidden) = (Scene.Add(new RoundedBox()), Scene.Add(new RoundedBox().Inactive()));

        Assert.Equal(
            [true, false, false, false, true],
            new Action[] { () => { }, () => { }, () => shown.Color = Color.White, () => hidden.Radius = 9, () => shown.Radius = 9 }
                .Select(IsDrawnAfter));

        bool IsDrawnAfter(Action change)
        {
            var drawn = false;
            change();
            GameLoop.Step(() =>
            {
                Renderer.Draw(surface.Canvas, new(0, 0, 54, 96));
                drawn = true;
            });
            return drawn;
        }
    }

    [AppTheory]
    [InlineData("nothing", 0)]
    [InlineData("moved", 1)]
    [InlineData("turned", 1)]
    [InlineData("recoloured", 1)]
    [InlineData("faded", 1)]
    [InlineData("shown", 1)]
    [InlineData("hidden", 1)]
    [InlineData("destroyed", 1)]
    [InlineData("group moved", 1)]
    [InlineData("unclipped", 1)]
    [InlineData("raised", 1)]
    [InlineData("sunk", 1)]
    [InlineData("sent behind on a canvas", 1)]
    public void Drawn_change_by_change_the_picture_is_the_one_drawn_whole_and_costs_only_its_changes(string change, int pictures)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var box = new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 30 }.Sized(300, 200);
        var group = Scene.Add(new SceneObject("group").Sized(400).Having(new Clip()).With(box));
        var other = Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(120).Inactive());
        var lower = Scene.Add(new RoundedBox { Color = Color.Hex(0x3DDC97), Radius = 20 }.Sized(200));
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (before, drawn) = (window.Pictures, window.Pixels);

        new Dictionary<string, Action>
        {
            ["nothing"] = () => { },
            ["moved"] = () => box.Object.AnchoredPosition = new(-90, 70),
            ["turned"] = () => box.Object.LocalRotation = 30,
            ["recoloured"] = () => box.Color = Color.White,
            ["faded"] = () => group.Having(new OpacityGroup { Alpha = 0.5f }),
            ["shown"] = () => other.SetActive(true),
            ["hidden"] = () => lower.SetActive(false),
            ["destroyed"] = () => box.Object.Destroy(),
            ["group moved"] = () => group.AnchoredPosition = new(300, -500),
            ["unclipped"] = () => group.Get<Clip>()!.Enabled = false,
            ["raised"] = () => group.MoveLast(),
            ["sunk"] = () => lower.Object.MoveFirst(),
            ["sent behind on a canvas"] = () => lower.Having(new Canvas { SortingLayer = -1 }),
        }[change]();
        window.Run(seconds: 0.05);

        Assert.Equal(pictures, window.Pictures - before);
        Assert.InRange(window.Pixels - drawn, 0, change is "raised" or "sunk" or "sent behind on a canvas" ? window.Size : window.Size / 3);
    }

    // Only an opaque layer hides what lies beneath: an opaque picture that is no layer lets it be drawn.
    [AppTheory]
    [InlineData("hidden", 0)]
    [InlineData("half hidden", 1)]
    [InlineData("over it", 1)]
    [InlineData("under a faded cover", 1)]
    [InlineData("under an opaque picture that is no layer", 1)]
    public void A_change_that_an_opaque_layer_hides_is_not_drawn(string situation, int drawn)
    {
        var night = new Sprite(10, 10, canvas => canvas.DrawColor(new SkiaSharp.SKColor(0x24, 0x16, 0x63))) { IsOpaque = true };
        Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) });
        var box = Scene.Add(new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 20 }.Sized(200));
        var cover = Scene.Add(new Picture(night) { Fit = PictureFit.Stretch }.Sized(800, 1200)
            .Having(new Layer { Opaque = situation != "under an opaque picture that is no layer" }));
        if (situation == "over it")
        {
            box.Object.MoveLast();
        }
        else if (situation == "under a faded cover")
        {
            cover.Having(new OpacityGroup { Alpha = 0.9f });
        }

        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (pictures, pixels) = (window.Pictures, window.Pixels);

        // The window checks each picture against the scene drawn whole.
        box.Object.AnchoredPosition = new(situation == "half hidden" ? 350 : 100, 0);
        window.Run(seconds: 0.05);

        Assert.Equal(drawn > 0, window.Pixels > pixels);
        Assert.InRange(window.Pictures - pictures, 0, 1);
    }

    [AppTheory]
    [InlineData("is an opaque layer", true)]
    [InlineData("lets what lies beneath show", false)]
    [InlineData("is faded", false)]
    public void A_change_half_under_a_panel_that_hides_is_drawn_only_where_it_shows(string panel, bool isCut)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) });
        var box = Scene.Add(new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 20 }.Sized(200));
        var drawer = new RoundedBox { Color = Color.Hex(0x241663) };
        var shown = Scene.Add(drawer.Sized(800, 1200).Having(new Layer { Opaque = panel != "lets what lies beneath show" }));
        if (panel == "is faded")
        {
            shown.Having(new OpacityGroup { Alpha = 0.9f });
        }

        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var pixels = window.Pixels;

        // From under the panel to half beyond its edge; the window checks each picture against the scene drawn whole.
        box.Object.AnchoredPosition = new(350, 0);
        window.Run(seconds: 0.05);

        var boxPixels = 20 * 20;
        Assert.Equal(isCut, window.Pixels - pixels < boxPixels / 2);
        Assert.InRange(window.Pixels - pixels, boxPixels / 8, 4 * boxPixels);
    }

    // An outline without a fill fades in and out over a box that it frames. Upright, it is drawn again only along its border and
    // at its ends, and the box inside is left as it was; filled, or turned, all of its box is drawn again.
    [AppTheory]
    [InlineData("an outline", true)]
    [InlineData("a filled outline", false)]
    [InlineData("a turned outline", false)]
    public void A_fading_outline_is_drawn_again_only_around_what_it_leaves_unpainted(string ring, bool isHollow)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        Scene.Add(new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 20 }.Sized(500, 200));
        var fill = ring == "a filled outline" ? Color.Hex(0x2F7BF5).WithAlpha(0.5f) : Color.Clear;
        var outline = Scene.Add(new RoundedBox { Color = fill, Radius = 40, BorderColor = Color.Hex(0xFFD23F), BorderWidth = 8 }.Sized(600, 300));
        outline.Object.LocalRotation = ring == "a turned outline" ? 10 : 0;

        // The window checks each picture against the scene drawn whole.
        using var window = new KeptWindow(width: 540);
        window.Run(seconds: 0.05);
        var (pixels, pictures) = (window.Pixels, window.Pictures);
        for (var step = 1; step <= 4; step++)
        {
            outline.Object.GetOrAdd<OpacityGroup>().Alpha = 1 - (step * 0.15f);
            window.Run(seconds: 1d / 60);
        }

        // Its box covers 300 x 150 pixels; its ends, 20 pixels wide, and its border along them, 4 high, some 11,000 with their edges.
        var (box, drawn) = (300 * 150, (window.Pixels - pixels) / (window.Pictures - pictures));
        Assert.Equal(4, window.Pictures - pictures);
        Assert.Equal(isHollow, drawn < box / 3);
        Assert.InRange(drawn, 6_000, 2 * box);
    }

    [AppTheory]
    [InlineData("recoloured", false)]
    [InlineData("swollen", false)]
    [InlineData("swollen past its clip", false)]
    [InlineData("swollen into sight", true)]
    [InlineData("swollen with a child", true)]
    [InlineData("made to catch taps", true)]
    public void A_graphic_that_changes_where_it_stands_is_drawn_again_without_listing_the_scene_anew(string change, bool listsAnew)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var ring = new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 30, CatchesTaps = true }.Sized(100).Named("ring");
        var unseen = new RoundedBox { Color = Color.Hex(0x3DDC97) }.Sized(100);
        unseen.Object.AnchoredPosition = new(300, 0);
        var corner = new RoundedBox { Color = Color.White }.Sized(30);
        (corner.Object.AnchorMin, corner.Object.AnchorMax) = (Vector2.UnitY, Vector2.UnitY);
        var framed = new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(100).With(corner);
        framed.Object.AnchoredPosition = new(-100, -100);
        Scene.Add(new SceneObject("group").Sized(400).Having(new Clip()).With(ring).With(unseen).With(framed));
        Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5).WithAlpha(0.5f) }.Sized(150, 600));
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (version, drawn) = (DisplayList.Version, window.Pixels);

        var step = new Dictionary<string, Action<int>>
        {
            ["recoloured"] = step => ring.Color = Color.Hex(0xF0424F).WithAlpha(1 - (step * 0.15f)),
            ["swollen"] = step => ring.Object.SizeDelta = new(100 + (step * 50)),
            ["swollen past its clip"] = step => ring.Object.SizeDelta = new(100 + (step * 100)),
            ["swollen into sight"] = step => unseen.Object.SizeDelta = new(100 + (step * 50)),
            ["swollen with a child"] = step => framed.Object.SizeDelta = new(100 + (step * 20)),
            ["made to catch taps"] = step => ring.CatchesTaps = step % 2 == 0,
        }[change];
        for (var count = 1; count <= 5; count++)
        {
            step(count);
            window.Run(seconds: 0.05);
        }

        Assert.Equal(listsAnew, DisplayList.Version != version);
        Assert.InRange(window.Pixels - drawn, 1, window.Size);
        Assert.Equal(change is "swollen" or "swollen past its clip" ? "ring" : null, DisplayList.HitTest(middle + new Vector2(160, 0))?.Name);
    }

    // A light on a dark ground takes a new colour, as a drum's bulb does in every frame. Where it paints the same 8 bits a channel
    // at its opacity, which its parent's fade multiplies, no pixel changes and nothing is drawn; a cached layer paints it unfaded
    // in its pixels and fades the copy, so there a step that shows unfaded is drawn. The window checks each picture.
    [AppTheory]
    [InlineData("a step too small to show", 1, false, 0.701f, 0.7035f, false)]
    [InlineData("the same step under a half fade, where it shows", 0.5f, false, 0.701f, 0.7035f, true)]
    [InlineData("a step that shows", 1, false, 0.6995f, 0.7015f, true)]
    [InlineData("the same step under a half fade, where it does not", 0.5f, false, 0.6995f, 0.7015f, false)]
    [InlineData("the same step in a cached layer under a half fade", 0.5f, true, 0.6995f, 0.7015f, true)]
    [InlineData("a redder hue too close to show", 1, false, 0.7f, 0.7f, false)]
    public void A_new_colour_is_drawn_only_where_the_display_shows_it(string change, float fade, bool isCached, float from, float to, bool draws)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var disc = new Sprite(80, 80, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White, IsAntialias = true };
            canvas.DrawCircle(40, 40, 40, paint);
        });
        var light = new Picture(disc) { Color = new(0.95f, 0.75f, 0.2f, from) }.Sized(200);
        var holder = Scene.Add(new SceneObject("holder").Sized(400).Having(new OpacityGroup { Alpha = fade }).With(light));
        if (isCached)
        {
            holder.Having(new Layer { Cached = true });
        }

        using var window = new KeptWindow(width: 540);
        window.Run(seconds: 0.05);
        var (pictures, pixels) = (window.Pictures, window.Pixels);

        light.Color = change.StartsWith("a redder", StringComparison.Ordinal) ? new(0.9502f, 0.75f, 0.2f, to) : light.Color.WithAlpha(to);
        window.Run(seconds: 0.05);

        Assert.InRange(window.Pictures - pictures, 0, 1);
        Assert.Equal(draws, window.Pixels > pixels);
    }

    // The leaves lie in a layer of their own, whose run alone would be listed anew, as a drum's balls do.
    [AppTheory]
    [InlineData("moved", false)]
    [InlineData("turned and squeezed", false)]
    [InlineData("moved out of its clip", true)]
    [InlineData("moved with a child", true)]
    public void A_leaf_that_moves_keeps_its_place_in_the_list_and_only_where_it_was_and_is_is_drawn_again(string change, bool listsAnew)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var ring = new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 30, CatchesTaps = true }.Sized(100).Named("ring");
        var corner = new RoundedBox { Color = Color.White }.Sized(30);
        (corner.Object.AnchorMin, corner.Object.AnchorMax) = (Vector2.UnitY, Vector2.UnitY);
        var framed = new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(100).With(corner);
        framed.Object.AnchoredPosition = new(-100, -100);
        var drum = new SceneObject("drum").Sized(400).Having(new Clip(), new Layer()).With(ring).With(framed);
        drum.LocalScale = new(1.3f, 0.7f);
        Scene.Add(new SceneObject("holder").Having(new Layer()).With(drum));
        Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5).WithAlpha(0.5f) }.Sized(150, 600));
        using var window = new KeptWindow(width: 108);
        window.Run(seconds: 0.05);
        var (version, listed, pictures, drawn) = (DisplayList.Version, DisplayList.Listed, window.Pictures, window.Pixels);

        var step = new Dictionary<string, Action<int>>
        {
            ["moved"] = step => ring.Object.AnchoredPosition = new(step * 24.6f, step * 0.37f),
            ["turned and squeezed"] = step => (ring.Object.LocalRotation, ring.Object.Squeeze) = (step * 7.3f, 1 - (step * 0.03f)),
            ["moved out of its clip"] = step => ring.Object.AnchoredPosition = new(step * 60, 0),
            ["moved with a child"] = step => framed.Object.AnchoredPosition = new(-100 + (step * 20), -100),
        }[change];
        for (var count = 1; count <= 5; count++)
        {
            step(count);
            window.Run(seconds: 0.05);
        }

        var moved = DisplayList.Items.ToArray();
        DisplayList.Invalidate();

        // The items moved in place are those that listing the scene anew finds, to the bit; each picture is checked by the window.
        Assert.Equal(DisplayList.Items.ToArray(), moved);
        Assert.Equal(5, window.Pictures - pictures);
        Assert.Equal(listsAnew, (DisplayList.Version, DisplayList.Listed) != (version + 1, listed + moved.Length));
        Assert.InRange(window.Pixels - drawn, 1, listsAnew ? window.Size : 5 * 2 * 20 * 20);
        Assert.Equal(change == "moved" ? "ring" : null, DisplayList.HitTest(middle + new Vector2(160, 0))?.Name);
    }

    // A drum's balls turning beneath the room's panel, as an opaque layer, and one in sight beside it. Where a ball lay hidden
    // under the same cover is not weighed against it again, only where it now lies, until the panel slides away. The window
    // checks each picture against the scene drawn whole.
    [AppTheory]
    [InlineData("beneath the panel", 1)]
    [InlineData("beneath a panel that slides away", 2)]
    [InlineData("in sight", 2)]
    public void Leaves_that_move_in_place_under_an_opaque_layer_are_weighed_against_it_only_where_they_now_lie(string situation, int weighings)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var balls = Enumerable.Range(0, 20).Select(_ => new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 20 }.Sized(40)).ToArray();
        var open = new RoundedBox { Color = Color.Hex(0x3DDC97), Radius = 20 }.Sized(40);
        Scene.Add(new SceneObject("drum").Sized(1000).Having(new Layer()).With([.. balls, open]));
        var panel = Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(800).Having(new Layer { Opaque = true }));
        panel.Object.AnchoredPosition = new(0, situation == "in sight" ? 1000 : 0);
        void Turn(int frame)
        {
            for (var ball = 0; ball < balls.Length; ball++)
            {
                var angle = (ball * 0.3f) + (frame * 0.05f);
                balls[ball].Object.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 250;
            }

            open.Object.AnchoredPosition = new(450, frame * 3);
        }

        using var window = new KeptWindow(width: 216);
        Turn(0);
        window.Run(seconds: 0.05);
        var (weighed, pictures) = (Damage.Weighed, window.Pictures);

        for (var frame = 1; frame <= 10; frame++)
        {
            panel.Object.AnchoredPosition = situation == "beneath a panel that slides away" && frame > 3 ? new(0, 1000) : panel.Object.AnchoredPosition;
            Turn(frame);
            window.Run(seconds: 1d / 60);
        }

        Assert.Equal(10, window.Pictures - pictures);
        Assert.InRange((Damage.Weighed - weighed) / 10, 1, (weighings * balls.Length) + 4);
    }

    // Balls rolling beneath a panel that hides each of them whole are known hidden from the panel alone, and are not weighed against
    // the covers at all, while one that rolls out past the panel's edge is weighed again and drawn; the window checks each picture
    // against the scene drawn whole.
    [AppTheory]
    [InlineData("beneath the panel", 0)]
    [InlineData("rolling out past its edge", 1)]
    public void Leaves_hidden_whole_under_one_cover_are_not_weighed_again_while_they_stay_under_it(string situation, int weighings)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var balls = Enumerable.Range(0, 20).Select(_ => new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 20 }.Sized(40)).ToArray();
        Scene.Add(new SceneObject("drum").Sized(1000).Having(new Layer()).With(balls));
        _ = Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5) }.Sized(800).Having(new Layer { Opaque = true }));
        var reach = situation == "beneath the panel" ? 250f : 400f;
        void Turn(int frame)
        {
            for (var ball = 0; ball < balls.Length; ball++)
            {
                var angle = (ball * 0.3f) + (frame * 0.05f);
                balls[ball].Object.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            }
        }

        using var window = new KeptWindow(width: 216);
        Turn(0);
        window.Run(seconds: 0.05);
        Turn(1);
        window.Run(seconds: 1d / 60);
        var (weighed, pictures) = (Damage.Weighed, window.Pictures);
        for (var frame = 2; frame <= 11; frame++)
        {
            Turn(frame);
            window.Run(seconds: 1d / 60);
        }

        Assert.Equal(10, window.Pictures - pictures);
        Assert.InRange(Damage.Weighed - weighed, weighings * 10, weighings * balls.Length * 10);
    }

    // Balls that roll across a drum, each a leaf moved in place. One that moves a little in a frame is weighed once for its old
    // and new places together, as one patch, and one that leaps is weighed at each; the window checks each picture against the
    // scene drawn whole, so the patch drawn holds both places.
    [AppTheory]
    [InlineData("rolling a little", 1)]
    [InlineData("leaping", 2)]
    public void A_leaf_that_moves_a_little_is_weighed_once_for_where_it_was_and_where_it_is(string motion, int weighings)
    {
        var step = motion == "leaping" ? 120f : 6f;
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var balls = Enumerable.Range(0, 12).Select(_ => new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 20 }.Sized(40)).ToArray();
        Scene.Add(new SceneObject("drum").Sized(1000).Having(new Layer()).With(balls));
        void Roll(int frame)
        {
            for (var ball = 0; ball < balls.Length; ball++)
            {
                balls[ball].Object.AnchoredPosition = new((ball * 70) - 400 + (frame % 2 * step), (ball * 40) - 200 + (frame * step / 2));
            }
        }

        using var window = new KeptWindow(width: 216);
        Roll(0);
        window.Run(seconds: 0.05);
        var (weighed, pictures) = (Damage.Weighed, window.Pictures);
        for (var frame = 1; frame <= 10; frame++)
        {
            Roll(frame);
            window.Run(seconds: 1d / 60);
        }

        Assert.Equal(10, window.Pictures - pictures);
        Assert.Equal(weighings * balls.Length * 10, Damage.Weighed - weighed);
    }

    // A ball held up over the drum's edge, both drawn anew in every picture: the rectangle around the two would draw corners that
    // neither reaches, and two patches laid over each other would present what they share twice.
    [AppTheory]
    [InlineData("at a corner", 300, 300)]
    [InlineData("across an edge", 300, 0)]
    [InlineData("across two edges", 0, 400)]
    public void Two_overlapping_changes_are_drawn_once_and_not_over_the_rectangle_around_them(string place, float right, float up)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var drum = Scene.Add(new RoundedBox { Color = Color.Hex(0x2F7BF5), Radius = 40 }.Sized(500));
        var ball = Scene.Add(new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 200 }
            .Sized(place == "across two edges" ? 600 : 400, 400));
        ball.Object.AnchoredPosition = new(right, up);
        using var window = new KeptWindow(width: 540);
        window.Run(seconds: 0.05);
        var (pictures, pixels) = (window.Pictures, window.Pixels);

        // The window checks each picture against the scene drawn whole.
        for (var step = 1; step <= 6; step++)
        {
            (drum.Color, ball.Color) = step % 2 == 0 ? (Color.Hex(0x2F7BF5), Color.Hex(0xF0424F)) : (Color.White, Color.Hex(0x3DDC97));
            window.Run(seconds: 1d / 60);
        }

        // In pixels of a window 540 wide, half the game's units, with two of bleed around each.
        var (drumSide, ballSize) = ((500 * 0.5f) + 4, (ball.Object.Rect.Size * 0.5f) + new Vector2(4));
        var (across, along) = (Shared(right * 0.5f, ballSize.X), Shared(up * 0.5f, ballSize.Y));
        var union = (drumSide * drumSide) + (ballSize.X * ballSize.Y) - (across * along);
        Assert.Equal(6, window.Pictures - pictures);
        Assert.InRange((window.Pixels - pixels) / 6, 1, union * 1.01);

        float Shared(float center, float size) =>
            Math.Max(0, Math.Min(drumSide / 2, center + (size / 2)) - Math.Max(-drumSide / 2, center - (size / 2)));
    }

    [AppFact]
    public void Changes_at_opposite_corners_pass_over_all_that_lies_between_them_without_working_out_where_it_reaches()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) }.Sized(Viewport.Size.X, Viewport.Size.Y));
        for (var box = 0; box < 96; box++)
        {
            Scene.Add(new RoundedBox { Color = Color.Hex(0x3DDC97), Radius = 20 }.Sized(100)).Object.AnchoredPosition =
                new(-420 + (box % 8 * 120), -660 + (box / 8 * 120));
        }

        var corners = new[] { new Vector2(-500, -900), new Vector2(500, 900) }
            .Select(place => Scene.Add(new RoundedBox { Color = Color.White }.Sized(40)).Configure(box => box.Object.AnchoredPosition = place))
            .ToArray();
        using var window = new KeptWindow(width: 216);
        window.Run(seconds: 0.05);
        var (pictures, reached) = (window.Pictures, Renderer.Reached);
        for (var turn = 1; turn <= 10; turn++)
        {
            foreach (var corner in corners)
            {
                corner.Color = turn % 2 == 0 ? Color.White : Color.Hex(0xF0424F);
            }

            window.Run(seconds: 1d / 60);
        }

        // Each of the boxes between them was looked at, for the bounds of the two patches hold all of them: 99 a picture here.
        Assert.Equal(10, window.Pictures - pictures);
        Assert.InRange((Renderer.Reached - reached) / 10, 1, 4);
    }

    [AppFact]
    public void A_busy_picture_joins_its_many_patches_weighing_few_pairs_and_still_looks_as_drawn_whole()
    {
        // A ring of cups that turns, each with a ball in it and a rim over it, as a bucket does: clusters of overlapping
        // patches, old and new places alike, beside others far away.
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        var ring = Scene.Add(new SceneObject("ring").Sized(800));
        for (var cup = 0; cup < 24; cup++)
        {
            var (sin, cos) = MathF.SinCos(cup * MathF.Tau / 24);
            ring.With(new RoundedBox { Color = Color.Hex(0xF0424F), Radius = 20 }.Sized(90).Configure(box =>
            {
                box.Object.AnchoredPosition = new Vector2(cos, sin) * 360;
                box.Object.With(new RoundedBox { Color = Color.White, Radius = 30 }.Sized(60), new RoundedBox { Color = Color.Hex(0x3DDC97) }.Sized(90, 12));
            }));
        }

        using var window = new KeptWindow(width: 216);
        window.Run(seconds: 0.05);
        var (pictures, weighings, pixels) = (window.Pictures, Damage.Weighings, window.Pixels);
        for (var turn = 1; turn <= 10; turn++)
        {
            ring.LocalRotation = turn * 0.7f;
            window.Run(seconds: 1d / 60);
        }

        // Each pair weighed anew after every join in a cluster came to some 67,000 weighings a picture here.
        Assert.Equal(10, window.Pictures - pictures);
        Assert.InRange((Damage.Weighings - weighings) / 10, 1, 5000);
        Assert.InRange((window.Pixels - pixels) / 10, 1, window.Size / 2);
    }

    [AppFact]
    public void A_damaged_or_oversized_file_is_no_picture()
    {
        var file = new Sprite(64, 32, canvas => canvas.Clear(Color.White)).ToTexture().EncodePng();

        Assert.Equal(new Vector2(64, 32), Texture.Decode(file)?.Size);
        Assert.Null(Texture.Decode(file, maxSide: 63));
        Assert.Null(Texture.Decode(file[..(file.Length / 2)]));
        Assert.Null(Texture.Decode([]));
    }
}
