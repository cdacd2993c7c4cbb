using Pomvar;
using SkiaSharp;

namespace Zintor;

/// <summary>What the window shows until the game's first frame. It is painted on a thread of its own while the window opens.</summary>
internal sealed class TitleCard : IDisposable
{
    private static readonly SKSizeI pixels = new(540, 960);

    private readonly Thread painter;
    private SKImage? picture;

    public TitleCard()
    {
        painter = new(Paint) { Name = nameof(TitleCard), IsBackground = true };
        painter.Start();
    }

    public void Draw(SKCanvas canvas, SKRectI area)
    {
        painter.Join();
        canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        painter.Join();
        picture?.Dispose();
    }

    private void Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        Art.TitleCard.Paint(surface.Canvas, SKRect.Create(pixels));
        picture = surface.Snapshot();
    }
}
