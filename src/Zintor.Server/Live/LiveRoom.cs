namespace Zintor.Server;

/// <summary>The viewers of one jackpot, and what they are told. Its hub lets one thread in at a time.</summary>
internal sealed partial class LiveRoom(Backend backend, Jackpot jackpot)
{
    private const int MostTapsInAMessage = 20;

    /// <summary>How far ahead of the backend, in seconds, a game's own clock of the show may run as it claims a ball just dropped.</summary>
    private const int ClaimLead = 1;

    private static readonly string[] Emoticons = ["thumb", "heart", "happy", "amused", "starEyes"];

    private readonly List<Viewer> viewers = [];
    private readonly Dictionary<string, int> taps = [];
    private Show show = null!;

    /// <summary>The last second of the show that has been played.</summary>
    private long second;

    private int Audience => viewers.Count + show.House.Count(house => house.IsThereAt(second));

    /// <summary>Plays what has become due since the last call. It must come before anything else that the room is asked.</summary>
    public void CatchUp()
    {
        var now = backend.Options.Clock.GetUtcNow().ToUnixTimeSeconds();
        var draw = backend.Schedule.Current(jackpot, now);
        var before = second;
        second = now - draw.StartsAt;
        if (show?.Draw != draw)
        {
            show = new(backend, draw);
        }
        else if (viewers.Count > 0 && second > before)
        {
            PlayHouse(before);
            SendResults(viewers, before);
        }
    }

    public void Join(Viewer viewer, string icon)
    {
        var newcomer = backend.Transact(session =>
        {
            var player = session.Players.Get(viewer.PlayerId);
            viewer.Language = player.Profile.Language;
            return Contestant.Of(session, player, show.Draw.Id).AsNewcomer(icon, BestWin(session, player));
        });
        (viewer.Room, viewer.Icon) = (this, icon);
        viewers.Add(viewer);
        AnnounceJoin(newcomer);
        SendResults([viewer], since: long.MinValue);
    }

    public void Leave(Viewer viewer)
    {
        viewers.Remove(viewer);
        AnnounceLeave();
    }

    public void Tap(string? emoticon, int count)
    {
        if (emoticon is not null && Emoticons.Contains(emoticon) && count > 0)
        {
            taps[emoticon] = taps.GetValueOrDefault(emoticon) + Math.Min(count, MostTapsInAMessage);
        }
    }

    /// <summary>The senders' own taps are included: each game takes its own off.</summary>
    public void SendTaps()
    {
        if (taps.Count > 0)
        {
            // Each viewer may add these to taps that still wait for it, so they are handed over as they are now.
            var told = new Dictionary<string, int>(taps);
            var packet = PackTaps(told);
            viewers.ForEach(viewer => viewer.Connection.SendTaps(told, packet, PackTaps));
            taps.Clear();
        }
    }

    /// <summary>The player is ranked by their stored grids, whatever count they claim.</summary>
    public void EnterRanking(Viewer viewer, int drawId)
    {
        if (drawId == show.Draw.Id)
        {
            show.Enter(show.ContestantOf(viewer.PlayerId));
        }
    }

    /// <summary>A claim that the stored grids and the balls fallen so far do not bear out, such as a test draw's, is dropped.</summary>
    public void ClaimGoodBalls(Viewer viewer, int goodBalls)
    {
        if (second >= 0 && show.ContestantOf(viewer.PlayerId) is var player
            && goodBalls <= player.GoodBalls(show.Result, Show.BallsCountedAt(second + ClaimLead)) && show.Improves(player, goodBalls))
        {
            AnnounceGoodBalls(player, viewer.Icon, goodBalls);
        }
    }

    private static object? BestWin(Session session, Player player) => session.Gains.BestCash(player) is { Award: var award }
        ? new
        {
            prizeLabelArr = Wire.ByZone(award.Label[player.Profile.Language]),
            eurValue = award.Quantity,
            prizeCat = award.Prize.Category,
        }
        : null;

    private void SendResults(List<Viewer> audience, long since)
    {
        if (since < Show.RankingSecond && second is >= Show.RankingSecond and < Show.MidDrawSecond)
        {
            audience.ForEach(viewer => viewer.Send(LiveEvents.PotentialWinner, show.RankingFor(viewer)));
        }

        if (since < Show.WinnersSecond && second >= Show.WinnersSecond)
        {
            audience.ForEach(viewer => viewer.Send(LiveEvents.TopWinners, show.WinnersFor(viewer)));
        }
    }

    private void AnnounceJoin(object newcomer) =>
        Broadcast(LiveEvents.Join, new { type = LiveEvents.Join, connectedNumber = Audience, playerInfos = new[] { newcomer } });

    private void AnnounceLeave() => Broadcast(LiveEvents.PlayerLeave, new
    {
        type = LiveEvents.PlayerLeave,
        connectedNbByRoom = new Dictionary<string, int> { [jackpot.WireName()] = Audience },
    });

    private void AnnounceGoodBalls(Contestant player, string icon, int goodBalls) => Broadcast(LiveEvents.GoodBalls, new
    {
        type = LiveEvents.GoodBalls,
        shortPlayerInfosByGoodBalls = new Dictionary<int, object[]> { [goodBalls] = [player.AsScorer(icon, goodBalls)] },
    });

    private static string PackTaps(IReadOnlyDictionary<string, int> counts) =>
        SocketConnection.Pack(LiveEvents.CounterEmoticon, new { type = LiveEvents.CounterEmoticon, emoticonCounterByName = counts });

    private void Broadcast(string name, object message)
    {
        var packet = SocketConnection.Pack(name, message);
        viewers.ForEach(viewer => viewer.Connection.SendChatter(packet));
    }
}
