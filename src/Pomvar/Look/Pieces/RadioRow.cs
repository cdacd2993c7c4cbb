using Ostrell.MaterialUI;

namespace Pomvar;

/// <summary>The row of a radio button, which the arrows leave for the choice before or after it, choosing that one.</summary>
public sealed class RadioRow(Action onClick) : ThemedButton(onClick)
{
    public override bool OnKey(KeyPress press)
    {
        var step = press.Key switch
        {
            Key.Left or Key.Up => -1,
            Key.Right or Key.Down => 1,
            _ => 0,
        };
        if (step == 0 || Get<RadioButton>() is not { Group: { } group } radio || group.Neighbour(radio, step) is not { } next)
        {
            return base.OnKey(press);
        }

        next.Select();
        Input.Focus = next.Get<RadioRow>();
        return true;
    }
}
