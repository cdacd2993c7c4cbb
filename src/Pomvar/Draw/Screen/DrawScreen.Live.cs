using Ostrell.SocketIO;

namespace Pomvar;

// The live room's share of the template. Its listeners find the one connector above them, on the screen's root.
public sealed partial class DrawScreen
{
    private const float ReactionsTop = 1780;

    private readonly ChatManager chatManager = ChatManager.Template.Build();
    private readonly MidDraw middraw = MidDraw.Template.Build();

    private static SocketIOConnector Connector() => new SocketIOConnector { AutoInit = false, AutoConnect = true }
        .Configure(connector => connector.OnDisconnect.Bind(LiveIOManager.HandleDisconnect));

    private static LiveConnectedCounter Viewers() => LiveConnectedCounter.Template.Build().Sized(340, Theme.Target);

    /// <summary>
    /// The chat over the machine's lower left, its lines rising from the stand's top so that none lies across the stand; the
    /// two buttons at the foot, and the mid-draw panel over it all.
    /// </summary>
    private SceneObject LiveRoom(Node goodNumberFooter)
    {
        var chatOpener = ChatOpener.Template.Build();
        var emoticons = EmoticonSender.Template.Build();
        var events = new DrawEventManager { DrawScreen = this, ChatManager = chatManager };
        var liveView = Ui.Group(
            chatManager
                .Pin(Anchor.TopLeft, 32, ChatManager.DefaultContainHeight - MachineTop - MachineLayout.Height + MachineLayout.StandTop)
                .Having(chatOpener.ChatContain = new FadeTransition().Toggling()),
            Band(
                Ui.Row(chatOpener, Ui.SmallPrint("live.emoticon.hint").Right().Grow(), emoticons).Gap(40),
                ReactionsTop,
                EmoticonSender.Size,
                Theme.Margin));
        return Ui.Group(liveView, middraw.OnLayer(Layers.Screens)).Having(
            events,
            new LiveIOManager { DrawEventManager = events },
            new LiveSimulator { DrawEventManager = events, EmoticonSender = emoticons, Middraw = middraw, EndDraw = endDraw },

            // The footer lies in the middle with or without the live room's buttons.
            new LiveIO_UIManager { LiveView = liveView, GoodNumberView = goodNumberFooter, GoodNumberViewOffsetXLiveDisabled = 0 });
    }
}
