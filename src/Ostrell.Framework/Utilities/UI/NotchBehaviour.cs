/*
 * Records a target's layout once, then sets its visibility, position, scale, size and padding by
 * whether the safe area and the viewport differ in size. Wake stores the offsets and size delta
 * and calls ApplyBehaviour, which stores position and scale on its first run with a target.
 * Position and size are worked out from these stored values, so repeated calls do not add up.
 * Target must be set before Wake for its offsets and size delta to be stored.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Utilities;

/// <summary>Adapts an object, once, to a screen whose safe area is smaller than the screen.</summary>
public sealed class NotchBehaviour : Component
{
    private Vector2 initialPosition;
    private Vector2 initialScale;
    private bool initialized;
    private Vector2 initialSizeDelta;
    private Vector2 initialOffsetMin;
    private Vector2 initialOffsetMax;

    public enum NotchAction
    {
        DoNothing,
        EnableTargetOnNotch,
        DisableTargetOnNotch,
        EnableTargetOnNoNotch,
        DisableTargetOnNoNotch,
    }

    public SceneObject? Target { get; set; }

    public NotchAction Action { get; set; }

    public Vector2 OffsetPosition { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Added to the target's size delta, unless it has none.</summary>
    public Vector2 SizeDelta { get; set; }

    public bool UsePadding { get; set; }

    public Insets Padding { get; set; }

    /// <summary>When not 0, the target is stretched over its parent, less this much at the top.</summary>
    public float PaddingTop { get; set; }

    public static bool HasNotch() => Viewport.SafeArea.Size != Viewport.Size;

    public static SceneObject SetRect(SceneObject target, Insets padding) =>
        target.SetRect(padding.Left, padding.Top, padding.Right, padding.Bottom);

    public void ApplyBehaviour()
    {
        if (Target is not { } target)
        {
            return;
        }

        if (!initialized)
        {
            (initialPosition, initialScale, initialized) = (target.LocalPosition, target.LocalScale, true);
        }

        var hasNotch = HasNotch();
        ShowOrHide(target, hasNotch);
        target.LocalPosition = hasNotch ? initialPosition + OffsetPosition : initialPosition;
        // Scale replaces the stored scale rather than multiplying it, while OffsetPosition and
        // SizeDelta are added to theirs.
        target.LocalScale = hasNotch ? Scale : initialScale;
        if (initialSizeDelta.LengthSquared() >= 1e-10f)
        {
            target.SizeDelta = hasNotch ? initialSizeDelta + SizeDelta : initialSizeDelta;
        }

        Pad(target, hasNotch);
    }

    protected override void Wake()
    {
        if (Target is { } target)
        {
            (initialOffsetMin, initialOffsetMax, initialSizeDelta) = (target.OffsetMin, target.OffsetMax, target.SizeDelta);
        }

        ApplyBehaviour();
    }

    /// <summary>
    /// Each action but DoNothing forces the state in one case only; in the other the target keeps
    /// the state it has.
    /// </summary>
    private void ShowOrHide(SceneObject target, bool hasNotch) => target.ActiveSelf = (Action, hasNotch) switch
    {
        (NotchAction.EnableTargetOnNotch, true) or (NotchAction.EnableTargetOnNoNotch, false) => true,
        (NotchAction.DisableTargetOnNotch, true) or (NotchAction.DisableTargetOnNoNotch, false) => false,
        _ => target.ActiveSelf,
    };

    private void Pad(SceneObject target, bool hasNotch)
    {
        if (UsePadding && hasNotch)
        {
            SetRect(target, Padding);
        }
        else if (UsePadding)
        {
            target.SetOffsets(initialOffsetMin, initialOffsetMax);
        }

        if (PaddingTop != 0)
        {
            // This comes last because its anchors, position and size override the steps before it.
            // With 40 and a notch, the size delta is -40 and the position -20, so a target with a
            // centred pivot loses 40 at the top and nothing at the bottom.
            var top = hasNotch ? PaddingTop : 0;
            (target.AnchorMin, target.AnchorMax) = (Vector2.Zero, Vector2.One);
            (target.AnchoredPosition, target.SizeDelta) = (new(0, -top / 2), new(0, -top));
        }
    }
}
