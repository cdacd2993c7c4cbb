/*
 * Builds the picker's whole node tree in code. The template runs Build on a picker, which fills
 * the cells, panels, texts and animators that the picker's other logic works with. One animator
 * slides between the day, month and year panels, the other opens and closes the card over its
 * veil. The close button, the veil and the back key all end in Dismiss.
 */
using Ostrell.MaterialUI;

namespace Pomvar;

public sealed partial class BirthdayPickerLocalized
{
    /// <summary>
    /// Holds the taller panels without scrolling: 31 days in rows of seven take five rows, 5 × 105
    /// plus four gaps of 12 = 573, and the months 4 × 134 plus three gaps = 572.
    /// </summary>
    private const float PanelHeight = 580;
    private const float CellGap = 12;

    public static Template<BirthdayPickerLocalized> Template { get; } = new(picker => picker.Build());

    private static Template<BirthdayPickerCell> WideCell { get; } = new(cell => DressCell(cell, Theme.FieldRadius));

    private static Template<BirthdayPickerCell> RoundCell { get; } = new(cell => DressCell(cell, RoundedBox.Round));

    /// <summary>
    /// Sets the cell's Button, Background and Text while it builds them; Cells relies on the last
    /// two steps having happened before it configures a cell.
    /// </summary>
    private static Node DressCell(BirthdayPickerCell cell, float radius) =>
        cell.Button = Ui.Group(cell.Background = Ui.Box(Color.Clear, radius), cell.Text = Ui.Body().Centered().OneLine().Fill(8))
            .On(Theme.Glass.WithAlpha(0.07f), radius)
            .Tappable();

    /// <summary>
    /// Numbers start at 1 while the array starts at 0, so day 31 sits at index 30. Each button
    /// hands its own number to the select action.
    /// </summary>
    private static BirthdayPickerCell[] Cells(int count, Template<BirthdayPickerCell> template, Action<int> select) =>
    [
        .. Enumerable.Range(1, count).Select(number => template.Build().Configure(cell =>
        {
            cell.Text.Text = $"{number}";
            cell.Button.OnClick.Bind(() => select(number));
        })),
    ];

    /// <summary>Slides from any of the panels, which are in the order of the steps, to any other.</summary>
    private static Animator StepAnimator(params Node[] panels)
    {
        // A step's numeric value is its index into the panels, so a new step needs a panel at the
        // matching place. Three steps give six states, one for each ordered pair.
        var steps = Enum.GetValues<BirthdaySelectionSteps>();
        var animator = new Animator().State("Idle");
        foreach (var (goTo, from) in steps.SelectMany(goTo => steps.Where(from => from != goTo).Select(from => (goTo, from))))
        {
            // The untimed calls set the starting pose and the timed ones ease out of it. From day
            // to month the new panel starts at +48 and slides to 0; on the way back it starts at
            // -48.
            animator.State(StepTrigger(goTo, from), clip => clip
                .On(panels[(int)from]).ActiveTo(false)
                .On(panels[(int)goTo]).ActiveTo(true).FadeTo(0).ShiftTo(goTo > from ? 48 : -48, 0)
                .FadeTo(1, Theme.EaseTime).ShiftTo(0, 0, Theme.EaseTime));
        }

        return animator;
    }

    private Node Build()
    {
        (SelectedBackColor, SelectedTextColor) = (Theme.GoldTop, Theme.InkOnGold);
        (UnselectedTextColor, DisableColor) = (Theme.Text, Theme.FaintText);
        (Days, Months, YearTemplate) = (Cells(31, RoundCell, SelectDay), Cells(12, WideCell, SelectMonth), WideCell);

        var dayPanel = Ui.Tiles(7, new(105), CellGap, Days);
        var monthPanel = Ui.Tiles(3, new(261, 134), CellGap, Months).Inactive();
        // The years get only an empty container here, and YearTemplate to fill it with. Months and
        // years start inactive, so the days are the panel that shows first.
        var yearPanel = Ui.Scroll(YearsContainer = Ui.Tiles(4, new(177, 96), CellGap)).Inactive();
        DateSelectionAnimator = StepAnimator(dayPanel, monthPanel, yearPanel);
        var card = Ui.DialogCard(
            InstructionText = Ui.Title(),
            Header(),
            Ui.Group(dayPanel, monthPanel, yearPanel).Tall(PanelHeight).Having(DateSelectionAnimator),
            Ui.CloseButton(Dismiss));
        // Without this, a tap between the cells could fall through to the overlay button behind
        // the card and dismiss the picker.
        card.Get<Graphic>()!.CatchesTaps = true;

        var root = Ui.Veil().OnLayer(Layers.Picker).With(OverlayButton = new Button(Dismiss).Named("Outside"), card);
        // The closing clip looks up the back handler on the root only when its fade has ended, so
        // the handler may be attached after the animator is made.
        return root.Having(DisplayPopupAnimator = PopupAnimator(root, card), new BackButtonHandler(Dismiss));
    }

    /// <summary>The date so far. A tap on one of its parts goes back to that step.</summary>
    private SceneObject Header() => Ui.Group(
            DateText = Ui.Text(null, 72, FontWeight.ExtraBold).OneLine().Colored(Theme.FaintText),
            Ui.Row(
                new Button(ShowDaySelection).Named("Day").Grow(3),
                new Button(ShowMonthSelection).Named("Month").Grow(1.8f),
                new Button(ShowYearSelection).Named("Year").Grow(3.8f)).Gap(0))
        .Tall(140)
        .On(Theme.Well, Theme.FieldRadius);

    // The picker outlives its fade, and must hold neither the pointer nor the back key meanwhile.
    private static Animator PopupAnimator(Node root, Node card) => new Animator()
        .State("Hidden", clip => clip.FadeTo(0))
        .State(OpenTrigger, clip => clip.FadeTo(1, Theme.EaseTime).On(card).ScaleTo(0.88f).ScaleTo(1, Theme.EaseTime, Ease.OutBack))
        .State(CloseTrigger, clip => clip.FadeTo(0, Theme.EaseTime, Ease.InCubic).Then().Do(() =>
            root.Get<Canvas>()!.Enabled = root.Get<BackButtonHandler>()!.Enabled = false));

    /// <summary>
    /// Passes the same time as the closing fade takes, so that the two end together.
    /// </summary>
    private void Dismiss() => Close(Theme.EaseTime);
}
