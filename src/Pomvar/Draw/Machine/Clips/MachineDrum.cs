using static Pomvar.MachineLayout;

namespace Pomvar;

/// <summary>
/// The drum: its balls, its glass, the spotlight that dims it and the bulbs on its rim, in the machine's coordinates from the
/// lower left corner of its rectangle. It draws only the pieces that meet the patch being drawn.
/// </summary>
public sealed class MachineDrum : Graphic
{
    private const int Depths = 4;

    private static readonly Color[] BallColors = [Theme.Blue, Theme.Red, Theme.Blue, MachineArt.Pearl, Theme.Blue];

    /// <summary>The width and the shade of a ball at each step of depth, from the back of the drum to its front.</summary>
    private static readonly float[] BallSizes = [.. Enumerable.Range(0, Depths + 1).Select(depth => float.Lerp(60, 76, Nearness(depth)))];
    private static readonly Color[] BallShades =
        [.. Enumerable.Range(0, Depths + 1).Select(depth => Color.Lerp(Theme.Violet.Darken(0.3f), Color.White, 0.3f + (Nearness(depth) * 1.1f)))];

    private readonly Tumbler tumbler = new();
    private readonly float[] bulbs = new float[MachineRig.BulbCount];
    private float spotlight;

    /// <summary>Where the balls, the glass and the bulbs draw.</summary>
    public static Rect Moving { get; } = Rect.Around(Drum, new(2 * (((GlassRadius + RimRadius) / 2) + (MachineArt.LitBulb.Size.X / 2))));

    public override Rect Reach(Rect rect) => Moving with { Min = Moving.Min + rect.Min };

    /// <summary>Turns the balls for a while in the air that a clip blows at a time, and eases the spotlight and the bulbs towards its own.</summary>
    public void Follow(float elapsed, MachineClip clip, float time)
    {
        tumbler.Run(elapsed, clip.Air(time));
        Approach(ref spotlight, clip.Spotlight(time), elapsed / 0.1f);
        for (var bulb = 0; bulb < MachineRig.BulbCount; bulb++)
        {
            Approach(ref bulbs[bulb], clip.Bulb(time, MachineRig.PlaceOf(bulb)), elapsed / 0.05f);
        }

        RedrawInPlace();
    }

    /// <summary>
    /// Asks for every ball that can show its spot, at each depth where it does: a thousand small pictures, which the balls' first
    /// minute would otherwise paint one by one as they turn.
    /// </summary>
    public static void Rehearse(Painter painter)
    {
        for (var depth = Depths / 2; depth <= Depths; depth++)
        {
            foreach (var (color, facing) in from color in BallColors.Distinct() from facing in MachineArt.SpotFacings select (color, facing))
            {
                painter.Draw(MachineArt.SpottedMarble(color, facing), Rect.Around(Drum, new(BallSizes[depth])), BallShades[depth]);
            }
        }
    }

    internal static void Approach(ref float level, float target, float halvings) =>
        level = float.Lerp(target, level, MathF.Pow(0.5f, halvings));

    protected override void Draw(Painter painter, Rect rect)
    {
        painter.Transform = Matrix3x2.CreateTranslation(rect.Min) * painter.Transform;
        var visible = painter.Visible;
        foreach (ref readonly var ball in tumbler.Balls)
        {
            DrawBall(painter, visible, ball);
        }

        Place(painter, visible, MachineArt.Glass, Drum, 1);
        Place(painter, visible, MachineArt.Spotlight, Drum, spotlight);
        for (var bulb = 0; bulb < MachineRig.BulbCount; bulb++)
        {
            Place(painter, visible, MachineArt.LitBulb, Drum + MachineRig.BulbPosition(bulb), bulbs[bulb]);
        }
    }

    private static float Nearness(int depth) => depth / (float)Depths;

    private static void Place(Painter painter, Rect visible, Sprite sprite, Vector2 center, float alpha)
    {
        var area = Rect.Around(center, sprite.Size);
        if (!visible.Intersect(area).IsEmpty)
        {
            painter.Draw(sprite, area, Color.White.WithAlpha(alpha));
        }
    }

    // A few steps of size and shade, so that every ball is a plain copy of a prepared picture; one that faces the front near
    // enough shows its spot, painted in the same picture.
    private static void DrawBall(Painter painter, Rect visible, in Tumbler.Ball ball)
    {
        var depth = Math.Clamp((int)MathF.Round(((ball.Position.Z / Tumbler.Reach) + 1) / 2 * Depths), 0, Depths);
        var area = Rect.Around(Drum + new Vector2(ball.Position.X, ball.Position.Y), new(BallSizes[depth]));
        if (!visible.Intersect(area).IsEmpty && painter.Shows(area))
        {
            var color = BallColors[ball.Id % BallColors.Length];
            var isSpotted = ball.Facing.Z > 0 && depth >= Depths / 2;
            painter.Draw(isSpotted ? MachineArt.SpottedMarble(color, ball.Facing) : Art.Marble(color), area, BallShades[depth]);
        }
    }
}
