using Pomvar;
using static Zintor.TestHost.AppTest;

namespace Zintor.Tests;

/// <summary>Goes home as a lost player would: with the back key, and with buttons where that key does not help.</summary>
internal static class WayHome
{
    private const int Patience = 80;
    private const int KeysBeforeAButton = 6;

    private static ScreenManager Manager => ScreenManager.Instance;

    private static bool IsThere => Manager.CurrentScreen is HomeScreen home && Manager.GetLastPopup() is null
        && Target.All<IClickHandler>().Exists(target => target.Object.Name == "Menu" && target.Object.IsWithin(home));

    /// <summary>A popup that has outlived a navigation gets the back key only after the screen beneath it.</summary>
    private static bool IsPopupDeaf =>
        Manager.GetLastPopup() is not null && BackButtonHandler.GetTopObject() == Manager.CurrentScreen!.Object;

    public static bool Find()
    {
        for (var (step, clicks) = (1, 0); step <= Patience && !IsThere; step++)
        {
            if ((IsPopupDeaf || step % KeysBeforeAButton == 0) && Target.All<IClickHandler>() is [_, ..] buttons)
            {
                var cross = IsPopupDeaf ? buttons.Find(button => button.Object.Name == "Close") : null;
                Click((cross ?? buttons[^(1 + (clicks++ % buttons.Count))]).Point);
            }
            else
            {
                Press(Key.Escape);
            }

            RandomPlayer.Pause(0.5);
        }

        return IsThere;
    }
}
