/*
 * Switches between two rows, a watcher count and a connecting notice, as the live connection comes
 * and goes. The count arrives in join and leave records, and one method both stores it and writes
 * the text; enabling the object writes the stored value again. With the live room switched off,
 * the object subscribes to nothing and deactivates itself on waking.
 */
namespace Pomvar;

/// <summary>How many are watching, or that the live room is out of reach.</summary>
public sealed class LiveConnectedCounter : LiveIOEventReceiver
{
    private Label counterText = null!;
    private Node connectedView = null!;
    private Node disconnectedView = null!;
    private int nbLiveWatcher;

    public static Template<LiveConnectedCounter> Template { get; } = new(counter => Ui.Group(
        counter.connectedView = Line(
                Ui.Glyph(Icon.Eye, 40).Colored(Theme.SecondaryText),
                counter.counterText = Ui.Caption().Font(Theme.CaptionText, FontWeight.Bold).Colored(Theme.Text).OneLine(),
                Ui.Caption("live.watching").OneLine())
            .Inactive(),
        counter.disconnectedView = Line(
            Ui.Glyph(Icon.AccessPointOff, 40).Colored(Theme.FaintText),
            Ui.Caption("live.connecting").Colored(Theme.FaintText).OneLine())));

    protected override void Wake()
    {
        base.Wake();
        SetActive(AppSettings.IsLiveEnabled);
    }

    protected override void OnEnable() => Show(nbLiveWatcher);

    protected override void AddEventListener()
    {
        Listen<Join_SC>(LiveIOData.JOIN, join => Show(join.connectedNumber));
        Listen<PlayerLeave_SC>(LiveIOData.PLAYER_LEAVE, HandleLeave);
        WatchConnection(isConnected =>
        {
            connectedView.SetActive(isConnected);
            disconnectedView.SetActive(!isConnected);
        });
    }

    private static Stack Line(params IEnumerable<Node> children) =>
        Ui.Row(children).Gap(10).Along(Alignment.End).Having(new FadeTransition { In = { Duration = Theme.SlowTime } });

    private void HandleLeave(PlayerLeave_SC leave)
    {
        // Reads the active draw type's entry alone. A record without the table, or without that
        // room, leaves the last count on screen.
        if (leave.connectedNbByRoom?.TryGetValue(ApplicationManager.Instance.ActiveDrawType, out var count) == true)
        {
            Show(count);
        }
    }

    /// <summary>
    /// The assignment inside the string stores the count and yields it: 12 sets the field to 12 and
    /// shows "12".
    /// </summary>
    private void Show(int count) => counterText.Text = $"{nbLiveWatcher = count}";
}
