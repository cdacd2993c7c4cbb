/*
 * Paints the bucket in separate pictures, so that its cups, their flash and its doors can be
 * placed and changed apart from the wheel. Sizes come from MachineLayout, and each picture is
 * painted around its own centre. Doors makes a new picture for the opening it is given and has
 * PaintDoor draw each half.
 */
using SkiaSharp;
using static Pomvar.MachineLayout;

namespace Pomvar;

public static partial class MachineArt
{
    private const float HubRadius = 64;

    /// <summary>The bucket without its cups and doors.</summary>
    public static Sprite Wheel { get; } = Centered(BucketRadius + 12, canvas =>
    {
        canvas.Disc(0, 2, BucketRadius + 1, Color.Black.WithAlpha(0.6f).Soft(4));
        canvas.Disc(0, 0, BucketRadius, Brush.Vertical(-BucketRadius, BucketRadius, Theme.Quiet, Theme.CardBottom));
        // The groove in which the cups sit is 8 wider than a ball.
        canvas.Disc(0, 0, SlotRingRadius, Brush.Line(Theme.Well, BallWidth + 8));
        canvas.Disc(0, 0, BucketRadius - 2, Brass(BucketRadius).Stroked(6));
    });

    public static Sprite Cup { get; } = Centered(35, canvas =>
    {
        canvas.Disc(0, 0, 30, Brush.Vertical(-30, 30, Theme.DeepNight, Theme.CardTop));
        canvas.Disc(0, 0, 30, Brush.Line(Theme.Violet.WithAlpha(0.7f), 3));
    });

    /// <summary>The flash with which a cup lets go of its ball.</summary>
    public static Sprite Ripple { get; } = Centered(64, canvas => canvas.Disc(0, 0, 54, Brush.Line(Theme.GoldTop, 8).Blurred(2)));

    /// <summary>The two doors in the bucket's hub, from shut at 0 to wide open at 1, and the light behind them.</summary>
    public static Sprite Doors(float opening) => Centered(HubRadius + 6, canvas =>
    {
        // The light goes first, so that it shows only where the doors have parted, and the brass
        // ring last, over their outer edges.
        canvas.Disc(0, 0, HubRadius, Brush.Radial(0, 0, HubRadius, Color.White, Theme.GoldTop, Theme.GoldEdge));
        PaintDoor(canvas, side: -1, opening);
        PaintDoor(canvas, side: 1, opening);
        canvas.Disc(0, 0, HubRadius, Brass(HubRadius).Stroked(6));
    });

    private static void PaintDoor(SKCanvas canvas, int side, float opening)
    {
        // Undoes the clips and the shift on return, so the second door and the ring start from the
        // hub's centre again.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var hub = new SKRoundRect(SKRect.Create(-HubRadius, -HubRadius, 2 * HubRadius, 2 * HubRadius), HubRadius);
        // The hub's clip must come before the shift, so that it stays put while the door slides
        // out of sight behind it. The next clip, set after the shift, moves with the door: at an
        // opening of 0.5 the right half starts at 32 instead of 0, and at 1 it starts at 64, the
        // hub's edge, so nothing of it is left.
        canvas.ClipRoundRect(hub, antialias: true);
        canvas.Translate(side * opening * HubRadius, 0);
        canvas.ClipRect(SKRect.Create(Math.Min(side, 0) * HubRadius, -HubRadius, HubRadius, 2 * HubRadius));
        canvas.Disc(0, 0, HubRadius, Brush.Vertical(-HubRadius, HubRadius, Theme.Violet, Theme.CardTop));
        // Seam and letter are painted whole on both doors; each clip keeps one half, so they join
        // when shut and split as the doors part.
        canvas.Box(-1.5f, -HubRadius, 3, 2 * HubRadius, 0, Theme.Well);
        canvas.Caption("Z", 0, 0, 80, Brush.Vertical(-30, 30, PaleGold, Theme.GoldTop, Theme.GoldBottom));
    }
}
