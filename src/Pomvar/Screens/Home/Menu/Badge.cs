namespace Pomvar;

/// <summary>Shows how many prizes the player has not seen yet, and whether there are new winners.</summary>
public sealed class Badge(BadgeType badgeType, Node target, Label badgeText) : Component
{
    /// <summary>The preference that holds the newest prize day that the player was told about, in unix seconds.</summary>
    public const string LastDailyPrizesTsKey = "__last_daily_prizes_ts__";

    /// <summary>The preference that holds how many prizes that day had.</summary>
    public const string LastDailyPrizesNbKey = "__last_daily_prizes_nb__";

    private const int Unknown = -1;

    /// <summary>A count for the top right corner of its parent.</summary>
    public static Badge Create(BadgeType type)
    {
        var count = Ui.TagText();
        var mark = Ui.Badge(count).PoppingIn();
        return new Badge(type, mark, count).Fill().With(mark);
    }

    protected override void OnEnable()
    {
        MainMenu.OnMainMenuHidden += Refresh;
        ApplicationManager.Instance.OnFreshDataReceived += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        MainMenu.OnMainMenuHidden -= Refresh;
        ApplicationManager.Instance.OnFreshDataReceived -= Refresh;
    }

    private static int CountNewWinners() => ApplicationManager.Instance.ShouldDisplayNewWinnersBadge() ? 1 : 0;

    private static int CountNewGains()
    {
        var prizes = PrizeManager.Instance;
        var (day, count) = (Preferences.GetInt(LastDailyPrizesTsKey, Unknown), Preferences.GetInt(LastDailyPrizesNbKey, Unknown));
        if ((day == Unknown || count == Unknown) && prizes.Loaded)
        {
            var newestDay = prizes.GetLastDailyPrizesTs();
            (day, count) = prizes.GetLastDailyPrizesNb(newestDay) is > 0 and var won ? (newestDay, won) : (0, 0);
            Preferences.SetInt(LastDailyPrizesTsKey, day);
            Preferences.SetInt(LastDailyPrizesNbKey, count);
        }

        return prizes.CalculateNewPrizesNb(day, count) + prizes.VipNbActions;
    }

    private void Refresh()
    {
        var count = badgeType switch
        {
            BadgeType.Gains => CountNewGains(),
            BadgeType.Winners => CountNewWinners(),
            _ => CountNewGains() + CountNewWinners(),
        };
        badgeText.Text = $"{count}";
        target.SetActive(count > 0);
    }
}
