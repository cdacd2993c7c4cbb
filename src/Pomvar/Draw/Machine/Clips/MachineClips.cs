using Ostrell.Utilities.Video;

namespace Pomvar;

/// <summary>The machine's five clips, and the order in which they follow one another.</summary>
public static class MachineClips
{
    public const string OffLoop = "OffLoop";
    public const string Intro = "Intro";
    public const string BallOut = "BallOut";
    public const string Standard = "Standard";
    public const string Outro = "Outro";

    private const float Simmer = 0.24f;
    private const float Mixing = 0.85f;

    /// <summary>The second of the intro at which all bulbs are lit and the mixing starts.</summary>
    private const float Ignition = 4;

    private static readonly MachineClip Idling = new(seconds: 4)
    {
        Air = _ => Simmer,
        Bulb = (time, place) => 0.7f * Wave((time / 4) - (place * 2)),
        Searchlights = _ => 0.25f,
    };

    private static readonly MachineClip WakingUp = new(seconds: 9)
    {
        Air = time => time < Ignition ? float.Lerp(Simmer, 0.4f, time / Ignition) : 1,
        Bulb = (time, place) => time switch
        {
            < Ignition => Height(place) < time / Ignition ? 1 : 0,
            < Ignition + 1.5f => Wave((time - Ignition) * 2),
            _ => Chase(time, place),
        },
        Searchlights = time => time < Ignition ? 0.1f : 1,
    };

    private static readonly MachineClip CloseUp = new(seconds: 3.7f)
    {
        Air = _ => 1,
        Bulb = (time, place) => time < MachineBallView.FallDelay ? Wave((time * time) - (Height(place) * 2)) : 1,
        Searchlights = _ => 0,
        Spotlight = time => time < MachineBallView.FallDelay + 0.4f ? 0 : 1,
    };

    private static readonly MachineClip Running = new(seconds: 4.5f) { Air = _ => Mixing, Bulb = Chase };

    private static readonly MachineClip WindingDown = new(seconds: 4)
    {
        Air = time => float.Lerp(Mixing, 0, time / 4),
        Bulb = (time, place) => Height(place) < 1 - (time / 4) ? 1 : 0,
        Searchlights = time => 1 - (time / 4),
    };

    /// <summary>The first is what the player falls back on. "Standard" must follow "BallOut", because it drops the ball.</summary>
    public static List<PlaylistMediaItem> CreatePlaylist() =>
    [
        Item(OffLoop, Idling),
        Item(Intro, WakingUp, next: Standard),
        Item(BallOut, CloseUp, next: Standard),
        Item(Standard, Running),
        Item(Outro, WindingDown, next: OffLoop),
    ];

    private static PlaylistMediaItem Item(string name, MachineClip clip, string? next = null)
    {
        var path = $"Machine/{name}";
        VideoClip.Register(path, () => clip);
        var behaviour = next is null ? PlaylistItemBehaviour.Loop : PlaylistItemBehaviour.SpecifyNext;
        return new() { Name = name, Path = path, Behaviour = behaviour, NextId = next ?? "" };
    }

    private static float Chase(float time, float place) => Wave((time / 0.75f) - (place * 6));

    /// <summary>From 0 at the foot of the rim to 1 at its top.</summary>
    private static float Height(float place) => Math.Abs(place - 0.5f) * 2;

    /// <summary>Peaks at every whole number.</summary>
    private static float Wave(float turns) => MathF.Pow(float.CosPi(turns), 4);
}
