/*
 * Builds the text, date, select and toggle fields of a form, each as a tree of nodes tied to a
 * behaviour object that reacts to input. A builder creates the behaviour first, hands it the
 * labels and lines it has to change, binds the callbacks, then lays out the tree. The text, date
 * and toggle fields are columns of the control and a strip from Indications, with the behaviour
 * added to the column's object and returned. The select field has no such strip and returns the
 * drop-down itself.
 */
using Ostrell.MaterialUI;

namespace Pomvar;

// Every field is a hollow with its name inside. One that can be wrong keeps a line beneath for the message, so that nothing jumps.
public static partial class Ui
{
    /// <summary>
    /// Of this height ValueInsets takes 50 and 14, which leaves 64 for the value. With its message
    /// strip a text or date field comes to 128 + 44 = 172, as their columns have no gap.
    /// </summary>
    private const float FormFieldHeight = 128;
    private const float FieldInset = 32;
    private const float IndicationsHeight = 44;
    /// <summary>
    /// Serves both the animated name and the fixed one of RaisedFieldName, so raised names line up
    /// across all kinds of field.
    /// </summary>
    private const float RaisedLabelShift = 30;
    /// <summary>
    /// Shrinks a name set in body size to the small size that RaisedFieldName uses outright.
    /// </summary>
    private const float RaisedLabelScale = Theme.SmallText / Theme.BodyText;

    /// <summary>Where a field's value lies, under its raised name.</summary>
    private static Insets ValueInsets(float right) => new(FieldInset, 50, right, 14);

    /// <summary>A text field whose name floats up as it is filled. The first checker that refuses the text has its say beneath.</summary>
    public static InputField TextField(
        string key, Action? onChange = null, ContentKind kind = ContentKind.Plain, int maxChars = 30,
        params IEnumerable<InputChecker> checkers)
    {
        var box = new TextBox { FontSize = Theme.BodyText, Padding = ValueInsets(FieldInset) };
        var field = new InputField
        {
            ContentType = kind,
            FocusColor = Theme.Focus,
            TextColor = Theme.Text,
            PlaceholderColor = Theme.SecondaryText,
            ErrorColor = Theme.Warning,
            Label = FieldName(key),
            PlaceHolder = box.Placeholder,
            Underline = IdleUnderline(),
            ActiveUnderline = FocusUnderline(),
            TextBox = box,
        };
        // Built after the field because it animates the field's own label; it also has to go on
        // the column below.
        field.Animator = NameAnimator(field.Label);
        box.OnSelect.Bind(field.OnInputFieldIsSelected);
        box.OnEndEdit.Bind(_ => field.OnEndEdit());
        box.OnValueChanged.Bind(_ => field.OnValueChange());
        // The callback takes no text and may be null, hence the wrapper around it.
        box.OnValueChanged.Bind(_ => onChange?.Invoke());

        // Field and panel refer to each other, and the counter label is both the panel's to write
        // and Indications' to place.
        var panel = field.InputFieldIndications = new() { InputField = field, MaxChars = maxChars, MaxCharsText = SmallPrint().OneLine() };
        // The strip gets a button as well, so a click beneath the box reaches the field too.
        return Column(
                box.Tall(FormFieldHeight).On(Theme.Well, Theme.FieldRadius).With(field.Label, field.Underline, field.ActiveUnderline),
                Indications(panel, checkers, panel.MaxCharsText).Having(new Button(field.OnClickInputField) { PressScale = 1 }))
            .Gap(0)
            .Having(field.Animator)
            .Object.Add(field);
    }

    /// <summary>A field that shows a date, and opens the birthday picker.</summary>
    public static BirthdayPickerInput DateField(string key, Action<DateTime>? onChange = null, params IEnumerable<InputChecker> checkers)
    {
        // The name is raised from the start and needs no animator, since dashes fill the value's
        // place until there is a date.
        var field = new BirthdayPickerInput
        {
            BirthdayPickerTemplate = BirthdayPickerLocalized.Template,
            ErrorColor = Theme.Warning,
            FocusColor = Theme.Focus,
            TextColor = Theme.Text,
            LabelColor = Theme.SecondaryText,
            Label = RaisedFieldName(key),
            DateText = FieldValue().Saying("– – / – – / – – – –"),
            ActiveUnderline = FocusUnderline(),
        };
        field.OnChange.Bind(onChange);
        field.BirthdayPickerIndications = new() { BirthdayPickerInput = field };
        return Column(
                Group(field.Label, field.DateText, FieldGlyph(Icon.CalendarMonthOutline), IdleUnderline(), field.ActiveUnderline)
                    .Tall(FormFieldHeight)
                    .On(Theme.Well, Theme.FieldRadius)
                    .Tappable(new DateFieldButton(field)),
                Indications(field.BirthdayPickerIndications, checkers))
            .Gap(0)
            .Object.Add(field);
    }

    /// <summary>A field that opens a list of its <see cref="SelectBox.Options"/>.</summary>
    public static SelectBox SelectField(string key, Action<int>? onChange = null)
    {
        var box = new EnhancedDropdown
        {
            Caption = FieldValue(),
            BuildRow = OptionRow,
            BuildPanel = ListPanel,
            BuildScrollBar = ScrollBar,
            Colors = ControlColors.Default with { Highlighted = new(1.6f, 1.6f, 1.6f) },
        };
        box.OnValueChanged.Bind(onChange);
        // FocusUnderline comes with its component disabled. Here the component is enabled and its
        // object switched off instead, so activating the object is enough to show the line.
        var look = new Dropdown
        {
            FocusColor = Theme.Focus,
            TextColor = Theme.Text,
            Text = box.Caption,
            Arrow = FieldGlyph(Icon.ChevronDown),
            ActiveUnderline = FocusUnderline().Configure(line => line.Enabled = true).Inactive(),
            DropdownParent = box,
        };

        // Exactly three children, for the look takes a fourth for the open list.
        return box.Tall(FormFieldHeight)
            .On(Theme.Well, Theme.FieldRadius)
            .Having(look)
            .With(Group(RaisedFieldName(key), box.Caption, IdleUnderline()), look.Arrow, look.ActiveUnderline);
    }

    /// <summary>A switch after its caption, for a choice that checkers may refuse.</summary>
    public static StandaloneToggle ToggleField(string key, Action<bool>? onChange = null, params IEnumerable<InputChecker> checkers)
    {
        // The row takes the click and flips the switch, which therefore only shows the state.
        var field = new StandaloneToggle { ErrorColor = Theme.Warning, Toggle = Switch().Configure(toggle => toggle.Enabled = false) };
        field.OnToggleValueChanged.Bind(onChange);
        field.ToggleIndications = new() { StandaloneToggle = field };
        // The row has the same side inset as the strip, so caption and message start at one edge.
        return Column(
                ChoiceRow(field.SwitchValue, Body(key).Grow(), field.Toggle).Configure(row => row.Get<Stack>()!.Padded(FieldInset, 8)),
                Indications(field.ToggleIndications, checkers))
            .Gap(0)
            .Object.Add(field);
    }

    /// <summary>A line to put beneath radio buttons, for their checkers' message.</summary>
    public static RadioGroupIndications RadioIndications(RadioGroup group, params IEnumerable<InputChecker> checkers) =>
        Indications(new RadioGroupIndications { RadioGroup = group }, checkers);

    /// <summary>
    /// Fills in a panel's message label, animator and checkers, and returns it in its own type. The
    /// counter may be null, and the row then holds the message alone.
    /// </summary>
    private static T Indications<T>(T panel, IEnumerable<InputChecker> checkers, Label? counter = null)
        where T : Indications
    {
        panel.ErrorText = SmallPrint().Left().OneLine().Colored(Theme.Warning);
        // Message and counter fade as one, so the counter too is seen only while the panel is
        // displayed. Starting at 0 matches the "Hidden" state.
        var line = Row(panel.ErrorText.Grow(), counter).Padded(FieldInset, 0).Faded(0);
        // "Shown" sets the line off by 10, then eases it back to 0 while it fades in. The switch
        // spells out its type in full because the bare name means this method here.
        panel.Animator = new Animator()
            .State("Hidden", clip => clip.On(line).FadeTo(0, Theme.QuickTime))
            .State("Shown", clip => clip.On(line).ShiftTo(0, 10).ShiftTo(0, 0, Theme.EaseTime).FadeTo(1, Theme.EaseTime))
            .Switch(Ostrell.MaterialUI.Indications.Displayed, whenTrue: "Shown", whenFalse: "Hidden");
        return panel.Tall(IndicationsHeight).With(line).Having(checkers.SelectMany(Translated)).Having(panel.Animator);
    }

    /// <summary>
    /// Pairs a checker with the text key for its error, by type: an EmptyChecker yields itself and
    /// a LocalizeError for "form.error.empty". An unlisted type comes back alone, without a
    /// translated message. Cases are tried from the top, so a subtype needs its case above its base
    /// type's.
    /// </summary>
    private static IEnumerable<Component> Translated(InputChecker checker) => checker switch
    {
        AgeChecker => [checker, new LocalizeError(checker, "screen.myprofile.age.checker")],
        EmailChecker => [checker, new LocalizeError(checker, "screen.myprofile.email.checker")],
        EmptyChecker => [checker, new LocalizeError(checker, "form.error.empty")],
        PhoneNumberChecker => [checker, new LocalizeError(checker, "form.error.phone")],
        StandaloneToggleChecker => [checker, new LocalizeError(checker, "form.error.condition")],
        Zintor.PostCodeChecker => [checker, new LocalizeError(checker, "form.error.postCode")],
        _ => [checker],
    };

    // "UnSelect" leads straight to the rest, so that a field that gets the focus back at once still raises its name.
    private static Animator NameAnimator(Label name) => new Animator()
        .State(InputField.Idle, PlaceName(name, isRaised: false, Theme.EaseTime), trigger: InputField.UnSelect)
        .State(InputField.Select, PlaceName(name, isRaised: true, Theme.EaseTime))
        .State(InputField.SelectDirectly, PlaceName(name, isRaised: true, seconds: 0));

    /// <summary>
    /// Raised means shifted by 30 and scaled down, otherwise 0 and 1. With zero seconds the name is
    /// there at once, as SelectDirectly needs.
    /// </summary>
    private static Action<Tween> PlaceName(Label name, bool isRaised, float seconds) =>
        clip => clip.On(name).ShiftTo(0, isRaised ? RaisedLabelShift : 0, seconds).ScaleTo(isRaised ? RaisedLabelScale : 1, seconds);

    /// <summary>
    /// The pivot on the left keeps the name's start at the inset when it is scaled; a central one
    /// would pull it inwards.
    /// </summary>
    private static Label FieldName(string key) =>
        Body(key).OneLine().Colored(Theme.SecondaryText).Configure(name => name.Object.Pivot = Anchor.Left).Fill(new Insets(FieldInset, 0));

    private static Label RaisedFieldName(string key) =>
        FieldName(key).Font(Theme.SmallText).Configure(name => name.Object.Shift = new(0, RaisedLabelShift));

    /// <summary>
    /// The right inset of 104 keeps long values clear of the glyph, which is pinned 32 from that
    /// edge and so has 72 to itself.
    /// </summary>
    private static Label FieldValue() => Body().Font(Theme.BodyText, FontWeight.Regular).OneLine().Fill(ValueInsets(right: 104));

    private static Picture FieldGlyph(Icon icon) => Glyph(icon).Colored(Theme.SecondaryText).Pin(Anchor.Right, -FieldInset);

    /// <summary>
    /// Inset by the corner radius at both ends, to stay on the straight part of the box's edge.
    /// </summary>
    private static Picture IdleUnderline() => new Picture { Color = Theme.SecondaryText, Tint = Color.White.WithAlpha(0.45f) }
        .Dock(Edge.Bottom, Theme.Hairline, new Insets(Theme.FieldRadius, 0));

    /// <summary>
    /// Reaches 8 further than the idle line at each end, and so covers it. It starts disabled, and
    /// the field's behaviour holds it to show focus.
    /// </summary>
    private static RoundedBox FocusUnderline() =>
        Box(Theme.Focus).Configure(line => line.Enabled = false).Dock(Edge.Bottom, 6, new Insets(Theme.FieldRadius - 8, 0));

    /// <summary>
    /// The text is shown as given, not looked up as a key. Only the chosen option is bold and
    /// marked; for the others the mark is null and the row goes without.
    /// </summary>
    private static ThemedButton OptionRow(string text, bool isChosen) => ListRow(
        null, Body().Saying(text).Font(Theme.BodyText, isChosen ? FontWeight.Bold : FontWeight.Regular), isChosen ? ChosenMark() : null);
}
