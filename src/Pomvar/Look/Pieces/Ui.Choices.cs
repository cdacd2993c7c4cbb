/*
 * Builds check boxes and radio buttons as whole rows that can be clicked. Each builder first makes
 * the control with its two marks, then has ChoiceRow lay out marks and caption under a themed
 * button, and last adds the control to that row's object. The button passes clicks to the control,
 * and radio buttons also share a group.
 */
using Ostrell.MaterialUI;

namespace Pomvar;

public static partial class Ui
{
    private const float MarkSize = 56;

    /// <summary>A box to tick before a caption; the whole row takes the click.</summary>
    public static CheckboxButton CheckBox(string key, Action<bool>? onCheck = null)
    {
        var box = new CheckboxButton
        {
            CheckedColor = Theme.Success,
            UnCheckedColor = Theme.SecondaryText,
            IconOn = Box(Color.White, 14).With(Glyph(Icon.CheckBold, 42).Colored(Theme.Ink)).Having(MarkPop()).Inactive(),
            IconOff = new Picture(Art.CheckFrame),
        };
        box.OnCheck.Bind(onCheck);
        // Button and check box end up on one object, and Add hands back the check box for the
        // caller to read or set.
        return ChoiceRow(box.ToogleCheck, Group(box.IconOff, box.IconOn).Sized(MarkSize), Body(key).Grow()).Object.Add(box);
    }

    /// <summary>Exclusive choices side by side, each with its id and its caption.</summary>
    public static RadioGroup Radios(Action? onChange, params IEnumerable<(string Id, string Key)> choices)
    {
        var group = new RadioGroup();
        group.OnChange.Bind(onChange);
        return EvenRow(choices.Select(choice => Radio(group, choice.Id, choice.Key))).Object.Add(group);
    }

    private static RadioButton Radio(RadioGroup group, string id, string key)
    {
        var radio = new RadioButton
        {
            Group = group,
            Id = id,
            LabelColor = Theme.Text,
            IconColor = Theme.Focus,
            LabelText = Body(key).OneLine(),
            IconOn = new Picture(Art.RadioRing).With(Box(Theme.Success).Sized(30).Having(MarkPop())).Inactive(),
            IconOff = new Picture(Art.RadioRing),
        };
        // The radio button must sit on the same object as its RadioRow, which looks it up there
        // when an arrow key moves the choice.
        return ChoiceRow(new RadioRow(radio.Select), Group(radio.IconOff, radio.IconOn).Sized(MarkSize), radio.LabelText.Grow())
            .Object.Add(radio);
    }

    private static ThemedButton ChoiceRow(Action onClick, params IEnumerable<Node?> children) =>
        ChoiceRow(new ThemedButton(onClick), children);

    /// <summary>
    /// The patch has to be laid before Tappable, which turns its faint opacity into button tints:
    /// 0.06 at rest and 0.16 when highlighted or pressed.
    /// </summary>
    private static ThemedButton ChoiceRow(ThemedButton button, params IEnumerable<Node?> children) =>
        Row(children)
            .Padded(28, 22)
            .On(Theme.Glass.WithAlpha(0.06f), Theme.FieldRadius)
            .Tappable(button)
            .Configure(row => (row.PressScale, row.TakesReturn) = (0.985f, false));

    /// <summary>
    /// Makes a new transition for each mark, since it becomes a component of that mark's object.
    /// </summary>
    private static ScaleTransition MarkPop() => new(0.5f) { In = { Duration = Theme.EaseTime, Ease = Ease.OutBack } };
}
