namespace Pomvar;

/// <summary>Slides the knob and colours the track of the switch on its object, however that switch was set.</summary>
public sealed class SwitchLook(Func<bool> isOn, RoundedBox track, Node knob) : Component
{
    private float position;

    private float Wanted => isOn() ? 1 : 0;

    protected override void Begin() => Show(Wanted);

    protected override void LateStep()
    {
        if (position != Wanted)
        {
            var stride = Clock.DeltaTime / Theme.QuickTime;
            Show(Math.Clamp(Wanted, position - stride, position + stride));
        }
    }

    private void Show(float next)
    {
        position = next;
        track.Color = Color.Lerp(Theme.Quiet, Theme.Success, position);
        knob.Object.Shift = new((position - 0.5f) * (track.Object.Size.X - track.Object.Size.Y), 0);
    }
}
