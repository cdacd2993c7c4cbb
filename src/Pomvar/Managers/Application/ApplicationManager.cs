using System.Globalization;
using Ostrell.RemoteConfig;

namespace Pomvar;

/// <summary>The app's controller: status, boot and refresh, error popups, pages and links, and the rules of progression.</summary>
public sealed partial class ApplicationManager
{
    private const string androidReadyForSaleVersionKey = "androidReadyForSaleVersion";

    private ApplicationManager()
    {
    }

    public event Action? OnChangeActiveDrawType;

    public event Action? OnFreshDataReceived;

    public static ApplicationManager Instance => field ??= new();

    public AppData Data { get; } = new();

    /// <summary>How the system's language writes amounts, without a currency sign; null when no culture goes by that language.</summary>
    public NumberFormatInfo? NumberFormat => field ??= FindNumberFormat();

    /// <summary>The jackpot that the screens show.</summary>
    public DrawType ActiveDrawType { get; private set; } = DrawType.bronzejackpot;

    /// <summary>Bound by the user-action manager, for an action and whether it is forced.</summary>
    public Signal<(string Action, bool IsForced)> OnUserActionReceived { get; } = new();

    private static UserManager User => UserManager.Instance;

    private static RemoteConfigManager RemoteValues => RemoteConfigManager.Instance;

    /// <summary>False for a version that the store is still reviewing, which shows no rewards for ads.</summary>
    public static bool IsAppReadyForSale() =>
        AppSettings.Debug
        || (RemoteValues.IsInitialized && CompareAppVersion(RemoteValues.GetValue(androidReadyForSaleVersionKey, "")) is not > 0);

    /// <summary>The game does not watch the connection: a failed call tells soon enough.</summary>
    public static bool InternetIsOff() => false;

    /// <summary>Never answers: the location comes with the boot.</summary>
    public void GetIpLocation(Action<bool, string> callback)
    {
    }

    public void SetActiveDrawType(DrawType drawType, bool dispatch = true)
    {
        Log.Info($"SetActiveDrawType {drawType}");
        if (drawType != ActiveDrawType)
        {
            Activate(drawType, dispatch);
        }
    }

    /// <summary>Takes any text that names a metal, and dispatches even when the type stays the same.</summary>
    public bool SetActiveDrawType(string? drawTyperRef, bool dispatch = true)
    {
        Log.Info($"[ApplicationManager] Set active drawType from string : {drawTyperRef}");
        DrawType? named = Names("bronze") ? DrawType.bronzejackpot
            : Names("silver") ? DrawType.silverjackpot
            : Names("gold") ? DrawType.goldjackpot
            : Names("diamond") ? DrawType.diamondjackpot
            : null;
        if (named is { } drawType)
        {
            Activate(drawType, dispatch);
        }

        return named is not null;

        bool Names(string metal) => drawTyperRef?.Contains(metal, StringComparison.OrdinalIgnoreCase) == true;
    }

    public void DispatchUpdateDrawType() => OnChangeActiveDrawType?.Invoke();

    public void DispatchFreshDataReceived() => OnFreshDataReceived?.Invoke();

    public void ClearGlobalCache()
    {
        DrawManager.Instance.ClearCache();
        PrizeManager.Instance.ClearGlobalCache();
        PrizeManager.Instance.ClearStoreCache();
        SponsorManager.Instance.ClearGlobalCache();
        HasDoneBoot = false;
        WinnerManager.Instance.ClearCache();
        ApiManager.ClearGlobalCache();
    }

    public void ClearUserCache()
    {
        GridManager.Instance.ClearCache();
        PrizeManager.Instance.ClearUserCache();
        User.ClearCache();
        SponsorManager.Instance.ClearUserCache();
        ApiManager.ClearUserCache();
    }

    public void ClearAllCache()
    {
        ClearGlobalCache();
        ClearUserCache();
    }

    public void DeleteAllUserData()
    {
        ClearAllCache();
        User.Logout();
        User.ForgetToken();
        Preferences.DeleteAll();
        Preferences.Save();
        Services.FacebookManager.HandleDataDeletion();
    }

    /// <summary>Above 0 when the app is newer than a dotted version, whose missing components count as 0; null when it is none.</summary>
    private static int? CompareAppVersion(string? version)
    {
        return Read(App.Version) is { } own && Read(version) is { } other ? own.CompareTo(other) : null;

        static Version? Read(string? text) => Version.TryParse(text, out var read) || Version.TryParse($"{text}.0", out read)
            ? new(read.Major, read.Minor, Math.Max(read.Build, 0), Math.Max(read.Revision, 0))
            : null;
    }

    private static NumberFormatInfo? FindNumberFormat()
    {
        try
        {
            var format = LanguageHelper.GetCurrentCultureInfo().NumberFormat;
            format.CurrencySymbol = "";
            return format;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static ConfirmPopup NewMessage() => ScreenManager.Instance.CreatePopup<ConfirmPopup>();

    private void Activate(DrawType drawType, bool dispatch)
    {
        ActiveDrawType = drawType;
        if (dispatch)
        {
            DispatchUpdateDrawType();
        }
    }
}
