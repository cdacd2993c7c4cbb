/*
 * Checks the live room end to end: game and test backend talk over a socket while the test steers
 * the show's clock. The tests open a show with JoinShow, or with OpenShow where the room is
 * absent, simulated or filled by house players, then play to a second and compare the chat, the
 * counter and the rankings. Some set Switches.Intercept to cut or alter socket requests on the
 * backend's side. Messages travel in real time while the show's clock can leap, so a test waits
 * for an event to arrive before it plays past the moment that shows it.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;
using Ostrell.SocketIO;

namespace Pomvar.Tests;

public sealed class LiveRoomTests : LiveTest
{
    [AppFact]
    public void Two_players_on_one_backend_see_each_other_join_react_and_leave()
    {
        var (joins, emoticons) = (new List<Join_SC>(), new List<Emoticon_SC>());
        StartBackend(new() { HousePlayers = 0 });
        OpenShow(-18, [FourBlueGrid]);
        var rival = Scene.Add(new SocketIOConnector { Uri = AppSettings.LiveIOUrl, AutoConnect = true });
        // The listeners are attached before Init connects, so that no early message is missed.
        rival.AddEventListener<Join_SC>(LiveIOData.JOIN, join => joins.Add((Join_SC)join));
        rival.AddEventListener<Emoticon_SC>(LiveIOData.COUNTER_EMOTICON, counts => emoticons.Add((Emoticon_SC)counts));
        var token = Await(Background.Run(() => Rival.Login(Backend).GetAwaiter().GetResult()));
        rival.Init(new Dictionary<string, string> { ["token"] = token });
        WaitFor(rival.IsConnected);
        rival.EmitEvent(LiveIOData.JOIN, new Join_CS { room = "bronzejackpot" });

        UntilViewers(2);
        WaitFor(() => joins.Count == 2);
        // The rival is told of two joins: first its own, which the last assertion reads from
        // joins[0], then that of the player who was already in the room.
        var player = joins[1].playerInfos![0];
        Assert.Equal((UserManager.Instance.MyProfile.GuestHash, 1), (player.guestHash, player.nbGridSent));
        Assert.NotNull(LiveIcon.Decode(player.encoded64ProfileIcon));

        Click("Emoticon");
        Click("Emoticon");
        Assert.Equal([Art.Happy, Art.Happy], Flying);
        // The counts are summed because the two taps may arrive in one message or in two.
        Until(() => emoticons.Sum(counts => counts.emoticonCounterByName!["happy"]) == 2);
        // The player's own two emoticons must have left the air, or the heart below wouldn't be
        // the sole one flying.
        Advance(2.5);
        rival.EmitEvent(LiveIOData.COUNTER_EMOTICON, new Emoticon_CS { counterName = "heart", number = 1 });
        Until(() => Flying.Count > 0);
        Assert.Equal([Art.Heart], Flying);

        rival.Disconnect();
        UntilViewers(1);
        rival.Init();
        WaitFor(rival.IsConnected);
        // A new connection is in no room until it emits JOIN again, so the viewer count depends on
        // this line.
        rival.EmitEvent(LiveIOData.JOIN, new Join_CS { room = "bronzejackpot" });
        UntilViewers(2);
        Assert.Equal($"Guest {joins[0].playerInfos![0].guestHash![..3]} joined", ChatLines[^1]);
    }

    [AppFact]
    public void With_the_socket_cut_the_show_plays_to_its_end_and_the_room_comes_back_with_it()
    {
        var (sockets, isCut) = (new ConcurrentQueue<HttpContext>(), false);
        // The delegate runs on the backend for its requests and reads isCut at that moment, so the
        // test can cut and restore the socket by setting the variable. Other paths pass through
        // untouched. Requests may arrive on several threads, hence the concurrent queue.
        StartBackend(new() { HousePlayers = 0 }).Switches.Intercept = (http, next) =>
        {
            if (http.Request.Path.StartsWithSegments("/socket.io"))
            {
                sockets.Enqueue(http);
                if (isCut)
                {
                    http.Abort();
                    return Task.CompletedTask;
                }
            }

            return next(http);
        };
        JoinShow(30, FourBlueGrid);
        var (show, chat) = (RunningShow, Scene.Find<ChatManager>()!);

        // The flag is set before the abort; the other way round, a quick reconnection could slip
        // through. Single also demands that just one socket request was made so far.
        isCut = true;
        sockets.Single().Abort();
        WaitFor(() => Sees("Connecting…"));
        Advance(0.5);
        Assert.False(chat.Object.ActiveSelf);
        Click(Find("Emoticon").WorldRect.Center);
        Assert.Empty(Flying);
        PlayShowTo(43);
        // The player's own good balls are counted without the room, whereas the lead depends on
        // its ranking.
        Assert.True(Sees("4 good blue balls") && !Sees("In the lead"));
        Screenshot("live-offline");
        Until(() => show.CurrentState == DrawState.ShowResults, seconds: 50);
        Assert.Same(show, RunningShow);
        Assert.Equal(ShowBalls, show.BucketGrid.Balls);

        isCut = false;
        UntilViewers(1);
        Advance(0.5);
        Assert.True(chat.Object.ActiveSelf);
        Assert.DoesNotContain($"{OwnName} joined", ChatLines);
        // The two connections are the first one and the one after the cut. The cut counts as one
        // disconnection and one error, however many retries were refused in between.
        Assert.Equal((2, 1, 1), (Tracked("Socketio/Connect"), Tracked("Socketio/Disconnect"), Tracked("Socketio/Error")));
    }

    [AppFact]
    public void An_expired_token_is_renewed_and_the_show_reopens()
    {
        StartBackend(new() { HousePlayers = 0 });
        BootGame();
        // This token is kept from before the 31-day jump, while the new login gives the game a
        // valid one. The failure can thus come only from the query string that the interceptor
        // swaps in.
        var expired = UserManager.Instance.AuthToken;
        Jump(TimeSpan.FromDays(31));
        UserManager.Instance.Logout();
        Assert.True(Answer<bool>(UserManager.Instance.Login));
        Complete(done => ApplicationManager.Instance.Refresh(done));
        var attempts = 0;
        Backend.Switches.Intercept = (http, next) =>
        {
            // The counter rises only for socket requests, as && skips it for other paths. The
            // first attempt gets the old token and later ones keep their own.
            if (http.Request.Path.StartsWithSegments("/socket.io") && attempts++ == 0)
            {
                http.Request.QueryString = new($"?EIO=4&transport=websocket&token={expired}");
            }

            return next(http);
        };
        JumpToShow(PrepareShow(), 10);
        var first = EnterShow();

        // The renewal replaces the screen, so the first one must be destroyed before viewers are
        // counted on its successor.
        Until(() => first.IsDestroyed, seconds: 4);
        UntilViewers(1);
        Assert.Equal(1, Tracked("Socketio/Error"));
    }

    [AppFact]
    public void An_early_viewer_tells_good_balls_from_the_threshold_on_and_leads_at_half_time()
    {
        JoinShow(-5, FourBlueGrid);
        Assert.Equal([$"{OwnName} joined"], ChatLines);
        var told = new List<int>();
        // Single and [0] hold because one player is in the room: a message then carries one count
        // with one player under it.
        Connector.AddEventListener<GoodBalls_SC>(LiveIOData.GOOD_BALLS, message =>
            told.Add(((GoodBalls_SC)message).shortPlayerInfosByGoodBalls!.Single().Value![0].nbGoodBalls));

        PlayShowTo(37);
        WaitFor(() => told.Count == 2);
        // The grid hits with balls one, two, three and six. The first two hits are not announced,
        // the third gives 3 and the sixth ball gives 4. By second 37 the chat has dropped its
        // earlier lines and shows just the latest.
        Assert.Equal([3, 4], told);
        Assert.Equal([$"{OwnName} has 4 good balls"], ChatLines);

        PlayUntilTold<PotentialWinners_SC>(LiveIOData.POTENTIAL_WINNER, 40);
        PlayShowTo(43);
        Assert.All(["running for the jackpot", "In the lead", "4 of 7", "00:0"], text => Assert.True(Sees(text), text));
        PlayShowTo(45.5);
        Assert.False(Sees("Half-time"));
    }

    [AppFact]
    public void Half_times_veil_takes_the_taps_on_it_but_the_emoticon_stays_above_it()
    {
        JoinShow(-5, FourBlueGrid);
        PlayUntilTold<PotentialWinners_SC>(LiveIOData.POTENTIAL_WINNER, 40);
        PlayShowTo(43);
        Assert.True(Sees("Half-time"));

        // The tap goes to the place where the chat lies, so the veil above it receives it and the
        // chat is not switched off.
        Click(Find("Chat").WorldRect.Center);
        Click("Emoticon");
        Assert.Equal(0, Tracked("Chat/Off"));
        Assert.Single(Flying);
    }

    [AppFact]
    public void With_the_live_room_switched_off_nothing_connects_or_shows_but_half_time_comes()
    {
        Backend.Switches.LiveEnabled = false;
        // OpenShow is used directly, since JoinShow would wait for a viewer count that can't
        // appear without a connection.
        OpenShow(37);
        PlayShowTo(42);

        Assert.True(Sees("Half-time") && !Sees("best grid has") && !Sees("running for"));
        Assert.False(Connector.IsConnected() || Sees("Connecting…") || Sees("Tap to react"));
    }

    [AppTheory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    public void A_lone_player_has_company(string language)
    {
        Machine.Culture = new(language);
        OpenShow(6, [new([16, 3, 55, 1, 2, 4, 5, 6])]);
        PlayShowTo(23.5);
        // The default backend brings house players: eight viewers are the player and seven others.
        UntilViewers(8);
        Screenshot($"live-room-{language}");
        PlayUntilTold<PotentialWinners_SC>(LiveIOData.POTENTIAL_WINNER, 40);
        PlayShowTo(43);
        Assert.Equal(3, Scene.Find<MidDraw>()!.GetAllInChildren<PotentialWinnerItem>().Length);
        Screenshot($"live-half-time-{language}");
        PlayUntilTold<Winners_SC>(LiveIOData.WINNER, 64);
        Until(() => Scene.Find<WinnerItem>() is not null, seconds: 60);
        Advance(3);
        Assert.Equal(3, Scene.Find<EndDraw>()!.GetAllInChildren<WinnerItem>().Length);
        Screenshot($"live-winners-{language}");
    }

    [AppFact]
    public void A_simulated_room_fills_the_chat_the_air_and_the_ranking_and_shuts_the_real_one_out()
    {
        OpenShow(new TestDrawSettings { StartTime = 0, LiveSimulationEnable = true });
        var (lines, sawEmoticons) = (new HashSet<string>(), false);
        // Chat lines and emoticons are short-lived, so they are sampled every half second. The set
        // counts a line once however long it stays, and the player's own lines are left out.
        while (RunningShow.CurrentTime < 43)
        {
            Advance(0.5);
            lines.UnionWith(ChatLines.Where(line => !line.StartsWith(OwnName)));
            sawEmoticons |= Flying.Count > 0;
        }

        Assert.True(sawEmoticons);
        Assert.InRange(lines.Count(line => line.EndsWith(" joined")), 6, 8);
        Assert.Contains(lines, line => line.EndsWith("good balls"));
        Assert.DoesNotContain(lines, line => line.Contains('.'));
        Assert.Equal(["4 of 7", "3 of 7", "3 of 7"], VisibleTexts.Where(text => text.EndsWith(" of 7")));
    }
}
