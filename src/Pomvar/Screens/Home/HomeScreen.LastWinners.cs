/*
 * Shows winners the player hasn't seen yet, using two timestamps kept as text in Preferences: the
 * newest known from the server and the newest already shown. ShowLastWinnersPopup asks the server
 * only when the first is ahead of the second, and TakeUnseenWinners then moves the second forward.
 * Paths without a popup call done directly, and the popup calls it on closing.
 */
using System.Globalization;

namespace Pomvar;

public sealed partial class HomeScreen
{
    private void ShowLastWinnersPopup(Action done)
    {
        var newest = ReadTimestamp(LastWinnersPopup.LastWinnerFromServerTs);
        var shown = ReadTimestamp(LastWinnersPopup.LastWinnerShownTs);
        // With 100 already shown, a newest of 100 ends here and one of 120 goes on to the request.
        // Zero means that no winner is known.
        if (newest == 0 || newest <= shown || User.Misc.TotalPlayedGrids <= 0)
        {
            done();
            return;
        }

        // TakeUnseenWinners stands last in the condition because it stores the new mark: an
        // earlier failure must leave the mark alone, or those winners would be lost.
        ApiManager.GetLastWinners(shown, response =>
        {
            // A player who has left meanwhile meets these winners at the next visit, and not over a grid or a draw.
            if (IsActiveAndEnabled
                && response.IsSuccess
                && response.TryGetData<LastWinnersData>(out var answer)
                && TakeUnseenWinners(answer) is [_, ..] winners)
            {
                answer.Winners = winners;
                ScreenManager.Instance.CreatePopup<LastWinnersPopup>().WhenClosed(done).Show(answer);
            }
            else
            {
                done();
            }
        });
    }

    /// <summary>Those beyond the answer's limit count as shown too.</summary>
    private static List<WinnerData> TakeUnseenWinners(LastWinnersData answer)
    {
        var shown = ReadTimestamp(LastWinnersPopup.LastWinnerShownTs);
        var unseen = (answer.Winners ?? []).Where(winner => shown == 0 || winner.Ts > shown).ToList();
        // The cast to a nullable makes Max return null for an empty list instead of throwing. With
        // 100 shown, winners at 110 and 130 and a limit of 1, the mark becomes 130 and only the
        // first in the list is returned.
        if (unseen.Max(winner => (double?)winner.Ts) is > 0 and var newest)
        {
            Preferences.SetString(LastWinnersPopup.LastWinnerShownTs, newest.ToString(CultureInfo.InvariantCulture));
        }

        return [.. unseen.Take(answer.Limit)];
    }

    /// <summary>
    /// A missing or unreadable value counts as 0. Reading and writing both use the invariant
    /// culture, so a change of the device's language doesn't alter the number.
    /// </summary>
    private static double ReadTimestamp(string key) =>
        double.TryParse(Preferences.GetString(key, "0"), CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
}
