/*
 * Feeds the chat from two sides: socket messages about other players, and the draw screen's ball
 * event for the player's own progress. A new personal best starts loading the player's picture,
 * and the loading callback then emits the score to the room and adds the line here. Because the
 * player's own lines are added locally, incoming entries with the player's own guest hash are
 * skipped. DrawScreen must be set before Begin, which subscribes to it, and ChatManager before the
 * first line is added.
 */
using Ostrell.Cache;

namespace Pomvar;

/// <summary>Turns the room's joins and good balls, and the player's own, into chat lines; and tells the room of the player's.</summary>
public sealed class DrawEventManager : LiveIOEventReceiver, ILoadingHandler
{
    /// <summary>
    /// The highest hit count handled so far; it only rises, so the same count is not told twice.
    /// </summary>
    private int previousNbMaxBall;

    public DrawScreen DrawScreen { get; set; } = null!;

    public ChatManager ChatManager { get; set; } = null!;

    public ChatColorByMessageType ChatColorByMessageType { get; set; } = ChatColorByMessageType.Standard;

    /// <summary>The good balls worth telling while at most five balls have fallen.</summary>
    public int MinNbBallBeforeRedToSendGoodBallsMessage { get; set; } = 3;

    /// <summary>The good balls worth telling after that.</summary>
    public int MinNbBallAfterBlueToSendGoodBallsMessage { get; set; } = 4;

    /// <summary>Adds the player's own join line.</summary>
    public void SendLocalEvent(string encoded64ProfileIcon, int nbGridPlayed) =>
        AddJoinLine(LiveIOManager.GetLocalLiveName(), LocalPlayer.AsNewcomer(encoded64ProfileIcon, nbGridPlayed));

    public void HandleJoin(Join_SC join)
    {
        foreach (var player in join.playerInfos ?? [])
        {
            // The player's own join line comes from SendLocalEvent and would otherwise appear
            // twice.
            if (player.guestHash != LocalPlayer.GuestHash)
            {
                AddJoinLine(LiveIOManager.DecodeLiveName(player.name, player.isGuest, player.guestHash), player);
            }
        }
    }

    public void HandleGoodBalls(GoodBalls_SC goodBalls)
    {
        // A missing dictionary and a missing list inside it both count as empty.
        foreach (var scorer in goodBalls.shortPlayerInfosByGoodBalls?.Values.SelectMany(scorers => scorers ?? []) ?? [])
        {
            var player = scorer.shortPlayerInfo;
            if (player.guestHash != LocalPlayer.GuestHash)
            {
                AddGoodBallsLine(LiveIOManager.DecodeLiveName(player.name, player.isGuest, player.guestHash), scorer);
            }
        }
    }

    public void OnLoadingComplete(object? data) => SendGoodBalls(LiveIcon.Encode(data as Texture));

    /// <summary>
    /// A picture that fails to load does not hold back the message; it goes out without one.
    /// </summary>
    public void OnLoadingError(string error) => SendGoodBalls(icon: "");

    protected override void AddEventListener()
    {
        Listen<Join_SC>(LiveIOData.JOIN, HandleJoin);
        Listen<GoodBalls_SC>(LiveIOData.GOOD_BALLS, HandleGoodBalls);
    }

    protected override void Begin() => DrawScreen.OnBeforeBallInBucket += CheckOwnProgress;

    protected override void OnDisable() => FileManager.Unsubscribe(this);

    private void CheckOwnProgress(int number, bool isResuming)
    {
        // Balls of the fast-forward leave previousNbMaxBall untouched, so the first ball after it
        // is compared with the older value.
        if (isResuming || DrawScreen.DrawController is not { Grids.Count: > 0 } show || show.NbBallsInCurrentMaxGrid <= previousNbMaxBall)
        {
            return;
        }

        // Stored even when the count stays below the threshold. With the default settings, three
        // hits are told while five balls have fallen; with six fallen they are only recorded, and
        // the fourth hit is told.
        previousNbMaxBall = show.NbBallsInCurrentMaxGrid;
        var threshold = show.NbBallsFallen > Grid.MaxBlueBalls
            ? MinNbBallAfterBlueToSendGoodBallsMessage
            : MinNbBallBeforeRedToSendGoodBallsMessage;
        if (previousNbMaxBall >= threshold)
        {
            // Nothing is sent yet: both loading callbacks lead to SendGoodBalls.
            LiveIcon.LoadOwn(this);
        }
    }

    private void SendGoodBalls(string icon)
    {
        // The show may be gone by the time the picture has loaded.
        if (DrawScreen.DrawController is not { } show)
        {
            return;
        }

        // The count is read now, not when the load began, so a hit that landed in between is
        // included.
        var scorer = LocalPlayer.AsScorer(icon, show.NbBallsInCurrentMaxGrid);
        SocketIOConnector.EmitEvent(
            LiveIOData.GOOD_BALLS, new GoodBalls_CS { type = LiveIOData.GOOD_BALLS, room = Room, goodBallsWithShortPlayerInfo = scorer });
        AddGoodBallsLine(LiveIOManager.GetLocalLiveName(), scorer);
    }

    private void AddJoinLine(string name, PlayerInfo player)
    {
        var grids = player.nbGridSent;
        // Without a best win, a win result or a cash label this is null, and the player is
        // announced as a plain newcomer.
        var prize = player.hasBestWin ? player.bestWinResult?.GetCashPrizeLabel() : null;
        // A grid count equal to the minimum already counts as many. A plain join has no type and
        // takes the default colour without a lookup.
        var (text, type) = (HasWon: prize is not null, HasManyGrids: grids >= AppSettings.MinNumberOfGridForJoinMessage) switch
        {
            (false, false) => ("live.message.join".Localize(name), null),
            (false, true) => ("live.message.join.hasPlayedMaxGrid".Localize(name, grids), ChatColorByMessageType.Join100Grids),
            (true, false) => ("live.message.join.winner".Localize(name, prize), ChatColorByMessageType.JoinCashWinner),
            (true, true) =>
                ("live.message.join.hasPlayedMaxGridAndWinner".Localize(name, prize, grids), ChatColorByMessageType.JoinCashWinner100Grids),
        };
        var color = type is null ? ChatColorByMessageType.DefaultColor : ChatColorByMessageType.GetColorForMessageType(type);
        ChatManager.AddMessage(new(text, player.encoded64ProfileIcon, player.gender, color));
    }

    /// <summary>
    /// Serves both the player's own score and those of others, so the two look alike.
    /// </summary>
    private void AddGoodBallsLine(string name, GoodBallsWithShortPlayerInfo scorer) => ChatManager.AddMessage(new(
        "live.message.correct.numbers".Localize(name, scorer.nbGoodBalls),
        scorer.shortPlayerInfo.encoded64ProfileIcon,
        scorer.shortPlayerInfo.gender,
        ChatColorByMessageType.GetColorForMessageType(ChatColorByMessageType.GoodBalls(scorer.nbGoodBalls))));
}
