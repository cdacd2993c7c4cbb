/*
 * Plays a small playlist of blank three-second clips through a PlaylistPlayer that has two players
 * and one target display, and records each announced item with its start time in played. The items
 * form a chain: "first" is followed by "second", which names "idle" as its successor, and "idle"
 * loops. The playlist is created disabled, so a test can set the first item, its seek time and the
 * progress time before enabling it. Start does this and waits for the first announcement.
 */
using Ostrell.Utilities.Video;

namespace Ostrell.Utilities.Tests;

public class PlaylistPlayerTests : AppTest
{
    private readonly List<(string Name, float Time)> played = [];
    private readonly PlaylistPlayer playlist = new()
    {
        Enabled = false,
        TargetDisplay = new(),
        Player1 = new(),
        Player2 = new(),
        PathParameters = ["blank"],
        Items =
        [
            new() { Name = "idle", Path = "{0}", Behaviour = PlaylistItemBehaviour.Loop },
            new() { Name = "first", Path = "{0}", Duration = 2 },
            new() { Name = "second", Path = "{0}", Behaviour = PlaylistItemBehaviour.SpecifyNext, NextId = "idle" },
        ],
    };

    public PlaylistPlayerTests()
    {
        // The name has to match the path that the items get when "{0}" is filled from
        // PathParameters.
        VideoClip.Register("blank", () => new Blank());
        playlist.OnItemPlayed.Bind((name, time) => played.Add((name, time)));
        Scene.Add(playlist.Having(playlist.TargetDisplay!, playlist.Player1!, playlist.Player2!));
    }

    /// <summary>
    /// Evaluated anew at each use, so it reflects what has been played up to that assertion.
    /// </summary>
    private IEnumerable<string> Names => played.Select(item => item.Name);

    [AppTheory]
    [InlineData(0, 2)]
    [InlineData(500, 0.5)]
    public void Clips_follow_one_another_until_one_loops(float progressTimeMs, double firstSeconds)
    {
        playlist.ProgressTimeMs = progressTimeMs;
        Start("first", seekTime: 1000);
        // Checks 0.1 s before and 0.1 s after the expected change, which pins the moment of the
        // switch.
        Advance(firstSeconds - 0.1);
        Assert.Equal(["first"], Names);
        Advance(0.2);
        Assert.Equal(["first", "second"], Names);

        // Long enough for the three seconds of "second" and for more than one round of "idle",
        // which is still announced just once.
        Advance(10);
        Assert.Equal(["first", "second", "idle"], Names);
        Assert.True(playlist.TargetDisplay is { Enabled: true, Player: { IsPlaying: true, IsLooping: true } });
    }

    /// <summary>
    /// The 300 ms jump counts as loading time: 2000 + 300 = 2300. From 2800 the sum would be 3100,
    /// past the clip's end at 3000, so the start is held at 2900, which is the end less the 100 ms
    /// of ProgressTimeMs.
    /// </summary>
    [AppTheory]
    [InlineData(2000, 2300)]
    [InlineData(2800, 2900)]
    public void A_clip_starts_later_by_its_loading_time_but_not_beyond_its_end(float seekTime, float start)
    {
        playlist.ProgressTimeMs = 100;
        Start("idle");
        playlist.PlayItem("second", seekTime);
        Jump(TimeSpan.FromMilliseconds(300));
        Assert.Equal(("second", start), played[1]);
    }

    [AppFact]
    public void The_looping_clip_on_show_is_announced_again_without_a_seek_and_an_unknown_one_is_refused()
    {
        Start("idle");
        // The announcement carries the requested 2500, yet the position checked below is still
        // near the beginning, so playback was not moved.
        Assert.True(playlist.PlayItem("idle", 2500));
        Assert.False(playlist.PlayItem("missing"));
        Frames(2);

        Assert.Equal([("idle", 2500f)], played[1..]);
        Assert.InRange(playlist.GetPlayingPlayer()!.PositionMs!.Value, 0, 200);
    }

    [AppFact]
    public void A_request_replaces_the_clip_that_is_loading_even_the_first()
    {
        (playlist.FirstItemName, playlist.Enabled) = ("first", true);
        // While its player is disabled, "first" does not get as far as being announced, so the
        // next request finds it still loading.
        playlist.Player1!.Enabled = false;
        Frames(2);
        playlist.PlayItem("second");
        playlist.Player1.Enabled = true;
        Frames(2);
        Assert.Equal(["second"], Names);

        // The successor comes from NextId of "second", not from the order of Items.
        Assert.True(playlist.PlayNextItem());
        Frames(2);
        Assert.Equal(["second", "idle"], Names);
    }

    private void Start(string name, float seekTime = 0)
    {
        Assert.False(playlist.TargetDisplay!.Enabled);
        (playlist.FirstItemName, playlist.FirstSeekTime, playlist.Enabled) = (name, seekTime, true);
        Until(() => played.Count > 0);
    }

    private sealed class Blank() : VideoClip(100, 100, seconds: 3)
    {
        public override void Draw(Painter painter, float time)
        {
        }
    }
}
