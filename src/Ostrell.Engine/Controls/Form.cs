namespace Ostrell.Engine;

/// <summary>A dialog or a form that the keyboard can work: Tab stops on its buttons as well as its fields, and Return presses its main button.</summary>
public sealed class Form : Component
{
    /// <summary>Whether the arrows up and down also move the focus, as in a menu, when the control in focus leaves them.</summary>
    public bool ArrowsWalk { get; init; }

    protected override void Step()
    {
        if (Input.KeyWentDown(Key.Return) && IsInFront && MainButton is { } main)
        {
            Input.TakeKey(Key.Return);
            main.Press();
        }

        if (ArrowsWalk && (Input.KeyWentDown(Key.Up) || Input.KeyWentDown(Key.Down)) && IsInFront)
        {
            Input.MoveFocus(backwards: Input.TakeKey(Key.Up) || !Input.TakeKey(Key.Down));
        }
    }

    private Button? MainButton => GetAllInChildren<Button>().FirstOrDefault(button => button is { IsMain: true, CanFocus: true });

    /// <summary>A form under a popup leaves the key to the popup's.</summary>
    private bool IsInFront => DisplayList.HitTest(Object.WorldRect.Center) is { } hit && (hit.IsWithin(Object) || Object.IsWithin(hit));
}
