/*
 * Tests the live room over real sockets, with LiveClient as the player's end. A client connects
 * with a token, joins a room and then reads events one by one; Expect fails on an event of another
 * name, so an unwanted message shows up at the next read. For the same reason a test has to read
 * the joins and leaves of others before it looks for what it is after. GoTo and Clock.Advance set
 * off what the room sends by time. Tests that change limits or housePlayers restart the backend,
 * which takes them in when it starts.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text.Json.Nodes;

namespace Zintor.Server.Tests;

public sealed class LiveRoomTests : BackendTest
{
    private int housePlayers;

    // A crowd of players, each with an account of their own, all on one address.
    private BackendLimits limits = new() { GuestAccountsPerHour = 1000, LiveConnectionsPerAddress = 1000 };

    protected override GameRules Rules => new() { HousePlayers = housePlayers };

    protected override BackendLimits Limits => limits;

    [Fact]
    public async Task A_connection_without_a_valid_token_is_told_why_in_its_own_words_and_closed_at_once()
    {
        // This token was properly issued, but its player is deleted below, so the backend must
        // look up the account and not only check the token.
        var gone = await Login("gone");
        using (var sql = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(Folder, "zintor.db")};Pooling=False"))
        {
            sql.Open();
            Dapper.SqlMapper.Execute(sql, "DELETE FROM Players WHERE Id = @Id", new { gone.Id });
        }

        foreach (var (token, refusal) in new[] { ("", "invalid token"), (Player.Token + "x", "invalid token"), (gone.Token, "invalid token") })
        {
            using var refused = await LiveClient.Connect(Backend.Origin, token);
            Assert.Equal($$"""44{"message":"{{refusal}}"}""", refused.Greeting);
            await refused.ExpectClosing();
        }

        // After 31 days the token has run out, which is told in words of its own and not as an
        // invalid token.
        Clock.Advance(TimeSpan.FromDays(31));
        using var expired = await Connect(Player);
        Assert.Equal("""44{"message":"TokenExpiredError: jwt expired"}""", expired.Greeting);
        await expired.ExpectClosing();
    }

    [Fact]
    public async Task The_door_refuses_before_the_upgrade_what_the_address_the_room_or_the_refusals_cannot_hold()
    {
        // Each limit is small enough to be reached by itself: two connections for an address, two
        // in all, and one refusal under way.
        limits = new() { GuestAccountsPerHour = 1000, LiveConnectionsPerAddress = 2, LiveConnections = 2, LiveRefusalsAtOnce = 1 };
        await Restart(TimeSpan.Zero);
        var (rival, third) = (await Login("rival"), await Login("third"));
        var (first, second, elsewhere) = (IPAddress.Parse("127.0.0.1"), IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));

        // Without a valid token and without asking to connect, this client sits in the only place
        // for refusals, so the next tokenless one is turned away with a 503.
        using var silent = await LiveClient.Open(Backend.Origin, "", from: first);
        await Crowded(() => LiveClient.Open(Backend.Origin, "", from: second));
        using var player = await LiveClient.Connect(Backend.Origin, Player.Token, from: first);
        // The first address now holds the silent client and the player. The room has only one
        // player in it, so it is the address limit that refuses here.
        await Crowded(() => LiveClient.Connect(Backend.Origin, rival.Token, from: first));
        using var other = await LiveClient.Connect(Backend.Origin, rival.Token, from: second);
        // A fresh address has room of its own, but two players already fill the backend.
        await Crowded(() => LiveClient.Connect(Backend.Origin, third.Token, from: elsewhere));
        await other.Join();
        Assert.Equal(2, (await player.Join()).Int("connectedNumber"));

        // Asking to connect brings the refusal that was held back, and with it the place becomes
        // free.
        await silent.Write("40");
        Assert.Equal("""44{"message":"invalid token"}""", await silent.Read());
        await silent.ExpectClosing();
        // The same attempt met a 503 before; now it gets through to a refusal in words.
        using var next = await OnceFreed(() => LiveClient.Connect(Backend.Origin, "", from: second));
        Assert.Equal("""44{"message":"invalid token"}""", next.Greeting);

        static async Task Crowded(Func<Task<LiveClient>> connect) =>
            Assert.Contains("'503'", (await Assert.ThrowsAsync<WebSocketException>(connect)).Message);

        // The backend frees a place just after it has said goodbye, which the client may hear first.
        static async Task<LiveClient> OnceFreed(Func<Task<LiveClient>> connect)
        {
            // Retries up to 99 times at 20 ms, about two seconds, and lets the hundredth failure
            // through. The delay runs on the system's time, as the test's clock stands still.
            for (var tries = 1; ; tries++)
            {
                try
                {
                    return await connect();
                }
                catch (WebSocketException) when (tries < 100)
                {
                    await Task.Delay(TimeSpan.FromMilliseconds(20), TimeProvider.System);
                }
            }
        }
    }

    [Fact]
    public async Task A_room_hears_who_comes_and_goes_as_the_backend_knows_them()
    {
        var rival = await Login("rival");
        var won = await Enter(rival, JackpotGrid);
        // At the draw's end the rival has a best win on record, and the two grids entered next are
        // what nbGridSent must count.
        GoTo(won.EndsAt);
        await Enter(rival, TwoBlueGrid, LosingGrid);
        using var first = await Connect(Player);
        using var elsewhere = await Connect(Player);
        using var second = await Connect(rival);
        Assert.False((bool)(await first.Join()).List("playerInfos")[0]["hasBestWin"]!);
        // The other connection of the same player is alone in the gold room, so the count goes by
        // room.
        Assert.Equal(1, (await elsewhere.Join("goldjackpot")).Int("connectedNumber"));

        // Everything but the icon is made up. The backend must put in its own hash, name and
        // number of grids, and take only the picture from the client.
        await second.Join(playerInfo: new { guestHash = "stolen", name = "Admin", nbGridSent = 99, encoded64ProfileIcon = "AAAA" });
        var join = await first.Expect("join");
        var newcomer = Assert.Single(join.List("playerInfos"));
        Assert.Equal((2, await HashOf(rival), ""), (join.Int("connectedNumber"), newcomer.Text("guestHash"), newcomer.Text("name")));
        Assert.Equal((2, "AAAA"), (newcomer.Int("nbGridSent"), newcomer.Text("encoded64ProfileIcon")));
        Assert.Equal("€1,000", newcomer["bestWinResult"]!["prizeLabelArr"]!.Text("12"));
        Assert.Equal("€1,000", (await rival.Me())["livedata"]!["bestGain"]!["prizeLabelArr"]!.Text("12"));
        Assert.Null((await Player.Me())["livedata"]!["bestGain"]);

        second.Dispose();
        // Only the room that was left is reported, though the gold room still has a connection.
        Assert.Equal("""{"bronzejackpot":1}""", (await first.Expect("playerLeave"))["connectedNbByRoom"]!.ToJsonString());
    }

    [Fact]
    public async Task Taps_are_added_up_and_told_once_and_only_true_new_good_balls_are_passed_on_once_fallen()
    {
        // Two balls have started to drop, and the grid holds the first four.
        GoTo((await Enter(Player, JackpotGrid)).StartsAt + 20);
        using var viewer = await Connect(Player);
        await viewer.Join();
        // Only two balls can have been hit so far, so the claim of 4 is dropped; the next event
        // read is already the 2.
        foreach (var nbGoodBalls in new[] { 4, 2 })
        {
            await viewer.Send("goodBalls", new { goodBallsWithShortPlayerInfo = new { nbGoodBalls } });
        }

        Assert.Equal(2, Scorer(await viewer.Expect("goodBalls")).Int("nbGoodBalls"));
        GoTo(Draw.StartsAt + 25);
        // Hearts add up to 5 and the huge thumb count is held to 20. The negative number and the
        // unknown name do not appear at all.
        foreach (var (counterName, number) in new[] { ("heart", 2), ("heart", 3), ("thumb", int.MaxValue), ("happy", -5), ("bomb", 1) })
        {
            await viewer.Send("counterEmoticon", new { counterName, number });
        }

        // By now the grid has four hits, so 9 and 5 are untrue. The first 3 is passed on, the
        // second is a repeat, and 4 is new.
        foreach (var nbGoodBalls in new[] { 9, 5, 3, 3, 4 })
        {
            await viewer.Send("goodBalls", new { goodBallsWithShortPlayerInfo = new { nbGoodBalls } });
        }

        Assert.Equal(3, Scorer(await viewer.Expect("goodBalls")).Int("nbGoodBalls"));
        Assert.Equal(4, Scorer(await viewer.Expect("goodBalls")).Int("nbGoodBalls"));
        // Reading the 4 above proved that the taps, sent earlier on the same connection, had been
        // handled. The added-up counts go out only when the clock moves on.
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("""{"heart":5,"thumb":20}""", (await viewer.Expect("counterEmoticon"))["emoticonCounterByName"]!.ToJsonString());
        // Nothing was tapped in this second, so the next event read must be the ranking and not
        // another count.
        Clock.Advance(TimeSpan.FromSeconds(1));
        GoTo(Draw.StartsAt + 38);
        await viewer.Expect("potentialWinner");
    }

    [Fact]
    public async Task The_ranking_and_the_winners_come_once_in_time_and_again_for_latecomers()
    {
        var (rival, absent) = (await Login("rival"), await Login("absent"));
        await Enter(Player, TwoBlueGrid, LosingGrid);
        // This player has a grid in the draw but is not connected when the ranking is made, and so
        // is missing from it.
        await Enter(absent, [1, 2, 3, 40, 41, 50, 51, 52]);
        var draw = await Enter(rival, JackpotGrid);
        GoTo(draw.StartsAt + 5);
        using var viewer = await Stand(Player);
        using var other = await Stand(rival);
        await viewer.Expect("join");

        GoTo(draw.StartsAt + 39);
        var ranking = (await viewer.Expect("potentialWinner")).List("potentialWinners");
        // Both claimed 7 good balls, twice over. The ranking holds each once, with the number the
        // backend counted itself.
        Assert.Equal(
            [($"{rival.Id}", 5), ($"{Player.Id}", 2)],
            ranking.Select(entry => (entry.Text("playerId"), entry.Int("midDrawNumberOfGoodBalls"))));
        (await Client.Http.GetAsync(ranking[0].Text("profileIconUrl"))).EnsureSuccessStatusCode();
        // A latecomer gets the ranking on joining, still with two entries: its own claim comes too
        // late to alter it.
        using var late = await Stand(absent);
        Assert.Equal(2, (await late.Expect("potentialWinner")).List("potentialWinners").Count);
        await viewer.Expect("join");

        GoTo(draw.StartsAt + 40);
        // The next event the viewer reads is topWinners, so passing second 40 did not send the
        // ranking again.
        GoTo(draw.StartsAt + 63);
        var top = await viewer.Expect("topWinners");
        Assert.Equal(draw.Id, top.Int("drawId"));
        Assert.Equal([1, 14, 17], top.List("winners").Select(winner => winner.Int("rank")));
        GoTo(draw.StartsAt + 90);
        using var last = await Stand(absent);
        Assert.Equal(top.ToJsonString(), (await last.Expect("topWinners")).ToJsonString());
        await viewer.Expect("join");

        // Connects a player who claims a place in the ranking twice, with a false number, before
        // joining. Join expects its own announcement first, so a ranking or winners sent to a
        // latecomer are left for the caller to read.
        async Task<LiveClient> Stand(Client player)
        {
            var client = await Connect(player);
            var claim = new { roomId = "bronzejackpot", drawId = draw.Id, midDrawPlayerInfo = new { midDrawNumberOfGoodBalls = 7 } };
            await client.Send("potentialWinner", claim);
            await client.Send("potentialWinner", claim);
            await client.Join();
            return client;
        }
    }

    [Fact]
    public async Task A_bad_message_costs_only_its_senders_connection()
    {
        // A tap of number 0 is well formed, so the 70 of them offend by their rate alone.
        var tap = LiveClient.Event("counterEmoticon", new { counterName = "heart", number = 0 });
        // Each inner array is one offence, sent packet by packet over a new connection. They range
        // from broken framing and JSON, through an unknown room and a wrong type, to a message too
        // long and too many messages.
        string[][] offences =
        [
            ["nonsense"], ["42"], ["42{}"], ["42[1,2]"], ["""42["goodBalls",{}]"""], ["""42["goodBalls","null"]"""],
            ["""42["\ud800","x"]"""],
            [LiveClient.Event("potentialWinner", new { roomId = "attic" })], [LiveClient.Event("counterEmoticon", new { number = "many" })],
            [LiveClient.Event("goodBalls", new { padding = new string('x', 40_000) })], [.. Enumerable.Repeat(tap, 70)],
        ];
        // The bystander is the same player as the offenders, so the test also shows that a
        // player's other connections survive.
        using var bystander = await Connect(Player);
        await bystander.Join();
        foreach (var packets in offences)
        {
            using var offender = await Connect(Player);
            await offender.Join();
            foreach (var packet in packets)
            {
                await offender.Write(packet);
            }

            // Packet 41 is socket.io's disconnect, which the backend must send in place of an
            // answer.
            Assert.Equal("41", await offender.Read());
            offender.Dispose();
            // The count is back at 2 in each round, so the offender before has really left the
            // room.
            Assert.Equal(2, (await bystander.Expect("join")).Int("connectedNumber"));
            await bystander.Expect("playerLeave");
        }
    }

    [Fact]
    public async Task A_player_holds_three_connections_at_most_and_they_share_one_rate()
    {
        // A different player watches, since the three connections allowed to Player are all needed
        // below.
        using var bystander = await Connect(await Login("rival"));
        await bystander.Join();
        List<LiveClient> held = [await Connect(Player), await Connect(Player), await Connect(Player)];
        // A stopwatch measures real time, because the refusal is held back for real and not by the
        // test's clock.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        using var fourth = await Connect(Player);
        Assert.All(held, client => Assert.StartsWith("40{", client.Greeting));
        Assert.Equal("""44{"message":"too many connections"}""", fourth.Greeting);
        Assert.True(waited.Elapsed >= TimeSpan.FromSeconds(0.9), "A player who crowds the room is answered slowly.");

        await held[0].Join();
        await bystander.Expect("join");
        held[0].Dispose();
        // Hearing the departure proves that the backend has noticed the closed socket. Connecting
        // before that could still count as a fourth connection.
        await bystander.Expect("playerLeave");
        held[0] = await Connect(Player);
        Assert.StartsWith("40{", held[0].Greeting);

        // Six messages so far, one of them this connection's own: 57 taps keep it within a burst of sixty of its own, not of
        // one shared. The taps come from one connection alone, so that which of two is cut off does not hang on the order in
        // which the backend reads them.
        foreach (var _ in Enumerable.Range(0, 57))
        {
            await held[1].Send("counterEmoticon", new { counterName = "heart", number = 1 });
        }

        // This connection never joined a room, so no event comes in between and its next frame is
        // the disconnect.
        Assert.Equal("41", await held[1].Read());
        held.ForEach(client => client.Dispose());
    }

    [Fact]
    public async Task A_viewer_that_reads_slowly_misses_the_oldest_chatter_but_neither_its_connection_nor_a_tap()
    {
        var crowd = await Task.WhenAll(Enumerable.Range(0, 400).Select(guest => Login($"crowd{guest}")));
        var (tappers, last) = (await Task.WhenAll(Enumerable.Range(0, 4).Select(guest => Login($"tapper{guest}"))), await Login("last"));
        // With so small a receive buffer, and nobody reading after the join, the backend soon has
        // to queue what it sends to this viewer.
        using var slow = await LiveClient.Connect(Backend.Origin, Player.Token, receiveBuffer: 4096);
        await slow.Join();

        // Pictures as large as the room lets through, in more than the network holds on the way.
        var icon = new { encoded64ProfileIcon = Convert.ToBase64String(new byte[4500]) };
        List<LiveClient> cheering = [];
        foreach (var tapper in tappers)
        {
            cheering.Add(await Connect(tapper));
            await cheering[^1].Join();
            await cheering[^1].Send("counterEmoticon", new { counterName = "heart", number = 5 });
            // The whole crowd comes and goes once for each of four tappers, 1600 joins of 6000
            // characters of picture each. Batches of 20 limit how many connect at once.
            foreach (var batch in crowd.Chunk(20))
            {
                await Task.WhenAll(batch.Select(async guest =>
                {
                    using var client = await Connect(guest);
                    await client.Join(playerInfo: icon);
                }));
            }

            // Passing a second releases the taps of this round, so the counts lie scattered among
            // the joins in the slow viewer's queue.
            Clock.Advance(TimeSpan.FromSeconds(1));
        }

        using var latest = await Connect(last);
        await latest.Join();
        var (hearts, lastHash) = (0, await HashOf(last));
        // Reads the backlog up to the join of the last player, which marks its end. That join is
        // the newest, so it must still be there when older ones have been dropped.
        while (await slow.Next() is var (name, message) && !(name == "join" && message.List("playerInfos")[0].Text("guestHash") == lastHash))
        {
            hearts += name == "counterEmoticon" ? message["emoticonCounterByName"]!.Int("heart") : 0;
        }

        // Four tappers sent five hearts each. Fewer would mean that a count was dropped along with
        // the chatter.
        Assert.Equal(20, hearts);
        cheering.ForEach(client => client.Dispose());
    }

    [Fact]
    public async Task House_players_keep_a_lone_player_company_without_closing_the_draw_early()
    {
        housePlayers = 5;
        // The backend from the base class was started with no house players, so it takes a restart
        // to bring them in.
        await Restart(TimeSpan.Zero);
        var draw = Draw;
        GoTo(draw.StartsAt - 20);
        using var viewer = await Connect(Player);
        await viewer.Join();
        // The clock goes second by second from before the start until the winners are told, so
        // that the house players get to act along the way.
        for (var second = -19; second <= 62; second++)
        {
            GoTo(draw.StartsAt + second);
            // Six seconds before the start the draw must still take a grid, whatever the house
            // players have done.
            if (second == -6)
            {
                await Enter(Player, JackpotGrid);
            }
        }

        List<(string Name, JsonNode Message)> heard = [];
        while (heard is not [.., ("topWinners", _)])
        {
            heard.Add(await viewer.Next());
        }

        var events = heard.ToLookup(each => each.Name, each => each.Message);
        // The viewer read its own join already, so the five heard here are the house players; the
        // last one counts six with the viewer.
        Assert.Equal((5, 6), (events["join"].Count(), events["join"].Last().Int("connectedNumber")));
        Assert.NotEmpty(events["counterEmoticon"]);

        // What a house player said of its grids along the way is what it is ranked by.
        var leader = Assert.Single(events["potentialWinner"]).List("potentialWinners")[0];
        var told = events["goodBalls"].Select(Scorer);
        Assert.Contains(
            (leader.Text("guestHash"), leader.Int("midDrawNumberOfGoodBalls")),
            told.Select(scorer => (scorer["shortPlayerInfo"]!.Text("guestHash"), scorer.Int("nbGoodBalls"))));
        // The fixed order of prizes is not enough to go by, so the hash is compared: the real
        // player's jackpot grid must stand first among the winners.
        Assert.Equal(await HashOf(Player), events["topWinners"].Single().List("winners")[0].Text("guestHash"));
    }

    /// <summary>
    /// The message groups players by their number of good balls. Single fails if it holds more than
    /// one such number, and the first player listed under it is returned.
    /// </summary>
    private static JsonNode Scorer(JsonNode message) => message["shortPlayerInfosByGoodBalls"]!.AsObject().Single().Value![0]!;

    private static async Task<string> HashOf(Client player) => (await player.Me())["profile"]!.Text("guestHash");

    private Task<LiveClient> Connect(Client player) => LiveClient.Connect(Backend.Origin, player.Token);
}
