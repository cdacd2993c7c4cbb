/*
 * Turns a three-quarter arc, drawn into one sprite that the spinners share, by the time each frame
 * took, so its speed does not hang on the frame rate.
 */
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>The turning arc of a web view that is loading.</summary>
internal sealed class WebSpinner() : Picture(arc)
{
    private const float DegreesPerSecond = 400;

    private static readonly Sprite arc = new(96, 96, canvas =>
    {
        using var stroke = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 10 };
        stroke.StrokeCap = SKStrokeCap.Round;
        // Half the stroke lies outside the circle, so it spans 3 to 93 of 96.
        canvas.DrawArc(new SKRect(8, 8, 88, 88), 0, 270, useCenter: false, stroke);
    });

    protected override void Step() => Object.LocalRotation = (Object.LocalRotation - (DegreesPerSecond * Clock.DeltaTime)) % 360;
}
