namespace Pomvar;

/// <summary>Slides a tooltip's bubble sideways from its tip, which is the parent, as far as it takes to stay on the screen.</summary>
public sealed class TooltipBubble : Component
{
    protected override void LateStep()
    {
        if (Object.Parent is { LocalScale.X: > 0 } tip)
        {
            var leeway = Math.Max(0, ((Viewport.Width - Object.Size.X) / 2) - Theme.Gap);
            var offCenter = tip.Position.X - Viewport.Area.Center.X;
            Object.Shift = new(Math.Clamp(offCenter, -leeway, leeway) - offCenter, 0);
        }
    }
}
