/*
 * Opens the socket a moment after the screen begins, with the user's token, and joins the room at
 * each connection. A connection first loads the player's own picture; success and failure both end
 * in the join, which goes out with an empty icon when there is no picture. Socket errors are
 * tracked, and the one for an expired token starts a logout, a login and a return to the draw
 * screen.
 */
using Ostrell.Cache;
using Ostrell.SocketIO;
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Connects to the live room, joins it at each connection, and logs in anew when the token has expired.</summary>
public sealed partial class LiveIOManager : LiveIOEventReceiver, ILoadingHandler
{
    private const float ConnectionDelay = 1.5f;
    /// <summary>
    /// Compared whole with the error's message, so the inner quotes are part of the match.
    /// </summary>
    private const string ExpiredTokenError = "\"TokenExpiredError: jwt expired\"";

    /// <summary>
    /// Static, so it outlives this component: reconnecting or reopening the screen during the same
    /// draw joins the room again, but does not announce the player locally a second time.
    /// </summary>
    private static int latestJoinDrawId;

    private SocketErrorCode? latestErrorCode;

    public DrawEventManager DrawEventManager { get; set; } = null!;

    public static void HandleDisconnect() => TrackerManager.TrackEvent("Socketio/Disconnect");

    public void OnLoadingComplete(object? data) => Join(LiveIcon.Encode(data as Texture));

    public void OnLoadingError(string error) => Join(icon: "");

    protected override void AddEventListener()
    {
        SocketIOConnector.OnConnect.AddListener(HandleConnect);
        SocketIOConnector.OnError.AddListener(HandleError);
    }

    protected override void Begin()
    {
        if (AppSettings.IsLiveEnabled)
        {
            SocketIOConnector.Uri = AppSettings.LiveIOUrl;
            After(ConnectionDelay, Init);
        }
    }

    protected override void OnDisable() => FileManager.Unsubscribe(this);

    private void Init() => SocketIOConnector.Init(new Dictionary<string, string> { ["token"] = UserManager.Instance.AuthToken });

    private void HandleConnect()
    {
        LiveIcon.LoadOwn(this);
        TrackerManager.TrackEvent("Socketio/Connect");
    }

    private void Join(string icon)
    {
        var draw = DrawManager.Instance.GetActiveDraw();
        var player = LocalPlayer.AsNewcomer(icon, GridManager.Instance.GetPlayedGrids(draw).Count);
        SocketIOConnector.EmitEvent(LiveIOData.JOIN, new Join_CS { type = LiveIOData.JOIN, room = Room, playerInfo = player });
        if (draw is not null && draw.Id != latestJoinDrawId)
        {
            DrawEventManager.SendLocalEvent(icon, player.nbGridSent);
            latestJoinDrawId = draw.Id;
        }
    }

    private void HandleError(SocketIOError error)
    {
        // Holds the last code alone, so the codes A, A, B, A are tracked three times. Returning
        // here also keeps a repeated expiry error from starting another logout.
        if (error.Code == latestErrorCode)
        {
            return;
        }

        TrackerManager.TrackEvent("Socketio/Error", new() { ["code"] = error.Code, ["message"] = error.Message });
        latestErrorCode = error.Code;
        if (error.Message == ExpiredTokenError)
        {
            UserManager.Instance.Logout(() => UserManager.Instance.Login(ReopenShow));
        }
    }

    private void ReopenShow(bool isLoggedIn)
    {
        // A player who has left the show meanwhile is not pulled back into it.
        if (isLoggedIn && !IsDestroyed)
        {
            ScreenManager.Instance.ShowScreen(ScreenType.DrawScreen);
        }
    }
}
