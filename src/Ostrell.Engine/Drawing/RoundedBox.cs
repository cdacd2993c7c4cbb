using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>A rectangle with round corners, filled with its colour or a <see cref="Gradient"/>, and perhaps outlined.</summary>
public class RoundedBox : Graphic
{
    /// <summary>The radius that makes a pill or a disc of any box.</summary>
    public const float Round = 10_000;

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The outline lies inside the rectangle.</summary>
    public float BorderWidth { get; set => Change(ref field, value); }

    public Color BorderColor { get; set => Change(ref field, value); }

    /// <summary>
    /// True for a panel that hides all that lies beneath it, as a drawer over moving art does: what changes there is not drawn.
    /// Every graphic beneath such a box is clipped around it in each picture, so only a large panel should ask.
    /// </summary>
    public bool Hides { get; set => Change(ref field, value); }

    /// <summary>Where a box that hides is opaque, its corners aside: the band between them along its longer side.</summary>
    protected internal override Rect Cover(Rect rect)
    {
        if (!Hides || ShownColor.A < 1 || (BorderWidth > 0 && (BorderColor * Tint).A < 1)
            || Layout.Running<Gradient>(Object) is { } gradient && (gradient.From.A < 1 || gradient.To.A < 1))
        {
            return default;
        }

        var corner = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        return rect.Width >= rect.Height
            ? new(rect.Min.X, rect.Min.Y + corner, rect.Width, rect.Height - (2 * corner))
            : new(rect.Min.X + corner, rect.Min.Y, rect.Width - (2 * corner), rect.Height);
    }

    protected internal override void Draw(Painter painter, Rect rect)
    {
        // Without an outline the opacity stays out of the prepared picture, so that a fade reuses one.
        var (color, alpha) = BorderWidth > 0 ? (ShownColor, 1) : (ShownColor.WithAlpha(1), ShownColor.A);
        var gradient = Layout.Running<Gradient>(Object);
        var (from, to) = gradient is null ? (color, color) : (color * gradient.From, color * gradient.To);
        painter.Draw(new BoxArt(from, to, gradient?.Axis == Axis.Horizontal, Radius, BorderWidth, BorderColor * Tint), rect, alpha);
    }

    private readonly record struct BoxArt(SKColor From, SKColor To, bool IsHorizontal, float Radius, float BorderWidth, SKColor Border)
        : IArt
    {
        public void Paint(SKCanvas canvas, Vector2 size)
        {
            var area = SKRect.Create(size.X, size.Y);
            var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
            var end = IsHorizontal ? new SKPoint(size.X, 0) : new SKPoint(0, size.Y);
            using var shade = From == To ? null : SKShader.CreateLinearGradient(default, end, [From, To], SKShaderTileMode.Clamp);
            var color = shade is null ? From : SKColors.White;
            using var fill = new SKPaint { IsAntialias = true, IsDither = shade is not null, Color = color, Shader = shade };
            canvas.DrawRoundRect(area, radius, radius, fill);
            if (BorderWidth > 0)
            {
                var inset = BorderWidth / 2;
                using var stroke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = BorderWidth, Color = Border };
                canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset, radius - inset, stroke);
            }
        }
    }
}
