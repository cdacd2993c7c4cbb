namespace Pomvar.Tests;

/// <summary>A booted game whose player has points to spend, with its calls and its analytics on record.</summary>
public abstract class ShopperTest : AccountTest
{
    protected const string BuyPath = "/user/buyItem";
    protected const string ClaimPath = "/user/claimGain";
    protected const string GainsPath = "/user/getLastGain";
    protected const string CatalogPath = "/store/catalog";

    /// <summary>It costs 400 points.</summary>
    protected const string Coffee = "A free coffee";

    protected static int Points => User.MyCredits.GetPoints();

    protected static ScreenType CurrentScreen => ScreenManager.Instance.CurrentScreen!.Type;

    protected static void StartShopping(int points = 1000)
    {
        _ = Wire;
        BootGame();
        Ostrell.Tracker.TrackerManager.AddTracker(Analytics);
        StoreEventTracker.StartTracking();
        Backend.Grant(User.UserID, new() { Points = points - Points });
        ReloadPlayer();
        Preferences.SetInt("__tuto__store", 1);
    }

    protected static void OpenPartner(string id) => ShowScreen<SupplierScreen>(new() { ["supplier_id"] = id });

    protected static void Buy(string offer)
    {
        Click(offer);
        Click("popup.prizepurchase.buy".Localize());
        Click("text.yes".Localize());
    }

    protected static void UntilGone<T>()
        where T : class => Until(() => Scene.Find<T>() is null, what: $"the {typeof(T).Name} is gone");

    protected static void Refuse(string path, string error) => Wire.Refuse(path, error);

    /// <summary>A gain of the draw at that hour on the first day of the tests; without an hour, a purchase.</summary>
    protected static UserPrize Gain(string category, string label, string status = "init", int hour = 0, float amount = 1) => new()
    {
        Def = new() { Category = category, RawLabel = label, Amount = amount, Items = [new() { Category = category }] },
        Status = status,
        DrawId = hour == 0 ? 0 : 100 + hour,
        drawType = (DrawType)(hour % 4),
        timeAsTimeStamp = hour == 0 ? 0 : (uint)new DateTimeOffset(2030, 3, 12, hour, 0, 0, default).ToUnixTimeSeconds(),
    };

    /// <summary>Puts gains among the loaded ones, as a day before those that are there.</summary>
    protected static void AddDay(string date, params UserPrize[] gains)
    {
        Complete(done => PrizeManager.Instance.GetUserPrizes(done, useOffset: false, PrizeManager.myPrizesChunkSize));
        PrizeManager.Instance.DailyPrizes!.Add(new() { Dt = date, IsDisplayable = true, Prizes = [.. gains] });
    }
}
