using Ostrell.Utilities.Video;

namespace Pomvar;

/// <summary>Keeps the home screen's background video on the clip of the active jackpot, whoever chose it.</summary>
public sealed class JackpotPlaylist(PlaylistPlayer playlist) : DrawTypeBehaviour
{
    public static void RegisterClips()
    {
        foreach (var type in Enum.GetValues<DrawType>())
        {
            VideoClip.Register(ClipName(type), () => new JackpotClip(type));
        }
    }

    public static PlaylistPlayer Build()
    {
        var playlist = new PlaylistPlayer
        {
            TargetDisplay = new(),
            Player1 = new(),
            Player2 = new(),
            Items = [.. Enum.GetValues<DrawType>().Select(ClipName).Select(LoopingItem)],
        };
        return playlist.Having(new JackpotPlaylist(playlist)).With(playlist.TargetDisplay, playlist.Player1, playlist.Player2);
    }

    public override void HandleDrawType(DrawType drawType)
    {
        playlist.FirstItemName = ClipName(drawType);

        // A hidden player loads nothing; it is told again when it comes back.
        if (Object.ActiveInHierarchy && playlist.TargetDisplay?.Player is not null)
        {
            playlist.PlayItem(ClipName(drawType));
        }
    }

    private static string ClipName(DrawType type) => $"home-{type}";

    private static PlaylistMediaItem LoopingItem(string clip) => new() { Name = clip, Path = clip, Behaviour = PlaylistItemBehaviour.Loop };
}
