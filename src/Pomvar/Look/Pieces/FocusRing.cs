namespace Pomvar;

/// <summary>Rings the button, the slider or the shut list of its form that has the keyboard's focus, or the row that the arrows mark
/// in an open list, which would otherwise show no sign of it.</summary>
public sealed class FocusRing : Component
{
    private SceneObject? ringed;
    private RoundedBox? ring;

    protected override void LateStep()
    {
        var row = Input.Focus is SelectBox { IsOpen: true } list ? list.MarkedRow : null;
        var focused = row ?? Input.Focus;
        var ringable = focused is Button or Slider or SelectBox { IsOpen: false };
        var wanted = ringable && focused is Component { Object: var target } && target.IsWithin(Object) ? target : null;
        if (wanted != ringed)
        {
            ring?.Object.Destroy();
            (ringed, ring) = (wanted, wanted is null ? null : Ring(wanted, inside: row is not null));
        }
    }

    /// <summary>A row of a list is ringed within its bounds, since the list's clip and the next row would hide a ring around it.</summary>
    private static RoundedBox Ring(SceneObject target, bool inside)
    {
        var radius = target.Get<RoundedBox>()?.Radius ?? Theme.FieldRadius;
        var gap = inside ? -Theme.FocusRingGap : Theme.FocusRingGap;
        var ring = Ui.Outline(Theme.Focus, Math.Max(radius + gap, 0), Theme.FocusRingWidth).Fill(new Insets(-gap, -gap));
        target.With(ring);
        return ring;
    }
}
