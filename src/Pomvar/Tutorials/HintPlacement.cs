/*
 * Recomputes ring, bubble and tip from the target's world rectangle in each late step, so they
 * follow a target that moves or resizes.
 */
namespace Pomvar;

/// <summary>Keeps a hint's ring around its target, and its bubble on the side of it that has more room.</summary>
public sealed class HintPlacement(Node target, RoundedBox ring, Node bubble, Node tip) : Component
{
    private const float RingMargin = 16;
    private const float GapAbove = 40;
    private const float RoomForHand = 150;
    private const float TallestPill = 200;

    protected override void LateStep()
    {
        var around = target.Object.WorldRect.Inflate(RingMargin);
        (ring.Object.Size, ring.Object.Position) = (around.Size, around.Center);
        ring.Radius = around.Height > TallestPill ? Theme.TileRadius + RingMargin : RoundedBox.Round;

        var screen = Viewport.Area.Center;
        // A target below the middle gets its bubble above: with its inflated top at 300, the edge
        // is 340 and a bubble 200 high is centred at 440.
        var (edge, away) = around.Center.Y < screen.Y ? (around.Max.Y + GapAbove, 1) : (around.Min.Y - RoomForHand, -1);
        // Keeps the tip clear of the bubble's rounded corners.
        var reach = (bubble.Object.Size.X / 2) - Theme.CardRadius - Theme.Gap;
        bubble.Object.Position = new(screen.X, edge + (away * bubble.Object.Size.Y / 2));
        tip.Object.Position = new(Math.Clamp(around.Center.X, screen.X - reach, screen.X + reach), edge);
    }
}
