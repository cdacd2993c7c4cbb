namespace Pomvar;

/// <summary>A button that fires on a drag to the right, or on a tap.</summary>
public sealed class DraggableButton : SlidingButton
{
    public Signal OnDragEvent { get; } = new();

    /// <summary>While off, a press raises nothing, even if this is switched on before its end.</summary>
    public bool Active { get; set; } = true;

    protected override bool SlidesRight => true;

    public override void Dispatch()
    {
        if (Active)
        {
            OnDragEvent.Invoke();
        }
    }
}
