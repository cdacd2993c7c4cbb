/*
 * Builds one cell that holds the controls of all three states: live, sent and saved. Head sorts
 * them into three arrays, and SetData shows one array and hides the others. The cell can thus be
 * reused for any waiting group without being rebuilt.
 */
namespace Pomvar;

public sealed partial class MyWaitingGridsView
{
    public static Template<MyWaitingGridsView> Template { get; } = new(view => view.Card(view.Head(), MyWaitingGridData.HeadHeight));

    /// <summary>
    /// Builds a line with one parameter, the count, and a second key for the plural.
    /// </summary>
    private static LocalizeText Count(string key) => Ui.Caption(key).OneLine().Localized(null, 1, $"{key}.plural");

    private Stack Head()
    {
        var liveLine = Ui.Caption("screen.mygrids.live").OneLine();
        var liveTag = Ui.LiveTag();
        var watchButton = Ui.ColorButton(Theme.Red, "text.watchTheDraw", GoToLive).WithIcon(Icon.Play).Tall(Theme.Target);
        var sentMark = Ui.Glyph(Icon.CheckCircle, 64).Colored(Theme.Success);
        drawTimer = DrawTimer.CompactTemplate.Build().Tall(Theme.Target).On(Theme.Well);
        drawTimer.Get<Stack>()!.Centered();
        drawOver = Ui.Row(Ui.Caption("screen.draw.finished").OneLine()).Centered().Tall(Theme.Target).On(Theme.Well);

        // A control missing from these arrays would keep its visibility when the cell is reused.
        liveItems = [liveLine, liveTag, watchButton];
        // The timer and the finished notice exclude each other, so SetData settles them after
        // showing the array. The assignments inside these arrays must also run before the column
        // below uses the fields.
        sentItems = [numberOfGridsSent = Count("screen.mygrids.sent"), sentMark, drawTimer.Inactive(), drawOver.Inactive()];
        savedItems = [waitingGridsLocalizeText = Count("screen.mygrids.waiting"), sendGridButton = SendButton()];
        return Ui.Column(
            Heading(Ui.Column(liveLine, numberOfGridsSent, waitingGridsLocalizeText), Ui.Row(liveTag, sentMark)),
            watchButton,
            drawTimer,
            drawOver,
            sendGridButton);
    }

    private CaptionButton SendButton()
    {
        var button = Ui.ColorButton(Color.White, "screen.mygrids.send", ClickSendGrids).Tall(Theme.Target);
        button.Caption.Colored(Theme.Ink);
        // The box takes the jackpot's colour, which SetData sets anew for each group.
        sendGridColorBehaviour = button.Get<RoundedBox>()!.InDrawTypeColor().SetByOwner();
        return button.WithIcon(Icon.Send).With(Ui.Tag(Theme.Ink, numberGridToSendText = Ui.TagText()));
    }
}
