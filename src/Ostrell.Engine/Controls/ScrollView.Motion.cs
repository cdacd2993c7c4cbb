namespace Ostrell.Engine;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    // Rates are per second: what is left after t seconds is exp(-rate * t).
    private const float FrictionRate = 2.4f;
    private const float EndBrakeRate = 30;
    private const float SpringRate = 12;
    private const float GlideRate = 18;
    private const float SamplingRate = 25;
    private const float RestSpeed = 12;
    private const float RestDistance = 0.5f;
    private const float MaxStretch = 400;

    private Vector2 glide;
    private Vector2 draggedThisFrame;

    /// <summary>How fast the content moves, in units a second, right and up.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether the content coasts after a drag.</summary>
    public bool Inertia { get; set; } = true;

    public bool Draggable { get; set; } = true;

    /// <summary>When off, the content is not pulled back between its ends: for a component that snaps it into place itself.</summary>
    public bool SpringsBack { get; set; } = true;

    /// <summary>Units for each notch of the wheel; 0 leaves the wheel to others.</summary>
    public float WheelStep { get; set; } = 200;

    public bool IsDragging { get; private set; }

    public bool WantsDrag(Vector2 direction) => Draggable && (Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical);

    public void OnBeginDrag(PointerEvent pointer) => IsDragging = Draggable;

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging && Content.Parent is { } viewport)
        {
            var before = Offset;
            var movement = viewport.ToLocal(pointer.Position) - viewport.ToLocal(pointer.Position - pointer.Delta);
            var pulled = Clamp(before) + Unstretch(before - Clamp(before)) + Mirror(movement);
            Offset = Clamp(pulled) + Stretch(pulled - Clamp(pulled));
            draggedThisFrame += Mirror(Offset - before);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        (IsDragging, draggedThisFrame) = (false, Vector2.Zero);
        Velocity = Inertia ? Velocity : Vector2.Zero;
    }

    public bool OnWheel(Vector2 notches)
    {
        var travel = new Vector2(Vertical ? notches.X : SidewaysNotches(this, notches), -notches.Y) * WheelStep;
        if (IsDragging || travel * Range == Vector2.Zero)
        {
            return false;
        }

        Velocity = Vector2.Zero;
        glide = (Clamp(Offset + glide + travel) - Offset) * Axes;
        return true;
    }

    /// <summary>Most wheels only turn up and down. That moves a sideways control too, unless a page around it scrolls.</summary>
    public static float SidewaysNotches(Component control, Vector2 notches) =>
        control.Object.Parent?.GetInParent<ScrollView>() is { Range.Y: > 0 } ? notches.X : notches.X - notches.Y;

    private protected override void OnSwitched() => (IsDragging, Velocity, glide) = (false, Vector2.Zero, Vector2.Zero);

    private static float Remaining(float rate) => MathF.Exp(-rate * Clock.DeltaTime);

    /// <summary>How far the content follows a pull beyond its end: half at first, then less and less.</summary>
    private static Vector2 Stretch(Vector2 pull) => pull * MaxStretch / (Vector2.Abs(pull) + new Vector2(2 * MaxStretch));

    private static Vector2 Unstretch(Vector2 stretch) =>
        stretch * 2 * MaxStretch / Vector2.Max(new Vector2(MaxStretch) - Vector2.Abs(stretch), Vector2.One);

    /// <summary>The share of a distance to cover in this frame; the last of it goes at once, so that the view comes to rest.</summary>
    private static Vector2 Portion(Vector2 distance, float rate) =>
        Vector2.Zero.MoveTowards(distance, Math.Max(distance.Length() * (1 - Remaining(rate)), RestDistance));

    private void Advance()
    {
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(draggedThisFrame / Clock.DeltaTime, Velocity, Remaining(SamplingRate));
            draggedThisFrame = Vector2.Zero;
            return;
        }

        if (Input.PointerWentDown && Input.UnderPointer?.IsWithin(this) == true)
        {
            (Velocity, glide) = (Vector2.Zero, Vector2.Zero);
        }

        var offset = Offset;
        var overshoot = SpringsBack ? (offset - Clamp(offset)) * Axes : Vector2.Zero;
        var (glided, sprung) = (Portion(glide, GlideRate), glide == Vector2.Zero ? Portion(overshoot, SpringRate) : Vector2.Zero);
        glide -= glided;
        var travel = Coast(overshoot.Length() < RestDistance ? FrictionRate : EndBrakeRate) + glided - sprung;

        // Rounding leaves crumbs of overshoot, which must not keep a still window drawing.
        if (travel.Length() > 0.01f)
        {
            MoveTo(offset + travel);
        }
    }

    /// <summary>Slows down and gives the way made, as an integral, so that a long frame goes no further than many short ones.</summary>
    private Vector2 Coast(float rate)
    {
        var before = Velocity * Axes;
        Velocity = before.Length() < RestSpeed ? Vector2.Zero : before * Remaining(rate);
        return Mirror(before) * (1 - Remaining(rate)) / rate;
    }
}
