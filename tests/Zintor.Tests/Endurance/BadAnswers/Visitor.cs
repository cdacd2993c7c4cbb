using Pomvar;
using Zintor.Server;
using static Zintor.TestHost.AppTest;

namespace Zintor.Tests;

/// <summary>A player with an errand, who waits for the backend and gives up at the first thing that does not come.</summary>
internal static class Visitor
{
    /// <summary>Longer than the pause between two attempts at a call, and than any ad.</summary>
    private const double Patience = 6;

    /// <summary>Longer than a call takes whose three attempts all time out.</summary>
    private const double LongestCall = 40;

    private static readonly TimeSpan Period = TimeSpan.FromSeconds(new GameRules()[Jackpot.Bronze].Period);
    private static readonly TimeSpan AfterShow = TimeSpan.FromSeconds(new GameRules().ShowSeconds + 15);

    /// <summary>The buttons of what the back key does not leave.</summary>
    private static readonly string[] WaysOut = ["OK", "No", "DefaultAd", "CloseAd"];

    private static BaseScreen? Screen => ScreenManager.Instance.CurrentScreen;

    private static bool IsPopupShown => Scene.Find<BasePopup>() is not null;

    /// <summary>Goes home and does an errand that must succeed.</summary>
    public static void Do(Func<bool> errand)
    {
        Assert.True(GoesHome(), $"There is no way home {Describe()}");
        Assert.True(errand(), $"The errand stopped {Describe()}");
        Looks();
    }

    /// <summary>Lets this time pass, and then up to five minutes more, until a bronze show has just ended.</summary>
    public static void WaitForQuietSpell(TimeSpan atLeast = default)
    {
        Jump(atLeast + Period - TimeSpan.FromTicks((Clock.UtcNow - AfterShow).Ticks % Period.Ticks));
        Looks(seconds: 1.2);
    }

    public static bool Tap(params string[] controls) => controls.All(control => Patiently(() => TryClick(control, Patience)));

    public static bool Finds(string text) => Finds(() => Sees(text));

    public static bool Finds<T>()
        where T : class => Finds(() => Scene.Find<T>() is not null);

    public static bool Finds(Func<bool> sight) => Patiently(() => Within(Patience, sight));

    public static bool Types(string text)
    {
        Press(Key.A, KeyModifiers.Control);
        TypeText(text);
        return true;
    }

    /// <summary>Takes the time to look, in which the screen is drawn.</summary>
    public static bool Looks(double seconds = 0.5)
    {
        Within(seconds, () => false);
        Renderer.Capture(width: 54).Dispose();
        return true;
    }

    /// <summary>The waiting overlay must go by itself, unless something above it is asking the player.</summary>
    public static void AwaitOverlay() => Assert.True(
        Within(3 * LongestCall, () => DisplayList.HitTest(Viewport.Area.Center)?.IsWithin(LoaderView.Instance.Object) != true),
        $"The waiting overlay is stuck on {Screen?.Type}.");

    /// <summary>Backs out of everything, until the home screen has had its say.</summary>
    public static bool GoesHome()
    {
        for (var presses = 0; presses < 40; presses++)
        {
            if (Screen is HomeScreen && !Within(1.3, IsHomeCovered) && Background.Pending.Count == 0)
            {
                return true;
            }

            AwaitOverlay();
            if (!WaysOut.Any(control => TryClick(control, seconds: 0.05)) && (Screen is not HomeScreen || IsHomeCovered()))
            {
                Press(Key.Escape);
            }

            Within(0.3 + (presses / 10), () => false);
        }

        return false;

        static bool IsHomeCovered() => IsPopupShown || LoaderView.Instance.IsShown
            || DisplayList.HitTest(Find("Menu").WorldRect.Center)?.IsWithin(Find("Menu")) != true;
    }

    private static string Describe() => $"on {Screen?.Type}: {string.Join(" | ", VisibleTexts.TakeLast(25))}";

    /// <summary>Tries again for as long as a call is under way.</summary>
    private static bool Patiently(Func<bool> attempt)
    {
        for (var waited = 0.0; waited < LongestCall; waited += Patience)
        {
            if (attempt())
            {
                return true;
            }

            if (!Within(1.2, () => Background.Pending.Count > 0))
            {
                break;
            }
        }

        return false;
    }
}
