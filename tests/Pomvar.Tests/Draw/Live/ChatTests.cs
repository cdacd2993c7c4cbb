/*
 * Checks the chat of the live room: the words and pictures of a join, the pace and limit of its
 * queue, and its on/off button. Tests join a show, hand join messages to the DrawEventManager as
 * the room would, advance the clock and read the visible lines from ChatLines. The player's own
 * join comes first as a line of its own, so counts and positions include it.
 */
namespace Pomvar.Tests;

public sealed class ChatTests : LiveTest
{
    private static DrawEventManager Events => Scene.Find<DrawEventManager>()!;

    [AppFact]
    public void Each_kind_of_join_has_its_words_and_a_peers_name_and_picture_are_not_trusted()
    {
        JoinShow(-18);
        var win = new BestWinResult { prizeLabelArr = new() { [12] = "€250" } };
        // A well-formed JPEG in valid base64, so that only its 600 by 600 size can have it
        // refused; Bob's text fails already at decoding.
        var huge = Convert.ToBase64String(Art.Dot.ToTexture(600, 600).EncodeJpeg(1));
        Events.HandleJoin(new()
        {
            playerInfos =
            [
                new() { name = "Me again", guestHash = UserManager.Instance.MyProfile.GuestHash },
                new() { name = "Ann", nbGridSent = 49, encoded64ProfileIcon = LiveIcon.Encode(Art.Mascot(0)) },
                new() { name = "Bob", nbGridSent = 50, gender = "M", encoded64ProfileIcon = "not base64!" },
                new() { name = "Cleo", hasBestWin = true, bestWinResult = win, gender = "F", encoded64ProfileIcon = huge },
                new() { name = "Maximilienne-Rose", hasBestWin = true, bestWinResult = win, nbGridSent = 100 },
                new() { isGuest = true, guestHash = "ABCDEF", hasBestWin = true },
                new() { name = "<b>Eve</b>", hasBestWin = true, bestWinResult = new() },
            ],
        });
        Advance(2);

        // The entry with the player's own hash adds no line. The number of grids is told from 50
        // on, so Ann's 49 go unsaid; the long name is cut to 15 characters, and a guest shows the
        // first three of the hash. A win without a label reads as a dash. Seven lines at four a
        // second fit in the 2 seconds.
        Assert.Equal(
            [
                $"{OwnName} joined", "Ann joined", "Bob joined with 50 grids", "Cleo, winner of €250, joined",
                "Maximilienne-Ro, winner of €250, joined with 100 grids", "Guest ABC joined", "<b>Eve</b>, winner of -, joined",
            ],
            ChatLines);
        var lines = Scene.Find<ChatManager>()!.GetAllInChildren<ChatItem>();
        var pictures = Array.ConvertAll(lines, line => line.GetInChildren<Picture>()!.Sprite);
        Assert.IsType<Texture>(pictures[1]);
        Assert.Equal([Art.MaleAvatar, Art.FemaleAvatar, Art.NeutralAvatar], pictures[2..5]);
        Assert.StartsWith("<b>", lines[^1].GetInChildren<Label>()!.PlainText);
        Screenshot("live-chat");

        Advance(7);
        Assert.Empty(ChatLines);
    }

    [AppFact]
    public void The_lines_rise_beside_the_glass_and_clear_the_machine_s_stand()
    {
        JoinShow(10);
        Events.HandleJoin(new() { playerInfos = [.. Enumerable.Range(1, 3).Select(number => new PlayerInfo { name = $"Maximilienne {number}" })] });
        Advance(1.5);

        var machine = Scene.Root.SelfAndDescendants().First(node => node.Name == "Machine");
        var lines = Scene.Find<ChatManager>()!.GetAllInChildren<ChatItem>();
        Assert.Equal(4, lines.Length);
        // Y grows upwards, so the lower edge of each line must lie above the stand's top, with one
        // unit of tolerance.
        Assert.All(lines, line => Assert.True(line.Object.WorldRect.Min.Y >= machine.WorldRect.Min.Y + MachineLayout.StandTop - 1));
    }

    /// <summary>
    /// P1 comes out at once and then one line each quarter second, so P5 is the latest after 1.1 s.
    /// Twenty more wait behind P1 and the rest of the 40 are dropped, which makes P21 the last.
    /// Four lines show at a time, and a fifth object is the spare.
    /// </summary>
    [AppFact]
    public void A_crowd_is_shown_four_a_second_up_to_the_queues_cap_on_a_few_reused_lines()
    {
        JoinShow(10);
        Advance(1);
        Events.HandleJoin(new() { playerInfos = [.. Enumerable.Range(1, 40).Select(number => new PlayerInfo { name = $"P{number}" })] });
        Advance(1.1);
        Assert.Equal("P5 joined", ChatLines[^1]);
        Advance(5);

        Assert.Equal(["P18 joined", "P19 joined", "P20 joined", "P21 joined"], ChatLines);
        Assert.Equal(5, Scene.Find<ChatManager>()!.GetAllInChildren<ChatItem>(includeInactive: true).Length);
    }

    [AppFact]
    public void A_chat_closed_in_the_middle_of_a_pause_shows_lines_again_and_stays_closed_for_the_next_show()
    {
        JoinShow(10);
        Click("Chat");
        Advance(1);
        Events.HandleJoin(new() { playerInfos = [new() { name = "Ann" }] });
        Click("Chat");
        Events.HandleJoin(new() { playerInfos = [new() { name = "Bob" }] });
        Advance(0.5);
        Assert.True(Sees("Ann joined") && Sees("Bob joined"));

        Click("Chat");
        ReopenShow();
        Assert.Null(Scene.Find<ChatManager>());
        // Three clicks in all: off, on, and off again before the show is reopened.
        Assert.Equal((2, 1), (Tracked("Chat/Off"), Tracked("Chat/On")));
    }

    /// <summary>
    /// While the chat is closed nothing leaves the queue, so it keeps P1 to P20 of the 25.
    /// Reopening alone shows none of them; the next join sets them going. Zoe finds the queue full
    /// and is left out, and the twenty lines take about 5 of the 6 seconds.
    /// </summary>
    [AppFact]
    public void A_chat_reopened_on_a_full_queue_shows_its_lines_again()
    {
        JoinShow(10);
        Click("Chat");
        Advance(1);
        Events.HandleJoin(new() { playerInfos = [.. Enumerable.Range(1, 25).Select(number => new PlayerInfo { name = $"P{number}" })] });
        Click("Chat");
        Advance(0.5);
        Assert.DoesNotContain(ChatLines, line => line.StartsWith('P'));

        Events.HandleJoin(new() { playerInfos = [new() { name = "Zoe" }] });
        Advance(6);
        Assert.Equal(["P17 joined", "P18 joined", "P19 joined", "P20 joined"], ChatLines[^4..]);
    }

    /// <summary>
    /// A blank first name makes a guest even when there is a last name, and a blank last name adds
    /// no initial. The two spaces in the second case are exact: the first name keeps its twelfth
    /// character, a space, before the one that precedes the initial.
    /// </summary>
    [Theory]
    [InlineData("  gwendolyn ", " smith", "Gwendolyn S.")]
    [InlineData("Marie-Laure Anne", "Roy", "Marie-Laure  R.")]
    [InlineData("Ann", " ", "Ann")]
    [InlineData(" ", "Smith", "")]
    public void The_players_name_is_a_short_first_name_and_an_initial(string first, string last, string expected)
    {
        var name = new LiveName(first, last);
        Assert.Equal((expected, expected == ""), (name.Shown, name.IsGuest));
    }
}
