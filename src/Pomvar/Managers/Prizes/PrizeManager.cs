using Ostrell.Cache;
using UserPrizesData = Pomvar.ApiData.Prizes.UserPrizesData;

namespace Pomvar;

/// <summary>Holds everything about prizes: the player's gains by day, the prize lists of the draws, and the points store.</summary>
public sealed partial class PrizeManager
{
    private const string USER_IS_VIP_KEY = "__USER_IS_VIP_KEY__";
    private const string VIP_NB_ACTIONS_KEY = "__VIP_NB_ACTIONS_KEY__";
    private const string VIP_URL_KEY = "__VIP_URL__";
    private const double PRIZES_VIP_CACHE_DURATION = 300;
    private const double PrizesCacheDuration = 86400;
    private const string PrizesKey = "user/prizes";
    private const string ReachedMaxDaysKey = "user/prizes/reachedMaxDays";

    private readonly CachedJson<List<UserDailyPrizes>> cachedPrizes = new(UserManager.CacheNamespace, PrizesKey);
    private string? maxDt = "";

    private PrizeManager() => LoadFromCache();

    public event Action<int>? OnVipNbActionsChange;

    public static PrizeManager Instance => field ??= new();

    /// <summary>The days in one page of the prizes screen.</summary>
    public static int myPrizesChunkSize { get; set; } = 10;

    /// <summary>The days loaded so far, newest first; null before the first page.</summary>
    public List<UserDailyPrizes>? DailyPrizes { get; private set; }

    public bool UserIsVip { get; private set; }

    /// <summary>The VIP actions that wait for the player.</summary>
    public int VipNbActions { get; private set; }

    public string VipUrl { get; private set; } = "";

    /// <summary>The backend has no older days to give.</summary>
    public bool ReachedMaxDays { get; private set; }

    /// <summary>Whether <see cref="DailyPrizes"/> holds a first page that still stands.</summary>
    public bool Loaded { get; private set; }

    private static CacheManager UserCache => CacheManager.GetCache(UserManager.CacheNamespace);

    private static UserCredits Credits => UserManager.Instance.MyCredits;

    /// <summary>Loads the first page of days, unless it is cached, or else the next one. Calls back after a failure too.</summary>
    public void GetUserPrizes(Action? callback, bool useOffset, int limit)
    {
        Log.Info($"PrizeManager - GetUserPrizes() - Loaded={Loaded}, useOffset={useOffset}, "
            + $"remaining cache(user/prizes)={cachedPrizes.SecondsLeft}");
        if (!useOffset)
        {
            Loaded &= cachedPrizes.IsValid;
            if (Loaded)
            {
                callback?.Invoke();
                return;
            }
        }

        var offset = useOffset ? DailyPrizes?.Count ?? 0 : 0;
        ApiManager.GetUserPrizes(offset, limit, maxDt, "", "", response =>
        {
            // A later page fits only behind the days that it was asked after; the list may have been replaced or extended meanwhile.
            if ((offset == 0 || offset == DailyPrizes?.Count) && response.TryRead(out UserPrizesData data))
            {
                ApplyPage(data, isFirst: offset == 0, limit);
            }

            callback?.Invoke();
        });
    }

    public void ResetVipNbActions()
    {
        VipNbActions = 0;
        Preferences.SetFloat(VIP_NB_ACTIONS_KEY, 0);
        OnVipNbActionsChange?.Invoke(0);
    }

    /// <summary>Has the days fetched anew within minutes, when the player may have changed them on the VIP page.</summary>
    public void ExpirePrizesSoon() => UserCache.SetDataExpiration(PrizesKey, PRIZES_VIP_CACHE_DURATION);

    public bool LoadFromCache()
    {
        UserIsVip = Preferences.GetString(USER_IS_VIP_KEY, "N") == "Y";
        VipNbActions = (int)Preferences.GetFloat(VIP_NB_ACTIONS_KEY);
        VipUrl = Preferences.GetString(VIP_URL_KEY);
        if (Loaded && cachedPrizes.IsValid)
        {
            return true;
        }

        if (!cachedPrizes.TryRead(out var days))
        {
            return false;
        }

        (DailyPrizes, Loaded, ReachedMaxDays) = (days, true, UserCache.GetData(ReachedMaxDaysKey) == "Y");
        Log.Info("PrizeManager - LoadFromCache() found cache");
        return true;
    }

    public void SaveInCache()
    {
        Preferences.SetString(USER_IS_VIP_KEY, UserIsVip ? "Y" : "F");
        Preferences.SetFloat(VIP_NB_ACTIONS_KEY, VipNbActions);
        Preferences.SetString(VIP_URL_KEY, VipUrl);
        if (DailyPrizes is not null)
        {
            cachedPrizes.Write(DailyPrizes, UserIsVip ? PRIZES_VIP_CACHE_DURATION : PrizesCacheDuration);
            UserCache.SetData(ReachedMaxDaysKey, ReachedMaxDays.ToFlag(), seconds: -1);
        }
    }

    public void ClearCache()
    {
        ClearGlobalCache();
        ClearUserCache();
    }

    /// <summary>What is in memory stays on show until the next first page replaces it.</summary>
    public void ClearUserCache()
    {
        cachedPrizes.Clear();
        UserCache.ClearData(ReachedMaxDaysKey);
        Preferences.DeleteKey(USER_IS_VIP_KEY);
        Preferences.DeleteKey(VIP_NB_ACTIONS_KEY);
        Preferences.DeleteKey(VIP_URL_KEY);
        (ReachedMaxDays, Loaded) = (false, false);
    }

    private static void ApplyCredits(UserPrizesData data)
    {
        if (!string.IsNullOrEmpty(data.nbPoints))
        {
            Credits.SetPoints(data.nbPoints.ToInt(Credits.Points));
        }

        if (data.updateCredits == "Y")
        {
            Credits.ClearCache();
        }
    }

    private void ApplyPage(UserPrizesData data, bool isFirst, int limit)
    {
        if (isFirst)
        {
            (VipNbActions, UserIsVip, VipUrl) = (data.vipNbActions.ToInt(), data.vipUserFlg == "Y", data.vipUrl.NullIfEmpty() ?? VipUrl);
            (DailyPrizes, ReachedMaxDays) = ([], false);
        }

        var days = (data.userGainArr ?? []).Select(day => PrizeReader.ReadDay(day, data.prizeRefArr ?? [])).ToList();
        (DailyPrizes ??= []).AddRange(days);
        maxDt = days.Count > 0 ? days[^1].Dt : maxDt;
        ReachedMaxDays |= days.Count == 0 || days.Count < limit;
        ApplyCredits(data);
        if (isFirst)
        {
            SaveInCache();
        }

        Loaded = true;
    }
}
