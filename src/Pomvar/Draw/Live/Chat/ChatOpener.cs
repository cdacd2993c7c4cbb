using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The chat's button: it opens and closes the feed, remembers the choice, and keeps it closed while the socket is down.</summary>
public sealed class ChatOpener : LiveIOEventReceiver
{
    public const string CHAT_IS_OPEN_KEY = "CHAT_IS_OPEN_KEY";

    private Transition openIconOn = null!;
    private Transition openIconOff = null!;
    private Node openerDisabled = null!;

    // Not the feed's own switch, which stays on until it has faded.
    private bool isOpen = true;

    public static Template<ChatOpener> Template { get; } = new(opener => Ui.Group(
            Ui.Group(
                    Ui.Glyph(Icon.MessageText, 48).Having(opener.openIconOn = new ScaleTransition().Toggling()),
                    Ui.Glyph(Icon.MessageOffOutline, 48).Having(opener.openIconOff = new ScaleTransition().Toggling()).Inactive())
                .On(Theme.Glass)
                .Named("Chat")
                .Tappable(() => opener.OpenCloseChat(isTriggeredFromDrawScreen: true)),
            opener.openerDisabled = Ui.OfflineCover())
        .Sized(Theme.Target));

    /// <summary>The transition of the feed's container.</summary>
    public Transition ChatContain { get; set; } = null!;

    private static bool IsWanted => Preferences.GetInt(CHAT_IS_OPEN_KEY, 1) == 1;

    /// <summary>Only a change that the player made is stored and tracked.</summary>
    public void OpenCloseChat(bool isTriggeredFromDrawScreen)
    {
        isOpen = !isOpen;
        if (isTriggeredFromDrawScreen)
        {
            Preferences.SetInt(CHAT_IS_OPEN_KEY, isOpen ? 1 : 0);
            TrackerManager.TrackEvent(isOpen ? "Chat/On" : "Chat/Off");
        }

        openIconOn.Play(isOpen);
        openIconOff.Play(!isOpen);
        ChatContain.Play(isOpen);
    }

    public void OpenChat()
    {
        if (!isOpen)
        {
            OpenCloseChat(isTriggeredFromDrawScreen: false);
        }
    }

    public void CloseChat()
    {
        if (isOpen)
        {
            OpenCloseChat(isTriggeredFromDrawScreen: false);
        }
    }

    protected override void OnEnable()
    {
        if (!IsWanted)
        {
            isOpen = false;
            openIconOff.SetActive(true);
            openIconOn.SetActive(false);
            ChatContain.SetActive(false);
        }
    }

    protected override void AddEventListener() => WatchConnection(isConnected =>
    {
        openerDisabled.SetActive(!isConnected);
        if (!isConnected)
        {
            CloseChat();
        }
        else if (IsWanted)
        {
            OpenChat();
        }
    });
}
