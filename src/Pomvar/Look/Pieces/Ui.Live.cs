namespace Pomvar;

public static partial class Ui
{
    /// <summary>Marks a draw that is being shown.</summary>
    public static Stack LiveTag() => Tag(Theme.Red, Box(Color.White).Sized(14), TagText("text.live_tag"));

    /// <summary>Dims and blocks a round button of the live room while the socket is down.</summary>
    public static RoundedBox OfflineCover() => DisabledCover().Configure(cover => cover.CatchesTaps = true);
}
