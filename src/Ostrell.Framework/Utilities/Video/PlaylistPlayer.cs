/*
 * Chooses which clip comes next and when, while the switching half of the class loads and swaps.
 * Begin, Step and PlayItem all end in PlayNextItem, and GetNextIndex decides what that plays. The
 * index itemIndex names the playing clip and changes only when the players swap, whereas
 * forcedNextIndex and nextSeekTime hold a request until then. An index of -1 stands for none.
 */
using System.Globalization;

namespace Ostrell.Utilities.Video;

/// <summary>Announces a clip by its name and the time in milliseconds at which it started.</summary>
public sealed class PlaylistItemPlayedEvent : Signal<string, float>;

/// <summary>Plays named clips without gaps: one player shows while the other loads what comes next. Times are in milliseconds.</summary>
public sealed partial class PlaylistPlayer : Component
{
    private int itemIndex = -1;
    private int forcedNextIndex = -1;
    private int lastEventIndex = -1;
    /// <summary>
    /// Starting at 1 makes Player1 the loading player, so the first clip opens there and the first
    /// swap turns this to 0.
    /// </summary>
    private int playerIndex = 1;
    private float nextSeekTime;

    public bool DEBUG { get; set; }

    public VideoSurface? TargetDisplay { get; set; }

    public VideoPlayer? Player1 { get; set; }

    public VideoPlayer? Player2 { get; set; }

    /// <summary>How long before the end of a clip the next one starts; at 0, it waits for the end.</summary>
    public float ProgressTimeMs { get; set; }

    /// <summary>Read at the start step only, so keep the component disabled until it is known.</summary>
    public string FirstItemName { get; set; } = "";

    public float FirstSeekTime { get; set; }

    public string[] PathParameters { get; set; } = [];

    public PlaylistItemPlayedEvent OnItemPlayed { get; } = new();

    public List<PlaylistMediaItem> Items { get; set; } = [];

    private PlaylistMediaItem? PlayingItem => ItemAt(itemIndex);

    public bool PlayItem(string name, float seekTime = 0) => PlayItem(GetItemIndex(name), seekTime);

    /// <summary>A looping clip that is already playing is only announced again.</summary>
    public bool PlayItem(int index, float seekTime = 0)
    {
        Trace($"PlaylistPlayer - PlayItem() index={index} seekTime={seekTime}");
        if (ItemAt(index) is not { } item)
        {
            return false;
        }

        if (index == itemIndex && item.Loops)
        {
            // Forgetting the last announced index lets Announce repeat a clip that it would
            // otherwise skip.
            lastEventIndex = -1;
            Announce(seekTime);
            return true;
        }

        (forcedNextIndex, isNextItemReady, nextSeekTime) = (index, false, seekTime);
        // With isNextItemReady cleared, a clip preloaded earlier is passed over, and PlayNextItem
        // loads the requested one at once instead of deferring it, even in the middle of a switch.
        return PlayNextItem();
    }

    public int GetItemIndex(string name) => Items.FindIndex(item => item.Name == name);

    public string? GetItemName(int index) => ItemAt(index)?.Name;

    public VideoPlayer? GetPlayingPlayer() => playerIndex == 0 ? Player1 : Player2;

    public VideoPlayer? GetLoadingPlayer() => playerIndex == 0 ? Player2 : Player1;

    public PlaylistMediaItem? GetNextItem() => ItemAt(GetNextIndex());

    /// <summary>
    /// The array is spread over the placeholders, so {0} takes the first parameter. A placeholder
    /// without a parameter throws, and literal braces must be doubled.
    /// </summary>
    public string FormatPath(string path) => string.Format(CultureInfo.InvariantCulture, path, PathParameters);

    protected override void Wake()
    {
        TargetDisplay?.Enabled = Enabled;
        Player1?.EventRaised += HandleMediaPlayerEvent;
        Player2?.EventRaised += HandleMediaPlayerEvent;
    }

    protected override void OnEnable()
    {
        if (!isSwitching)
        {
            GetPlayingPlayer()?.Play();
        }
    }

    protected override void Begin()
    {
        if (Player1 is null || Player2 is null || Items.Count == 0)
        {
            return;
        }

        // An unknown name gives -1, which forces nothing: GetNextIndex then falls back to the
        // first clip, still with FirstSeekTime.
        if (FirstItemName.Length > 0)
        {
            (forcedNextIndex, nextSeekTime) = (GetItemIndex(FirstItemName), FirstSeekTime);
        }

        PlayNextItem();
    }

    protected override void Step()
    {
        // The isSwitching test keeps later steps from asking again while the next clip loads. A
        // null from TimeLeft compares as false, so nothing happens then.
        if (!isSwitching && ProgressTimeMs > 0 && TimeLeft() <= ProgressTimeMs)
        {
            PlayNextItem();
        }
    }

    private double? TimeLeft()
    {
        if (PlayingItem is not { Loops: false } item || GetPlayingPlayer() is not { IsPlaying: true, DurationMs: { } whole } player)
        {
            return null;
        }

        // Duration is in seconds and can only shorten the clip: 5 on a clip of 8000 ms gives 5000,
        // so at position 4600 there are 400 ms left.
        return (item.Duration > 0 ? Math.Min(item.Duration * 1000, whole) : whole) - player.PositionMs;
    }

    private int GetNextIndex()
    {
        // The order matters: a forced index beats the clip's own behaviour.
        var index = PlayingItem switch
        {
            _ when forcedNextIndex >= 0 => forcedNextIndex,
            null => GetItemIndex(FirstItemName),
            { Behaviour: PlaylistItemBehaviour.SpecifyNext } item => GetItemIndex(item.NextId),
            { Loops: true } => itemIndex,
            _ => itemIndex + 1,
        };
        // An index without a clip becomes 0, so the list wraps: after index 2 of three clips comes
        // 0. An unknown NextId ends there too.
        return ItemAt(index) is null ? 0 : index;
    }

    private PlaylistMediaItem? ItemAt(int index) => Items.ElementAtOrDefault(index);

    private void Announce(float time)
    {
        // A clip that follows itself is not announced again, because its index equals the last one
        // announced.
        if (itemIndex != lastEventIndex && PlayingItem is { } item)
        {
            lastEventIndex = itemIndex;
            OnItemPlayed.Invoke(item.Name, time);
        }
    }

    private void Trace(string message)
    {
        if (DEBUG)
        {
            Log.Info(message);
        }
    }
}
