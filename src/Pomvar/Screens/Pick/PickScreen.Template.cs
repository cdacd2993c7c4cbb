/*
 * Builds the widget tree of the pick screen and stores the parts that the rest of the class
 * changes later. Build creates the submit button first, then the card with both editors, then the
 * row with the save toggle, which drives the button's label. The builder methods assign fields as
 * they go, so their order matters.
 */
namespace Pomvar;

public sealed partial class PickScreen
{
    private const float CardPadding = 18;

    /// <summary>
    /// As the screen is not destroyed on exit, state that belongs to one visit has to be reset when
    /// it is enabled again.
    /// </summary>
    public static ScreenTemplate<PickScreen> Template { get; } = new(ScreenType.PickScreen, screen => screen.Build())
    {
        DestroyOnExit = false,
    };

    private Picture Build()
    {
        // Has to come before the page: ToggleRow takes its result, and the footer reads the
        // SubmitButton property that it assigns.
        var submit = Submit();
        // Arguments are evaluated from left to right, so ToggleRow has set autoSendGridToggle by
        // the time the last argument attaches its hint.
        return Ui.Page(
            Ui.TopBar(screenTitleLocalizeText = Ui.Title().Localized("screen.pick.title", parameters: 1), GoBack, Header.Tickets()),
            Ui.Space(PickLook.InstructionHeight - CardPadding),
            Card(),
            ToggleRow(submit).Grow(),
            Ui.Footer(SubmitButton).Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin)),
            autoSendGridTutorialTrigger = Hints.SaveToggle(autoSendGridToggle));
    }

    private SceneObject Card()
    {
        var tools = PickLook.Tools(ClickErase, ClickRandomize, ClickFavorite, out var random);
        // The padding counts on both sides, so the card is 36 wider and higher than the board, and
        // filling it with an inset of 18 gives the content exactly the board size.
        var size = PickLook.BoardSize + new Vector2(2 * CardPadding);
        // Both editors occupy the same space; the batch one starts hidden and ShowEditor later
        // picks one of them.
        var content = Ui.Group(
            GridElement = PickGridElement.Create(this).With(Hints.RandomButton(random)),
            MultigridElement = PickMultigridElement.Create(this).Inactive(),
            tools,
            multigridSelectTutorialTrigger = Hints.Multigrid(random));
        return Ui.Group(content.Fill(CardPadding)).Sized(size.X, size.Y).Aligned(Alignment.Center).OnCard();
    }

    private Stack ToggleRow(PickScreenSubmitButton submit)
    {
        autoSendGridToggle = Ui.SlideSwitch().Named("SaveForLater");
        autoSendGridToggle.With(inactiveToggleButtonTooltip = Ui.Tooltip(tooltipText = Ui.BubbleText(), Edge.Top, width: 720));
        autoSendGridToggle.OnToggleWhenInactive.Bind(OnClickToggleWhenInactive);
        // On means saving for later, hence autoSend is false for the on signals and true for the
        // off signals.
        Bind(autoSendGridToggle.InitToggleOn, autoSendGridToggle.OnToggleOn, autoSend: false);
        Bind(autoSendGridToggle.InitToggleOff, autoSendGridToggle.OnToggleOff, autoSend: true);
        return Ui.Row(Ui.Body("screen.pick.save_for_later").Colored(PickLook.NumberColor).OneLine().Grow(), autoSendGridToggle)
            .Padded(Theme.Margin + Theme.SmallGap, 0);

        // Only the switched signals store the player's setting. The initialised ones refresh the
        // label and the screen, so a position forced by a full draw does not overwrite the stored
        // choice.
        void Bind(Signal initialised, Signal switched, bool autoSend)
        {
            initialised.Bind(() => submit.UpdateLabelPicto(autoSend));
            initialised.Bind(OnAutoSendGridToggleForce);
            switched.Bind(() => submit.UpdateLabelPicto(autoSend));
            switched.Bind(() => OnAutoSendGridToggleChange(autoSend));
        }
    }

    private Node NoAdMarker() => noAdObject = Ui.Tag(Theme.Violet, noAdText = Ui.TagText("screen.pick.no_ad"))
        .Having(cantSendNoAdGradiant = new(Color.White.Darken(0.45f), Color.White.Darken(0.6f)))
        .Fit()
        .Pin(Anchor.TopRight, -Theme.Margin, Theme.SmallGap)
        .Inactive();

    private PickScreenSubmitButton Submit()
    {
        // The same glyph goes to the button and to PickScreenSubmitButton, which swaps its sprite
        // between send and save.
        var picto = Ui.Glyph(Icon.TrayArrowDown, 60).Colored(Theme.InkOnGold);
        SubmitButton = Ui.MainButton("text.save", ClickSubmitGrid).WithIcon(picto).Named("Submit");
        // UpdateButtonsSoloGrid compares against this starting value to notice when the button
        // first becomes usable.
        SubmitButton.Interactable = false;
        SubmitButton.With(submitButtonPulseAnimation = Ui.Pulse(Theme.GoldTop, Theme.MainButtonHeight / 2).Inactive(), NoAdMarker());
        return SubmitButton.Object.Add(new PickScreenSubmitButton(SubmitButton.Translator, picto));
    }
}
