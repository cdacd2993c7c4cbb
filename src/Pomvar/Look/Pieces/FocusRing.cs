namespace Pomvar;

/// <summary>Rings the button or the shut list of its form that has the keyboard's focus, which would otherwise show no sign of it.</summary>
public sealed class FocusRing : Component
{
    private SceneObject? ringed;
    private RoundedBox? ring;

    protected override void LateStep()
    {
        var wanted = Input.Focus is Component { Object: var target } and (Button or SelectBox { IsOpen: false }) && target.IsWithin(Object)
            ? target
            : null;
        if (wanted != ringed)
        {
            ring?.Object.Destroy();
            (ringed, ring) = (wanted, wanted is null ? null : Ring(wanted));
        }
    }

    private static RoundedBox Ring(SceneObject target)
    {
        var radius = target.Get<RoundedBox>()?.Radius ?? Theme.FieldRadius;
        var ring = Ui.Outline(Theme.Focus, radius + Theme.FocusRingGap, Theme.FocusRingWidth).Fill(new Insets(-Theme.FocusRingGap, -Theme.FocusRingGap));
        target.With(ring);
        return ring;
    }
}
