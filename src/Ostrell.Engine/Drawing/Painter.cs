using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>What a graphic draws with, in its own coordinates (Y up). Art goes through prepared pictures, and nothing allocates.</summary>
public sealed class Painter
{
    private const float LargestPreparedArea = 8_000_000;

    /// <summary>The steps of scale, so many to the art's own size, at which turned art that shrinks or grows is prepared.</summary>
    private const float ScaleSteps = 64;

    private static readonly SKSamplingOptions exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly bool rehearses;
    private SKCanvas canvas = null!;

    /// <summary>The pixels being drawn, unless all are.</summary>
    private SKRegion? painting;

    /// <summary>
    /// The copies that the graphic being recorded asked for, in order, while a graphic is recorded rather than drawn; they are
    /// all that it draws unless <see cref="IsRecorded"/> turns false.
    /// </summary>
    private List<Copy>? recording;

    /// <summary>A painter that rehearses draws nothing.</summary>
    internal Painter(bool rehearses = false) => this.rehearses = rehearses;

    /// <summary>
    /// False once the graphic being recorded asked for something other than copies of cuts, which cannot be compared from one
    /// picture to the next.
    /// </summary>
    internal bool IsRecorded { get; private set; }

    /// <summary>From the graphic's coordinates to pixels. A graphic may prepend to it; the next one starts afresh.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The opacity of the groups around the graphic. Every call here applies it; free drawing must do so itself.</summary>
    public float Alpha { get; set; }

    /// <summary>The pixels drawn from prepared pictures stretched or turned, in all: each costs several times a copied one.</summary>
    internal static long Stretched { get; private set; }

    /// <summary>Those of them turned, in all: a turned one costs several times one only stretched.</summary>
    internal static long Turned { get; private set; }

    /// <summary>
    /// The pixels of prepared pictures copied to whole pixels that were blended with what lay beneath, in all, rather than copied
    /// as opaque: a blend costs several times a copy.
    /// </summary>
    internal static long Blended { get; private set; }

    /// <summary>The slices of pictures drawn or recorded within a rectangle, in all.</summary>
    internal static long CutsAskedFor { get; private set; }

    /// <summary>The window's scale, apart from any object's.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>False where drawing cannot show: outside the patches being drawn.</summary>
    private bool Shows(Rect rect)
    {
        if (rehearses)
        {
            return true;
        }

        // A pixel more on each side, for the snap of prepared pictures to whole pixels.
        var bounds = rect.Transformed(Transform);
        var touched = SKRectI.Ceiling(new SKRect(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y), outwards: true);
        var pixels = SKRectI.Inflate(touched, 1, 1);
        return canvas.DeviceClipBounds.IntersectsWith(pixels) && (painting?.Intersects(pixels) ?? true);
    }

    private bool IsUnscaled =>
        Transform is { M12: 0, M21: 0 } && Math.Abs(Transform.M11 - PixelsPerUnit) + Math.Abs(Transform.M22 + PixelsPerUnit) < 1e-4f;

    /// <summary>Scaled alike both ways, upright and not mirrored, and to less than a clear enlargement.</summary>
    private bool IsShrunkAlike =>
        Transform is { M12: 0, M21: 0, M11: > 0, M22: < 0 } && Math.Abs(Transform.M11 + Transform.M22) < Transform.M11 * 1e-4f
        && ObjectScale < 1.4f;

    private float ObjectScale => MathF.Sqrt(Math.Abs(Transform.GetDeterminant())) / PixelsPerUnit;

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    /// <summary>
    /// Draws art, snapped to whole pixels unless it is scaled or turned; art asked to <paramref name="glide"/> between them is
    /// snapped to quarters of a pixel instead. Art turned by whole degrees is prepared turned, and then only scaled, or copied
    /// where it keeps its size.
    /// </summary>
    public void Draw<TArt>(in TArt art, Rect rect, float alpha = 1, bool glide = false)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        IsRecorded &= recording is null;
        if (rect.IsEmpty || !SetPaint(Color.White.WithAlpha(alpha)))
        {
            return;
        }

        if (WholeTurn() is not { } turn)
        {
            DrawUpright(art, rect, glide);
            return;
        }

        // The same picture, from art turned about the rectangle's middle, in the box around it, and drawn upright.
        var turning = Transform;
        var upright = Matrix3x2.CreateRotation(float.DegreesToRadians(-turn), rect.Center) * turning;
        Transform = upright with { M12 = 0, M21 = 0 };
        var (turned, around) = (new TurnedArt<TArt>(art, rect.Size, turn), Rect.Around(rect.Center, TurnedArt<TArt>.Around(rect.Size, turn)));
        if (glide || IsUnscaled || !IsShrunkAlike)
        {
            DrawUpright(turned, around, glide);
        }
        else
        {
            DrawStepped(turned, around);
        }

        Transform = turning;
    }

    /// <summary>
    /// Draws art that shrinks or grows a little as it is drawn, as a hint's hand does when it presses, from a picture prepared at
    /// the nearest of its steps of scale, copied to whole pixels: scaling a picture costs several times copying it, and a step
    /// moves its edges by less than a pixel.
    /// </summary>
    private void DrawStepped<TArt>(in TArt art, Rect rect)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        var pixels = PixelSize(rect.Size * (MathF.Round(ObjectScale * ScaleSteps) / ScaleSteps));
        if ((float)pixels.Width * pixels.Height > LargestPreparedArea)
        {
            DrawUpright(art, rect, glide: false);
        }
        else if (rehearses)
        {
            PreparedPictures.Order(art, rect.Size, pixels);
        }
        else
        {
            var corner = Vector2.Transform(rect.Center, Transform) - (new Vector2(pixels.Width, pixels.Height) / 2);
            CopyWhole(art, rect.Size, pixels, (int)MathF.Floor(corner.X + 0.501f), (int)MathF.Floor(corner.Y + 0.501f));
        }
    }

    private void DrawUpright<TArt>(in TArt art, Rect rect, bool glide)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        // A passing pop is stretched from the usual picture; only a clear enlargement gets a finer one.
        var pixels = PixelSize(rect.Size * (IsUnscaled || ObjectScale < 1.4f ? 1 : ObjectScale < 2.8f ? 2 : 3));
        if ((float)pixels.Width * pixels.Height > LargestPreparedArea)
        {
            DrawUnprepared(art, rect);
        }
        else if (rehearses)
        {
            PreparedPictures.Order(art, rect.Size, pixels);
        }
        else if (IsUnscaled && !glide)
        {
            var corner = Vector2.Transform(rect.Center, Transform) - (new Vector2(pixels.Width, pixels.Height) / 2);
            CopyWhole(art, rect.Size, pixels, (int)MathF.Floor(corner.X + 0.501f), (int)MathF.Floor(corner.Y + 0.501f));
        }
        else if (IsUnscaled)
        {
            DrawShifted(art, rect, pixels);
        }
        else
        {
            Stretch(PreparedPictures.Get(art, rect.Size, pixels), rect, Transform);
        }
    }

    /// <summary>Draws a sprite whose size stays the same from frame to frame.</summary>
    public void Draw(Sprite sprite, Rect rect, Color color, bool glide = false) =>
        Draw(new SpriteArt(sprite, color.WithAlpha(1)), rect, color.A, glide);

    /// <summary>
    /// Draws only the part of a sprite that lies within a rectangle, as under <see cref="ClipTo(Rect)"/>, but where nothing is
    /// scaled as a copy of a cut kept with its picture: a picture drawn in many slices pays for slices, not for clips. Each cut
    /// is kept, so the slices should fall on a few places of the picture. A slice outside the patches being drawn is passed by.
    /// </summary>
    public void Draw(Sprite sprite, Rect rect, Color color, Rect within)
    {
        if (!Shows(within))
        {
            return;
        }

        CutsAskedFor++;
        if (rehearses || !IsUnscaled || rect.IsEmpty)
        {
            IsRecorded &= recording is null;
            using var clip = ClipTo(within);
            Draw(sprite, rect, color);
            return;
        }

        // A recording takes the colour alone: setting it on Skia's paint for a copy that is not drawn would cost more than the copy.
        var white = Color.White.WithAlpha(color.A);
        if (recording is null ? !SetPaint(white) : Shade(white).Alpha == 0)
        {
            return;
        }

        var placed = Placed(rect);

        // Skia's empty is all zeros, and a cut may be a row of no height.
        var cut = SKRectI.Intersect(placed, Snapped(within));
        if (cut is { Width: > 0, Height: > 0 })
        {
            var source = SKRectI.Create(cut.Left - placed.Left, cut.Top - placed.Top, cut.Width, cut.Height);
            var (image, place) = PreparedPictures.GetCut(new SpriteArt(sprite, color.WithAlpha(1)), rect.Size, placed.Size, source);
            if (image is null)
            {
                return;
            }

            var at = SKRectI.Create(cut.Left + place.Left, cut.Top + place.Top, place.Width, place.Height);
            if (recording is not null)
            {
                recording.Add(new(image, at, Shade(white)));
                return;
            }

            canvas.DrawImage(image, at.Left, at.Top, exact, paint);
        }
    }

    /// <summary>Draws a sprite whose size, angle or colour keeps changing, from the nearest of a few prepared pictures.</summary>
    public void DrawMoving(Sprite sprite, Vector2 center, Vector2 size, Color color, float degrees = 0, bool additive = false)
    {
        IsRecorded &= recording is null;
        if (size.X <= 0 || size.Y <= 0 || !SetPaint(Color.White.WithAlpha(color.A), additive))
        {
            return;
        }

        var (art, prepared) = Moving(sprite, size, color);
        if (rehearses)
        {
            PreparedPictures.Order(art, prepared, PixelSize(prepared));
            return;
        }

        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(center);
        var image = PreparedPictures.Get(art, prepared, PixelSize(prepared));
        Stretch(image, Rect.Around(Vector2.Zero, size), placement * Transform);
    }

    /// <summary>
    /// Draws a sprite as <see cref="DrawMoving"/> does, scaled alike both ways, turned by an angle that it keeps from one picture
    /// to the next, as a particle that does not spin does: the picture is prepared turned, to the nearest degree, and each
    /// picture only scales it.
    /// </summary>
    public void DrawTurned(Sprite sprite, Vector2 center, float width, Color color, float degrees, bool additive = false)
    {
        var (size, turn) = (sprite.Size * (width / sprite.Size.X), (int)MathF.Round(degrees));
        if (turn % 360 == 0)
        {
            DrawMoving(sprite, center, size, color, 0, additive);
            return;
        }

        IsRecorded &= recording is null;
        if (width <= 0 || !SetPaint(Color.White.WithAlpha(color.A), additive))
        {
            return;
        }

        var (art, prepared) = Moving(sprite, size, color);
        var turned = new TurnedArt<SpriteArt>(art, prepared, turn);
        var around = TurnedArt<SpriteArt>.Around(prepared, turn);
        if (rehearses)
        {
            PreparedPictures.Order(turned, around, PixelSize(around));
            return;
        }

        var image = PreparedPictures.Get(turned, around, PixelSize(around));
        Stretch(image, Rect.Around(Vector2.Zero, TurnedArt<SpriteArt>.Around(size, turn)), Matrix3x2.CreateTranslation(center) * Transform);
    }

    /// <summary>Draws a picture that is new each time, such as a frame of a film.</summary>
    public void Draw(SKImage image, Rect rect, float alpha = 1)
    {
        IsRecorded &= recording is null;
        if (SetPaint(Color.White.WithAlpha(alpha)))
        {
            Stretch(image, rect, Transform);
        }
    }

    public void Fill(Rect rect, Color color)
    {
        IsRecorded &= recording is null;
        if (!rect.IsEmpty && SetPaint(color))
        {
            using var free = Free();
            free.Canvas.DrawRect(ToSkia(rect), paint);
        }
    }

    /// <summary>Cuts the following calls off at a rectangle, until the scope is disposed.</summary>
    public Scope ClipTo(Rect rect)
    {
        IsRecorded &= recording is null;
        var scope = Free();
        canvas.ClipRect(ToSkia(rect));
        canvas.ResetMatrix();
        return scope;
    }

    /// <summary>Cuts the following calls off at an outline, until the scope is disposed.</summary>
    public Scope ClipTo(SKPath outline)
    {
        IsRecorded &= recording is null;
        var scope = Free();
        canvas.ClipPath(outline, antialias: true);
        canvas.ResetMatrix();
        return scope;
    }

    /// <summary>Skia's own canvas in the graphic's coordinates (Y up). Dispose the scope before calling the painter again.</summary>
    public Scope Free()
    {
        IsRecorded &= recording is null;
        return Enter(Transform);
    }

    private SKRectI Placed(Rect rect)
    {
        var pixels = PixelSize(rect.Size);
        var corner = Vector2.Transform(rect.Center, Transform) - (new Vector2(pixels.Width, pixels.Height) / 2);
        return SKRectI.Create((int)MathF.Floor(corner.X + 0.501f), (int)MathF.Floor(corner.Y + 0.501f), pixels.Width, pixels.Height);
    }

    /// <summary>The pixels of a rectangle, rounded as the canvas rounds the edges of a clip that is not smoothed.</summary>
    private SKRectI Snapped(Rect rect)
    {
        var (one, other) = (Vector2.Transform(rect.Min, Transform), Vector2.Transform(rect.Max, Transform));
        var (min, max) = (Vector2.Min(one, other), Vector2.Max(one, other));
        return new(Round(min.X), Round(min.Y), Round(max.X), Round(max.Y));

        static int Round(float edge) => (int)MathF.Floor(edge + 0.5f);
    }

    /// <summary>Starts to draw on a canvas, only in some patches of it where they are given.</summary>
    internal void Begin(SKCanvas target, float pixelsPerUnit, SKRegion? patches = null) =>
        (canvas, PixelsPerUnit, painting, recording) = (target, pixelsPerUnit, patches, null);

    /// <summary>
    /// Starts to note what the next graphics ask for instead of drawing it, on a canvas that draws nothing and stands for the
    /// pixels that they would be drawn in.
    /// </summary>
    internal void Record(SKCanvas nowhere, float pixelsPerUnit, List<Copy> copies)
    {
        (canvas, PixelsPerUnit, painting, recording, IsRecorded) = (nowhere, pixelsPerUnit, null, copies, true);
        copies.Clear();
    }

    /// <summary>
    /// Draws the copies that a graphic was recorded asking for, in order, where they meet the patches being drawn: as it would
    /// draw them, without working out again where each lands.
    /// </summary>
    internal void Replay(List<Copy> copies)
    {
        paint.BlendMode = SKBlendMode.SrcOver;
        foreach (var (image, pixels, color) in copies)
        {
            if (painting?.Intersects(pixels) != false)
            {
                paint.Color = color;
                canvas.DrawImage(image, pixels.Left, pixels.Top, exact, paint);
            }
        }
    }

    private static Matrix3x2 FromTopLeft(Rect rect) => new(1, 0, 0, -1, rect.Min.X, rect.Max.Y);

    private Scope Enter(in Matrix3x2 matrix)
    {
        var scope = new Scope(canvas, canvas.Save());
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return scope;
    }

    private void Stretch(SKImage image, Rect rect, in Matrix3x2 transform)
    {
        var pixels = (long)(rect.Width * rect.Height * Math.Abs(transform.GetDeterminant()));
        Stretched += pixels;
        Turned += transform is { M12: 0, M21: 0 } ? 0 : pixels;
        using var scope = Enter(FromTopLeft(rect) * transform);
        canvas.DrawImage(image, SKRect.Create(rect.Width, rect.Height), smooth, paint);
    }

    private void DrawUnprepared<TArt>(TArt art, Rect rect)
        where TArt : struct, IArt
    {
        using var scope = Enter(FromTopLeft(rect) * Transform);
        canvas.SaveLayer(SKRect.Create(rect.Width, rect.Height), paint);
        art.Paint(canvas, rect.Size);
    }

    // A picture painted at each quarter of a pixel costs memory once, where resampling one at each picture costs time always.
    private void DrawShifted<TArt>(in TArt art, Rect rect, SKSizeI pixels)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        const int steps = ShiftedArt<TArt>.Steps;
        var corner = (Vector2.Transform(rect.Center, Transform) - (new Vector2(pixels.Width, pixels.Height) / 2)) * steps;
        var (right, down) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        var (left, top) = ((int)Math.Floor((double)right / steps), (int)Math.Floor((double)down / steps));
        var (quartersRight, quartersDown) = (right - (left * steps), down - (top * steps));
        if (quartersRight == 0 && quartersDown == 0)
        {
            CopyWhole(art, rect.Size, pixels, left, top);
            return;
        }

        // A pixel more each way, at the art's own scale.
        var larger = rect.Size * new Vector2((pixels.Width + 1f) / pixels.Width, (pixels.Height + 1f) / pixels.Height);
        var shifted = new ShiftedArt<TArt>(art, rect.Size, quartersRight, quartersDown);
        CopyWhole(shifted, larger, new(pixels.Width + 1, pixels.Height + 1), left, top);
    }

    /// <summary>
    /// Copies a prepared picture to whole pixels. One that is large and mostly opaque is copied in its pieces where they meet the
    /// patches being drawn: faded or added as light, an opaque pixel comes out the same whether Skia knows it opaque or not.
    /// </summary>
    private void CopyWhole<TArt>(in TArt art, Vector2 size, SKSizeI pixels, int left, int top)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        var (image, pieces) = PreparedPictures.GetWithPieces(art, size, pixels);
        if (pieces is null)
        {
            Blended += image.AlphaType == SKAlphaType.Opaque ? 0 : (long)image.Width * image.Height;
            canvas.DrawImage(image, left, top, exact, paint);
            return;
        }

        var clip = canvas.DeviceClipBounds;
        foreach (var (piece, place) in pieces.Pieces)
        {
            var at = SKRectI.Create(left + place.Left, top + place.Top, place.Width, place.Height);
            if (clip.IntersectsWith(at) && painting?.Intersects(at) != false)
            {
                Blended += piece.AlphaType == SKAlphaType.Opaque ? 0 : (long)at.Width * at.Height;
                canvas.DrawImage(piece, at.Left, at.Top, exact, paint);
            }
        }
    }

    /// <summary>
    /// A moving sprite's art, its colour coarse so that a fade in colour reuses a few pictures, and the size to prepare it at: the
    /// sprite's own, doubled or halved towards the size drawn, so that it is never enlarged by more than twice.
    /// </summary>
    private static (SpriteArt Art, Vector2 Prepared) Moving(Sprite sprite, Vector2 size, Color color)
    {
        var doublings = MathF.Ceiling(MathF.Log2(Math.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y)));
        var art = new SpriteArt(sprite, new Color(Coarse(color.R), Coarse(color.G), Coarse(color.B)));
        return (art, sprite.Size * MathF.Pow(2, Math.Clamp(doublings, -2, 2)));

        static float Coarse(float channel) => MathF.Round(channel * 15) / 15;
    }

    /// <summary>
    /// The whole degrees by which the graphic's coordinates are turned on their way to pixels, counter-clockwise, if they are
    /// turned by some and scaled alike both ways, so that turning them back leaves them upright.
    /// </summary>
    private int? WholeTurn()
    {
        if (Transform is { M12: 0, M21: 0 })
        {
            return null;
        }

        var degrees = float.RadiansToDegrees(MathF.Atan2(-Transform.M21, Transform.M11));
        var turn = (int)MathF.Round(degrees);
        if (turn % 360 == 0)
        {
            return null;
        }

        var upright = Matrix3x2.CreateRotation(float.DegreesToRadians(-turn)) * Transform;
        var scale = Math.Abs(upright.M11) + Math.Abs(upright.M22);
        return Math.Abs(degrees - turn) < 1e-3f && Math.Abs(upright.M12) + Math.Abs(upright.M21) < scale * 1e-5f ? turn : null;
    }

    private SKSizeI PixelSize(Vector2 size) =>
        new(Math.Max((int)((size.X * PixelsPerUnit) + 0.51f), 1), Math.Max((int)((size.Y * PixelsPerUnit) + 0.51f), 1));

    /// <summary>False when nothing would show. A painter that rehearses paints nothing, so it leaves Skia's paint alone.</summary>
    private bool SetPaint(Color color, bool additive = false)
    {
        var shown = Shade(color);
        if (!rehearses)
        {
            paint.Color = shown;
            paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        }

        return shown.Alpha > 0;
    }

    /// <summary>A colour as the paint shows it, at the opacity of the groups around the graphic.</summary>
    private SKColor Shade(Color color) => color.WithAlpha(color.A * Alpha);

    /// <summary>A copy of a picture's pixels, as they are, to a place and with a colour: one like it paints the same pixels.</summary>
    internal readonly record struct Copy(SKImage Image, SKRectI Pixels, SKColor Color);

    /// <summary>A change to the canvas that lasts until it is disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int saveCount) : IDisposable
    {
        public SKCanvas Canvas => canvas;

        public void Dispose() => canvas.RestoreToCount(saveCount);
    }
}
