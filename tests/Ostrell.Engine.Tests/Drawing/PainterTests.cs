using SkiaSharp;

namespace Ostrell.Engine.Tests;

public sealed class PainterTests : AppTest
{
    // A disc's soft rim shows it. Resampled from the still picture, the rim came out 45 to 87 levels off the disc painted there;
    // painted at its quarter of a pixel, it differs only where a pixel or two of the rim round otherwise, by some 13 levels.
    [AppTheory]
    [InlineData(0.25f, 0)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(-0.3f, 1.6f)]
    public void A_gliding_picture_is_drawn_as_painted_where_it_stands_to_a_quarter_of_a_pixel(float right, float down)
    {
        var disc = new Sprite(24, 24, PaintDisc);
        Scene.Add(new SceneObject("glider").Sized(200).Having(new Glider(disc, new(right, -down))));
        Frames();

        using var drawn = SKBitmap.Decode(Screenshot("glider", width: (int)Viewport.Width));
        using var painted = new SKBitmap(drawn.Info);
        using (var canvas = new SKCanvas(painted))
        {
            canvas.Clear(SKColors.Black);
            var corner = (Viewport.Size / 2) - (disc.Size / 2) + (new Vector2(MathF.Round(right * 4), MathF.Round(down * 4)) / 4);
            canvas.Translate(corner.X, corner.Y);
            PaintDisc(canvas);
        }

        var differences = from y in Enumerable.Range((int)(Viewport.Height / 2) - 20, 40)
                          from x in Enumerable.Range((int)(Viewport.Width / 2) - 20, 40)
                          select Math.Abs(drawn.GetPixel(x, y).Red - painted.GetPixel(x, y).Red);
        Assert.InRange(differences.Max(), 0, 16);
    }

    // The opaque layer over the middle holds nothing to draw, so what shows there is what the graphics beneath did not draw.
    [AppFact]
    public void An_opaque_layer_spares_the_graphics_beneath_from_drawing_there()
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0xF0424F) });
        Scene.Add(new SceneObject("cover").Sized(400).Having(new Layer { Opaque = true }));
        Frames();

        Assert.Equal(Color.Hex(0xF0424F), ColorAt(new(100, 100)));
        Assert.Equal(Color.Black, ColorAt(Viewport.Size / 2));
    }

    // A picture that leans, as a hint's hand does, costs near four times as much turned as it is drawn as only scaled, and a
    // scaled one several times a copy. Prepared turned, at the nearest step of its scale, and copied to whole pixels, it differs
    // from one turned there by some 0.7 levels a channel on average at its own size, and 0.3 shrunk to a step or between two.
    [AppTheory]
    [InlineData(1f)]
    [InlineData(0.86f)]
    [InlineData(0.93f)]
    public void A_picture_turned_by_whole_degrees_is_prepared_turned_and_copied_and_looks_as_one_turned_there(float scale)
    {
        Scene.Add(new RoundedBox { Color = Color.Hex(0x241663) });
        Picture Leaning(float x, float degrees)
        {
            var picture = Scene.Add(new Picture(Arrow).Sized(200, 100));
            (picture.Object.AnchoredPosition, picture.Object.LocalRotation) = (new(x, 0), degrees);
            picture.Object.LocalScale = new(scale);
            return picture;
        }

        _ = Leaning(-270, 40);
        using (var window = new KeptWindow(width: 540))
        {
            window.Run(seconds: 0.1);
            Assert.Equal((0, 0), (window.Turned, window.Stretched));
        }

        // Its twin leans a hundredth of a degree more, too little to see, so it is turned as it is drawn.
        _ = Leaning(270, 40.01f);
        Frames();

        // Alike but for the last bit of an edge, where the two round otherwise.
        Assert.InRange(TwinsDiffer(), 0, 1);
    }

    // A row of pictures alike, as the drum's bulbs are, asks for the same prepared picture call after call: each took it from the
    // table, 36 lookups for 36 pictures, where the one found last now serves them all.
    [AppFact]
    public void Pictures_alike_drawn_in_a_row_look_up_their_prepared_picture_once()
    {
        var bulbs = Enumerable.Range(0, 36).Select(index =>
        {
            var bulb = Scene.Add(new Picture(Arrow).Sized(64, 32));
            bulb.Object.AnchoredPosition = new(((index % 6) - 3) * 100, ((index / 6) - 3) * 60);
            return bulb;
        }).ToArray();
        using var window = new KeptWindow(width: 540, checks: false);
        window.Run(seconds: 0.02);

        var before = PreparedPictures.Looked;
        Array.ForEach(bulbs, bulb => bulb.Color = Color.White.WithAlpha(0.5f));
        window.Run(seconds: 0.02);

        Assert.NotEqual(0, window.Drawn[^1]);
        Assert.InRange(PreparedPictures.Looked - before, 0, 1);
    }

    // A panel is opaque but for its round corners. Copied whole, each of its pixels and each of the backdrop's was blended: 2.17
    // million of them in a whole picture. Copied in pieces, the rectangle within the corners is copied as opaque, and only the
    // bands about the corners are blended, whatever the panel's opacity, and the pixels come out as they did.
    [AppTheory]
    [InlineData(1f)]
    [InlineData(0.6f)]
    public void A_large_mostly_opaque_picture_is_copied_as_opaque_within_its_corners_and_looks_as_one_blended(float alpha)
    {
        var backdrop = Color.Hex(0x241663);
        Scene.Add(new RoundedBox { Color = backdrop });
        var opacity = Color.White.WithAlpha(alpha);
        Scene.Add(new Picture(Panel) { Color = opacity }.Sized(Panel.Size.X, Panel.Size.Y));
        var passing = Scene.Add(new Counter { Color = Color.Hex(0xF0424F) }.Sized(30));
        using (var window = new KeptWindow(width: 540))
        {
            for (var step = 0; step < 6; step++)
            {
                passing.Object.AnchoredPosition = new((step * 50) - 150, (step * 30) - 90);
                window.Run(seconds: 0.02);
            }
        }

        passing.SetActive(false);
        var before = Painter.Blended;
        using var drawn = SKBitmap.Decode(Screenshot("panel", width: (int)Viewport.Width));
        Assert.InRange(Painter.Blended - before, 0, Panel.Size.X * Panel.Size.Y / 4);

        using var painted = new SKBitmap(drawn.Info);
        using (var canvas = new SKCanvas(painted))
        using (var surface = SKSurface.Create(new SKImageInfo((int)Panel.Size.X, (int)Panel.Size.Y)))
        {
            Panel.Paint(surface.Canvas, SKRect.Create(Panel.Size.X, Panel.Size.Y));
            using var prepared = surface.Snapshot();
            using var faded = new SKPaint { Color = opacity };
            var corner = (Viewport.Size - Panel.Size) / 2;
            canvas.Clear(backdrop);
            canvas.DrawImage(prepared, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Nearest), faded);
        }

        Assert.True(drawn.GetPixelSpan().SequenceEqual(painted.GetPixelSpan()));
    }

    private static Sprite Panel { get; } = new(400, 240, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Goldenrod };
        canvas.DrawRoundRect(SKRect.Create(400, 240), 24, 24, paint);
        paint.Color = SKColors.Teal;
        canvas.DrawRect(SKRect.Create(30, 100, 340, 17.5f), paint);
    });

    private static Sprite Arrow { get; } = new(64, 32, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRect(0, 10, 44, 12, paint);
        canvas.DrawCircle(50, 16, 13, paint);
    });

    private static void PaintDisc(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(12, 12, 9, paint);
    }

    /// <summary>Draws a picture a fraction of a unit off its middle, as art that glides between pixels does.</summary>
    private sealed class Glider(Sprite sprite, Vector2 offset) : Graphic
    {
        protected internal override void Draw(Painter painter, Rect rect) =>
            painter.Draw(sprite, Rect.Around(rect.Center + offset, sprite.Size), Color.White, glide: true);
    }
}
