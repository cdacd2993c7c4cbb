using Pomvar;

namespace Zintor.TestHost;

public abstract partial class AppTest
{
    /// <summary>Taps these numbers on the board that is on top.</summary>
    public static void PickNumbers(params IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
        {
            Click($"Ball {number}");
        }
    }

    /// <summary>Runs frames until a hint with this text shows and "Got it" can close it.</summary>
    public static void UntilHinted(string text)
    {
        UntilSeen(text);
        Advance(UntilShown<TutorialView>().EnableCloseDelay + Theme.EaseTime);
    }

    /// <summary>Marks the hints of the pick and confirmation screens as seen, so that none of them covers a control.</summary>
    public static void SkipPickHints() => MarkAsSeen("saveToggle", "randomButton", "multigrid", "dragToSend");

    /// <summary>Marks every hint of the game as seen.</summary>
    public static void SkipHints()
    {
        SkipPickHints();
        MarkAsSeen(Hints.PlayButtonKey, "goldJackpot", "store");
    }

    /// <summary>Marks every hint as seen and has saved grids go into the draw at once, as a player past the first days does.</summary>
    public static void ActAsRegular()
    {
        SkipHints();
        Preferences.SetInt(PlayerGameSettings.AutoSendGridsKey, 1);
    }

    private static void MarkAsSeen(params string[] hints) => Array.ForEach(hints, key => Preferences.SetInt($"__tuto__{key}", 1));
}
