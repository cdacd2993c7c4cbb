/*
 * Builds a card 76 wide for a single character, which leaves a gap of 8 at the controller's pitch
 * of 84.
 */
namespace Pomvar;

/// <summary>One character of a <see cref="CounterController"/>.</summary>
public sealed class CounterElement : Component
{
    private Label text = null!;

    public static Template<CounterElement> Template { get; } = new(static element =>
        Ui.Group(element.text = Ui.Title().OneLine().Colored(Theme.GoldTop)).Sized(76, Theme.ButtonHeight).OnCard(radius: 20));

    public void SetNumber(char number) => text.Text = number.ToString();
}
