/*
 * Redraws a ring of dots at each step, deriving size and opacity from the clock alone, so it keeps
 * no state.
 */
namespace Pomvar;

/// <summary>Beads that swell in turn around a circle, to say that something is loading.</summary>
public sealed class Spinner : Graphic
{
    private const int Beads = 8;

    protected override void Step() => Redraw();

    protected override void Draw(Painter painter, Rect rect)
    {
        var head = (float)(Clock.Time % 1);
        for (var bead = 0; bead < Beads; bead++)
        {
            var place = (float)bead / Beads;
            // Is 1 where the head stands and falls behind it. Adding 1 avoids a negative
            // remainder: head 0.25 and place 0.375 give 1 - 0.875 = 0.125.
            var freshness = 1 - ((head - place + 1) % 1);
            var (sine, cosine) = MathF.SinCos(place * MathF.Tau);
            var center = rect.Center + (new Vector2(sine, cosine) * rect.Width * 0.38f);
            var size = new Vector2(rect.Width * float.Lerp(0.1f, 0.24f, freshness));
            painter.DrawMoving(Art.Dot, center, size, (ShownColor * Theme.GoldTop).WithAlpha(float.Lerp(0.25f, 1, freshness)));
        }
    }
}
