/*
 * Writes an amount across a row of eleven elements, filled from the right. Wake must gather the
 * elements before OnEnable shows the opening amount; while the array is empty, SetCounter changes
 * nothing.
 */
using System.Globalization;

namespace Pomvar;

/// <summary>A number shown one character to an element. The first element in the tree shows the units.</summary>
public sealed class CounterController : Component
{
    private const double OpeningAmount = 14_544_229_300;
    private const float DigitPitch = 84;
    private const int Digits = 11;

    private CounterElement[] counterElements = [];

    public static Template<CounterController> Template { get; } = new(static _ =>
        Ui.Group(Enumerable.Range(0, Digits).Select(place => CounterElement.Template.Build().Pin(Anchor.Right, -4 - (place * DigitPitch))))
            .Sized(Digits * DigitPitch, Theme.ButtonHeight));

    public void SetCounter(double amount)
    {
        // Padding gives a short number a space for each unused place: 1234 becomes seven spaces
        // and four digits, so place 0 takes the 4 and place 3 the 1.
        var text = amount.ToString(CultureInfo.CurrentCulture).PadLeft(counterElements.Length);
        foreach (var (place, element) in counterElements.Index())
        {
            element.SetNumber(text[^(place + 1)]);
        }
    }

    protected override void Wake() => counterElements = GetAllInChildren<CounterElement>();

    protected override void OnEnable() => SetCounter(OpeningAmount);
}
