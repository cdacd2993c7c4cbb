/*
 * Lays out the editor of a batch: title, full-size board with its tools, submit button and close
 * button. Editor creates the board and the transition that the rest of the class uses, so it has
 * to run during the build.
 */
namespace Pomvar;

public sealed partial class PickGridPopup
{
    /// <summary>
    /// Added on both sides of the board: 7 columns of 140 make 980, so the card is 1008 wide.
    /// </summary>
    private const float SidePadding = 14;

    public static Template<PickGridPopup> Template { get; } = new(popup => Ui.Overlay(Ui.DialogCard(
            popup.TitleText = Ui.Title(),
            Ui.Space(PickLook.InstructionHeight - Theme.Gap),
            popup.Editor(),
            Ui.Column(popup.SubmitButton = Ui.MainButton(null, popup.OnClickSubmit).Named("NextGrid")).Padded(Theme.Gap, 0),
            Ui.CloseButton(popup.ClickClose).CenterOn(Anchor.TopRight, -72, -72))
        .Gap(Theme.Gap)
        .Padded(new Insets(SidePadding, 40, SidePadding, 40))
        .Wide(PickLook.BoardSize.X + (2 * SidePadding))));

    private SceneObject Editor()
    {
        // The board dips and comes back, to show that another grid has taken its place.
        goNextTransition = new FadeTransition { PlaysOnEnable = false, Out = { Duration = Theme.QuickTime } };
        goNextTransition.Out.Completed.Bind(goNextTransition.TransitionIn);
        gridElement = PickGridElement.Template.Build().Having(goNextTransition);
        return Ui.Group(gridElement, PickLook.Tools(ClickErase, ClickRandomize, gridElement.ClickFavorite, out _))
            .Tall(PickLook.BoardSize.Y);
    }
}
