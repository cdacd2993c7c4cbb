namespace Ostrell.Engine;

/// <summary>A dialog or a form that the keyboard can work: Tab stops on its buttons as well as its fields, and Return presses its main button.</summary>
public sealed class Form : Component
{
    protected override void Step()
    {
        if (Input.KeyWentDown(Key.Return) && IsInFront && MainButton is { } main)
        {
            Input.TakeKey(Key.Return);
            main.Press();
        }
    }

    private Button? MainButton => GetAllInChildren<Button>().FirstOrDefault(button => button is { IsMain: true, CanFocus: true });

    /// <summary>A form under a popup leaves the key to the popup's.</summary>
    private bool IsInFront => DisplayList.HitTest(Object.WorldRect.Center) is { } hit && (hit.IsWithin(Object) || Object.IsWithin(hit));
}
