namespace Pomvar;

public static partial class Ui
{
    /// <summary>Marks a draw that is being shown.</summary>
    public static Stack LiveTag() => Tag(Theme.Red, Box(Color.White).Sized(14), TagText("text.live_tag"));

    /// <summary>Dims and blocks a round button of the live room while the socket is down.</summary>
    public static RoundedBox OfflineCover() => DisabledCover().Configure(cover => cover.CatchesTaps = true);

    /// <summary>Sets a transition up for <see cref="Play"/>: quick, played only when asked, and switching its object off.</summary>
    public static Transition Toggling(this Transition transition) => transition.Configure(static self =>
    {
        (self.In.Duration, self.Out.Duration) = (Theme.EaseTime, Theme.QuickTime);
        (self.PlaysOnEnable, self.DeactivatesAfterOut) = (false, true);
    });

    /// <summary>Switches the object on and plays in, or plays out.</summary>
    public static void Play(this Transition transition, bool shows)
    {
        if (shows)
        {
            transition.SetActive(true);
            transition.TransitionIn();
        }
        else
        {
            transition.TransitionOut();
        }
    }
}
