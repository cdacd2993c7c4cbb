using Ostrell.XP;
using static Pomvar.ApiData.XpReward;

namespace Pomvar;

public sealed partial class ApplicationManager
{
    /// <summary>Creates and shows the popup of a new level, its reward and the jackpot that it opens, if any.</summary>
    public static Func<int, RewardPackContentData, DrawType?, BasePopup>? OpenLevelUpPopup { get; set; }

    /// <summary>Creates and shows the popup of an unlocked jackpot.</summary>
    public static Func<DrawType, BasePopup>? OpenUnlockJackpotPopup { get; set; }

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
        if (credits.XpLevel >= XPManager.Instance.GetLevel(credits.Xp))
        {
            callback?.Invoke();
            return;
        }

        LevelUpIsPlaying = true;
        var nextJackpot = Jackpots().FirstOrDefault(type => UnlockLevel(type) > credits.XpLevel);
        ApiManager.CheckXpReward(credits.Xp, response =>
        {
            if (!response.IsSuccess || !response.TryGetData<XpRewardData>(out var answer))
            {
                Log.Info(
                    $"ApplicationManager - CheckLevelUp() => ApiManager.Instance.CheckXpReward() call is a failure data={response.ErrorMessage}");
                LevelUpIsPlaying = false;
                callback?.Invoke();
                return;
            }

            Credit(answer.rewardPackContent);
            credits.SetUpXpAndLevel(answer.xp, answer.xpLevel);
            var unlocked = checkUnlockJackpot && UnlockLevel(nextJackpot) == answer.xpLevel ? nextJackpot : null;
            Follow(OpenLevelUpPopup?.Invoke(answer.xpLevel, answer.rewardPackContent, unlocked), $"LevelUp/{answer.xpLevel}", () =>
            {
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

    public void ShowUnlockJackpotPopup(DrawType drawType, Action? callback = null)
    {
        Preferences.SetString(UserManager.MaxJackpotUnlockedKey, $"{drawType}");
        Follow(OpenUnlockJackpotPopup?.Invoke(drawType), $"UnlockJackpot/{drawType}", () =>
        {
            UnlockJackpotIsPlaying = false;
            callback?.Invoke();
        });
    }

    private static void Follow(BasePopup? popup, string trackId, Action onClosed)
    {
        if (popup?.Tracked(trackId).WhenClosed(onClosed) is null)
        {
            onClosed();
        }
    }

    private static IEnumerable<DrawType?> Jackpots() => Enum.GetValues<DrawType>().Cast<DrawType?>();

    private static int? UnlockLevel(DrawType? type) => AppSettings.LevelByJackpot?.TryGetValue($"{type}", out var level) == true ? level : null;

    private static void Credit(RewardPackContentData reward)
    {
        var credits = User.MyCredits;
        Give(reward.bronzeTicket, amount => credits.AddGrids(amount, DrawType.bronzejackpot));
        Give(reward.bronzeNoAdTicket, amount => credits.AddNoAdGrids(amount));
        Give(reward.silverTicket, amount => credits.AddGrids(amount, DrawType.silverjackpot));
        Give(reward.goldTicket, amount => credits.AddGrids(amount, DrawType.goldjackpot));
        Give(reward.diamondTicket, amount => credits.AddGrids(amount, DrawType.diamondjackpot));
        Give(reward.zintPoint, credits.AddPoints);

        static void Give(int amount, Action<int> add)
        {
            if (amount > 0)
            {
                add(amount);
            }
        }
    }
}
