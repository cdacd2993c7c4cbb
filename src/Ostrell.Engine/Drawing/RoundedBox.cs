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

    /// <summary>The box rounds off its corners, where what lies beneath shows even through an opaque layer.</summary>
    internal override float Corner => Radius;

    /// <summary>An outline without a fill paints nothing inside its border, between the corners along its longer side.</summary>
    internal override Rect Hollow(Rect rect)
    {
        if (BorderWidth <= 0 || ShownColor.A > 0)
        {
            return default;
        }

        var corner = Math.Max(Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2), BorderWidth);
        var inset = rect.Width >= rect.Height ? new Vector2(corner, BorderWidth) : new Vector2(BorderWidth, corner);
        var inside = new Rect(rect.Min + inset, rect.Size - (2 * inset));
        return inside.IsEmpty ? default : inside;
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
