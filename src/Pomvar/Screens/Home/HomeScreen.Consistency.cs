/*
 * Checks that the player's tickets, xp and grid totals can belong together, and holds back the
 * display queue until they do. CheckDataConsistency runs as the queue's first step and calls done
 * once FindInconsistency returns null. A failure clears the cache, boots again and comes back to
 * the same check, so the two methods form a loop that ends only with plausible data or with the
 * check switched off.
 */
namespace Pomvar;

public sealed partial class HomeScreen
{
    private const float ReloadPatience = 5;

    /// <summary>
    /// Set at the first failure and not cleared by a later success, so a second failure on this
    /// screen instance goes straight to the popup.
    /// </summary>
    private bool userdataConsistencyHasFailed;

    /// <summary>
    /// Returns the reason for the first mismatch, or null when the data holds together. Only the
    /// bronze jackpot's tickets and grids are looked at.
    /// </summary>
    private static string? FindInconsistency()
    {
        const DrawType bronze = DrawType.bronzejackpot;
        var (tickets, xp, total) = (User.MyCredits.GetGridCount(bronze), User.MyCredits.Xp, User.Misc.TotalPlayedGrids);
        var (temp, played) = (GridManager.Instance.GetNbTempGrids(bronze), GridManager.Instance.GetNbPlayedGrids(bronze));
        // The first arm that fits names the failure, so order decides the message: tickets 0, xp 0
        // and total 4 fits the first and fourth arms and is reported by the first. A new player
        // with 3 tickets, no xp and no grids fits none and passes.
        var failure = (tickets, xp, total) switch
        {
            (_, xp: 0, total: > 0) => "totalPlayedGrids and xp are not consistent",
            (_, _, total: 0) when temp + played > 0 => "totalPlayedGrids and played grids + temp grids for next draw are not consistent",
            (_, xp: > 0, total: 0) => "totalPlayedGrids and xp are not consistent",
            (tickets: 0, xp: 0, _) => "bronzeTickets and xp are not consistent",
            (tickets: 0, _, total: 0) => "bronzeTickets and totalPlayedGrids are not consistent",
            _ => null,
        };
        if (failure is not null)
        {
            Log.Info($"HomeScreen - CheckDataConsistency() bronzeTickets={tickets} xp={xp} totalPlayedGrids={total} "
                + $"tempGrids={temp} playedGrids={played}");
            Log.Warning($"HomeScreen - CheckDataConsistency() failed ({failure})");
        }

        return failure;
    }

    /// <summary>Reloads the player's data until it makes sense: silently the first time, and after that behind an error popup.</summary>
    private void CheckDataConsistency(Action done)
    {
        if (!AppSettings.CheckUserDataConsistency)
        {
            done();
            return;
        }

        // ReloadAndCheckAgain may have left the loader up, and it has to go before the next step
        // or the error popup appears.
        LoaderView.Instance.Hide();
        if (FindInconsistency() is null)
        {
            done();
        }
        else if (!userdataConsistencyHasFailed)
        {
            Log.Warning("HomeScreen - CheckDataConsistency() force refresh user data");
            userdataConsistencyHasFailed = true;
            Application.ClearAllCache();
            ReloadAndCheckAgain();
        }
        else
        {
            Log.Warning("HomeScreen - CheckDataConsistency() consistency already failed, display error popup before retry");
            Application.ClearAllCache();
            ApplicationManager.DisplayErrorPopup("check_user_consistency_failed", ReloadAndCheckAgain, trackError: true, "text.ok");
        }

        // One callback serves success and error alike: after a failed reload the old or missing
        // data is judged again, and if it is still wrong the popup offers the next try.
        void ReloadAndCheckAgain()
        {
            LoaderView.Instance.Show(autoHideDelay: ReloadPatience, allowBackDelay: ReloadPatience, displayWithDelay: false);
            var checkAgain = UnlessLeft(() => CheckDataConsistency(done));
            Application.Boot(checkAgain, errorCallback: _ => checkAgain());
        }
    }
}
