namespace Pomvar;

public sealed partial class UserActionManager
{
    private static void Reload(string? target)
    {
        var user = UserManager.Instance;
        switch (target)
        {
            case "prize":
                PrizeManager.Instance.ClearGlobalCache();
                PrizeManager.Instance.ClearUserCache();
                break;
            case "global":
                Application.ClearGlobalCache();
                Application.Boot();
                break;
            case "grids":
                GridManager.Instance.ClearCache();
                GridManager.Instance.LoadGrids();
                break;
            case "profile":
                user.MyProfile.ClearCache();
                user.GetData();
                break;
            case "credits":
                user.MyCredits.ClearCache();
                user.GetData();
                break;
            case "user":
                user.ClearCache();
                user.GetData();
                break;
            case "friends":
                SponsorManager.Instance.ClearCache();
                break;
            default:
                Application.ClearAllCache();
                Application.Boot();
                break;
        }
    }
}
