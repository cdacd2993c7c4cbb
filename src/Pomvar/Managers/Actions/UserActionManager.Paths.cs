using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

public sealed partial class UserActionManager
{
    private static ScreenType? PlainScreen(string? target) => target switch
    {
        "prizes" => ScreenType.PrizesScreen,
        "sponsor" => ScreenType.SponsorScreen,
        "moreGrids" => ScreenType.MoreGridsScreen,
        "profile" => ScreenType.MyProfileScreen,
        "myPrizes" => ScreenType.MyPrizesScreen,
        "myGrids" => ScreenType.MyGridsScreen,
        _ => null,
    };

    // A number parses too, whether or not a type has it.
    private static DrawType ReadDrawType(string? name, DrawType fallback) =>
        name.ToEnum(fallback) is var type && Enum.IsDefined(type) ? type : fallback;

    private static Draw? FindDraw(DrawType type, string? drawId)
    {
        var draws = DrawManager.Instance;
        return drawId is null
            ? draws.GetDraw(type)
            : new[] { draws.GetPreviousDraw(type), draws.GetDraw(type), draws.GetNextDraw(type) }
                .LastOrDefault(draw => draw is not null && $"{draw.Id}" == drawId);
    }

    private void Navigate(UserAction action)
    {
        var argument = action[2];
        switch (action[1])
        {
            case var target when PlainScreen(target) is { } screen:
                Show(screen);
                break;
            case "home":
                Application.SetActiveDrawType(ReadDrawType(argument, DrawType.bronzejackpot));
                Show(ScreenType.HomeScreen);
                break;
            case "newGrid":
                Application.SetActiveDrawType(ReadDrawType(argument, Application.ActiveDrawType));
                Show(ScreenType.PickScreen);
                break;
            case "live" or "draw":
                OpenDraw(ReadDrawType(argument, Application.ActiveDrawType), drawId: action[3]);
                break;
            case "contest":
                Show(ScreenType.StoreScreen, new() { ["store_tag"] = "contest", ["origin"] = "action" });
                break;
            case "store" when argument is not null:
                Show(ScreenType.SupplierScreen, new() { ["supplier_id"] = argument });
                break;
            case "store":
                Show(ScreenType.StoreScreen, new() { ["origin"] = "action" });
                break;
            case "legal":
                Application.OpenLegalPage(argument);
                break;
            case "support":
                Application.OpenHelpPage(argument);
                break;
            case "privacy":
                Application.OpenPrivacyPage(argument);
                break;
            case "terms":
                Application.OpenTermsPage(argument);
                break;
            case "winners":
                Application.OpenWinnersPage();
                break;
            case "appStore":
                Application.GotoAppStore();
                break;
        }
    }

    private void OpenDraw(DrawType type, string? drawId)
    {
        var draw = FindDraw(type, drawId);
        draw?.CheckStatus();
        Application.SetActiveDrawType(type);
        if (draw?.IsLive() == true)
        {
            Show(ScreenType.DrawScreen);
            return;
        }

        if (screenManager.CurrentScreen?.Type != ScreenType.HomeScreen)
        {
            Show(ScreenType.HomeScreen);
        }

        if (draw is null or { Status: > DrawStatus.Started })
        {
            screenManager.CreatePopup<ConfirmPopup>().WhenClosed(PopupResult.Ok, () => Show(ScreenType.PickScreen)).Show(
                "notif.draw_will_start.popup_draw_over.text".Localize(),
                showCloseButton: true,
                buttonLabel: "notif.draw_will_start.popup_draw_over.replay".Localize());
        }
    }

    private void Show(ScreenType screen, Hashtable? parameters = null) => screenManager.ShowScreen(screen, forced: false, parameters);
}
