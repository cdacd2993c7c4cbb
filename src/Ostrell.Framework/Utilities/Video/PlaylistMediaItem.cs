namespace Ostrell.Utilities.Video;

/// <summary>What follows a clip.</summary>
public enum PlaylistItemBehaviour
{
    AutoNext,
    SpecifyNext,
    Loop,
}

/// <summary>Where a clip's path is looked up.</summary>
public enum MediaLocation
{
    /// <summary>Among the clips that come with the app: the path is the name of a <see cref="VideoClip"/>.</summary>
    Packaged,
    AbsolutePathOrUrl,
    ProgramFolder,
    DataFolder,
}

/// <summary>One clip of a playlist.</summary>
public sealed class PlaylistMediaItem
{
    public string Name { get; init; } = "";

    public MediaLocation Location { get; init; }

    /// <summary>A format text, which takes the playlist's path parameters.</summary>
    public string Path { get; init; } = "";

    /// <summary>How many seconds of the clip are used; 0 for all of it.</summary>
    public float Duration { get; init; }

    public PlaylistItemBehaviour Behaviour { get; init; }

    /// <summary>The name of the next clip, for <see cref="PlaylistItemBehaviour.SpecifyNext"/>.</summary>
    public string NextId { get; init; } = "";

    internal bool Loops => Behaviour == PlaylistItemBehaviour.Loop;

    internal string Locate(string path) => Location switch
    {
        MediaLocation.Packaged => VideoClip.Scheme + path,
        MediaLocation.ProgramFolder => System.IO.Path.Combine(AppContext.BaseDirectory, path),
        MediaLocation.DataFolder => System.IO.Path.Combine(App.DataFolder, path),
        _ => path,
    };
}
