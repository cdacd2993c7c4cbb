/*
 * Checks the rules that stand between the player and the pick and supplier screens. Each row of
 * Refusals breaks one rule, after which ShowScreen must return false, a popup must give the
 * reason, and its button must lead to the expected screen. The other test shows what the rules let
 * pass.
 */
namespace Pomvar.Tests;

public sealed class EntryRuleTests : PickTest
{
    private static ScreenManager Manager => ScreenManager.Instance;

    /// <summary>
    /// A row holds the arrangement, part of the reason, the button to click and the screen it leads
    /// to. The arrangement is a delegate because it needs a game that has already started. Running
    /// out of tickets has two rows, one for each way out.
    /// </summary>
    public static TheoryData<Action, string, string, ScreenType> Refusals => new()
    {
        { () => ApplicationManager.Instance.SetActiveDrawType(DrawType.goldjackpot), "level 4", "OK", ScreenType.HomeScreen },
        { () => Credits.SetNbGrids(0, Bronze), "Out of tickets", "Go to the store", ScreenType.StoreScreen },
        { () => Credits.SetNbGrids(0, Bronze), "Out of tickets", "Earn tickets", ScreenType.MoreGridsScreen },
        { () => Add(Grid.Random(), Grid.Random()), "Too many waiting grids", "OK", ScreenType.HomeScreen },
        { () => UserManager.Instance.MyProfile.BirthDate = "01/02/2020", "at least 18", "Open my profile", ScreenType.MyProfileScreen },
        { () => LeaveDailyGrids(0, resetInHours: 1), "Come back tomorrow", "OK", ScreenType.HomeScreen },
    };

    [AppTheory]
    [MemberData(nameof(Refusals))]
    public void A_refused_player_is_told_why_and_shown_a_way_out(Action arrange, string reason, string answer, ScreenType destination)
    {
        // A limit of two makes the row that adds two grids reach it exactly.
        Start(Rules with { WaitingGrids = 2 });
        UseBlankScreens();
        arrange();

        Assert.False(Manager.ShowScreen(ScreenType.PickScreen));
        UntilSeen(reason);
        Click(answer);
        Advance(Theme.SlowTime);

        Assert.Equal(destination, Manager.CurrentScreen!.Type);
        // The birth date that one row sets must not be written to the log.
        Assert.False(Logged("01/02/2020"));
    }

    [AppFact]
    public void What_is_unknown_passes_and_a_supplier_needs_a_name()
    {
        Start();
        UserManager.Instance.MyProfile.BirthDate = "some day";
        // No daily grids are left, but their reset time passed an hour ago, so the count no longer
        // blocks.
        LeaveDailyGrids(0, resetInHours: -1);

        Assert.False(Manager.ShowScreen(ScreenType.SupplierScreen, parameters: new() { ["origin"] = "menu" }));
        Assert.True(ScreenNavigationHooks.SupplierScreenHook(new() { ["voucher_id"] = "1" }));
        Assert.True(Manager.ShowScreen(ScreenType.PickScreen));
    }

    private static void LeaveDailyGrids(int count, int resetInHours) =>
        Credits.SetNbRemainingDailyGridsAndResetTs(count, Clock.Now.AddHours(resetInHours), Bronze);
}
