/*
 * Pays out level rewards and announces unlocked jackpots. CheckLevelUp compares the stored level
 * with the one the player's XP reaches, has the server name the reward, credits it and shows a
 * popup; closing that popup starts the check again until no level is due, and then the callback
 * runs. CheckUnlockJackpot works apart from this and remembers the last announced jackpot in the
 * preferences. Each path has its own flag against overlapping runs.
 */
using Ostrell.XP;
using static Pomvar.ApiData.XpReward;

namespace Pomvar;

public sealed partial class ApplicationManager
{
    public bool LevelUpIsPlaying { get; private set; }

    public bool UnlockJackpotIsPlaying { get; private set; }

    /// <summary>Rewards the levels that are due, a popup for each, then calls back. A call made meanwhile is dropped.</summary>
    public void CheckLevelUp(Action? callback = null, bool checkUnlockJackpot = false)
    {
        if (LevelUpIsPlaying)
        {
            return;
        }

        var credits = User.MyCredits;
        // With a stored level of 3 and XP worth level 5 a reward is due; with 5 and 5 the run is
        // over.
        if (credits.XpLevel >= XPManager.Instance.GetLevel(credits.Xp))
        {
            callback?.Invoke();
            return;
        }

        // Raised before the request, so that a call made while the server is still answering is
        // dropped too.
        LevelUpIsPlaying = true;
        // Picked before the answer raises the level. With a stored level of 4 and jackpots
        // unlocking at 5 and 10 it is the one at 5, and it is announced if the answer says level
        // 5.
        var nextJackpot = Jackpots().FirstOrDefault(type => AppSettings.UnlockLevel(type) > credits.XpLevel);
        ApiManager.CheckXpReward(credits.Xp, response =>
        {
            if (!response.TryRead(out XpRewardData answer))
            {
                var error = response.Failure;
                Log.Info($"ApplicationManager - CheckLevelUp() => ApiManager.Instance.CheckXpReward() call is a failure data={error}");
                // Lowered before the callback, which may then start a new check. The stored level
                // is unchanged, so that check asks for the same reward again.
                LevelUpIsPlaying = false;
                callback?.Invoke();
                return;
            }

            Credit(answer.rewardPackContent);
            credits.SetUpXpAndLevel(answer.xp, answer.xpLevel);
            var unlocked = checkUnlockJackpot && AppSettings.UnlockLevel(nextJackpot) == answer.xpLevel ? nextJackpot : null;
            ShowLevelUpPopup(answer.xpLevel, answer.rewardPackContent, unlocked, () =>
            {
                // Must come before the repeated call, which would otherwise be dropped along with
                // the callback.
                LevelUpIsPlaying = false;
                CheckLevelUp(callback, checkUnlockJackpot);
            });
        });
    }

    /// <summary>Announces the highest unlocked jackpot once, then calls back. A call made meanwhile is dropped.</summary>
    public void CheckUnlockJackpot(Action? callback = null)
    {
        if (UnlockJackpotIsPlaying)
        {
            return;
        }

        // Takes the last unlocked type in enum order. Bronze stands for "none unlocked" and is not
        // announced.
        var highest = Enum.GetValues<DrawType>().LastOrDefault(User.HasUnlockJackpot, DrawType.bronzejackpot);
        if (highest == DrawType.bronzejackpot || $"{highest}" == Preferences.GetString(UserManager.MaxJackpotUnlockedKey))
        {
            callback?.Invoke();
        }
        else
        {
            UnlockJackpotIsPlaying = true;
            ShowUnlockJackpotPopup(highest, callback);
        }
    }

    /// <summary>
    /// Shows the popup without checking what was announced before, and records the type as
    /// announced when the popup opens rather than when it closes.
    /// </summary>
    public void ShowUnlockJackpotPopup(DrawType drawType, Action? callback = null)
    {
        Preferences.SetString(UserManager.MaxJackpotUnlockedKey, $"{drawType}");
        var popup = ScreenManager.Instance.CreatePopup<UnlockJackpotPopup>().Tracked($"UnlockJackpot/{drawType}").WhenClosed(() =>
        {
            UnlockJackpotIsPlaying = false;
            callback?.Invoke();
        });
        popup.Drawtype = drawType;
        popup.Show();
    }

    /// <summary>
    /// The bronze total includes the ad-free tickets here: 5 with 2 ad-free are shown as 3 and 2.
    /// </summary>
    private static void ShowLevelUpPopup(int level, RewardPackContentData reward, DrawType? unlocked, Action onClosed) =>
        ScreenManager.Instance.CreatePopup<LevelUpPopup>().Tracked($"LevelUp/{level}").WhenClosed(onClosed).Show(
            level,
            bronzeWithAdAmount: reward.bronzeTicket - reward.bronzeNoAdTicket,
            reward.bronzeNoAdTicket,
            reward.silverTicket,
            reward.goldTicket,
            reward.diamondTicket,
            reward.zintPoint,
            unlocked);

    /// <summary>
    /// The cast to a nullable type lets FirstOrDefault give null when no jackpot is left, instead
    /// of a real enum value.
    /// </summary>
    private static IEnumerable<DrawType?> Jackpots() => Enum.GetValues<DrawType>().Cast<DrawType?>();

    private static void Credit(RewardPackContentData reward)
    {
        var credits = User.MyCredits;
        Give(reward.bronzeTicket, amount => credits.AddGrids(amount, DrawType.bronzejackpot));
        Give(reward.bronzeNoAdTicket, amount => credits.AddNoAdGrids(amount));
        Give(reward.silverTicket, amount => credits.AddGrids(amount, DrawType.silverjackpot));
        Give(reward.goldTicket, amount => credits.AddGrids(amount, DrawType.goldjackpot));
        Give(reward.diamondTicket, amount => credits.AddGrids(amount, DrawType.diamondjackpot));
        Give(reward.zintPoint, credits.AddPoints);

        // Amounts of zero or less are skipped, so the credits are not touched for rewards that the
        // pack lacks.
        static void Give(int amount, Action<int> add)
        {
            if (amount > 0)
            {
                add(amount);
            }
        }
    }
}
