/*
 * Drives two drop-downs in a filter bar, one of jackpots and one of days, through clicks, keys and
 * clock jumps. Each test starts with ShowFilters, which builds the page and fills the fields,
 * since jackpots and days are null before it. Choices are then read back from two lists: changes
 * collects what the static event reports for either drop-down, while chosenDays collects only what
 * the days drop-down hands to its own callback.
 */
using Material.Icons;

namespace Pomvar.Tests;

public sealed class DropDownTests : AppTest
{
    private readonly List<string> changes = [];
    private readonly List<string> chosenDays = [];
    private DropDown jackpots = null!;
    private DropDown days = null!;
    private int backs;

    private static float Dimming => Scene.Find<DropDownOverlay>()!.Get<OpacityGroup>()!.Alpha;

    [AppFact]
    public void A_choice_is_announced_for_the_old_entry_and_the_new_and_folds_the_list()
    {
        ShowFilters();
        Open(jackpots);
        Screenshot("gallery-drop-down");
        // The first entry is the one already selected, so clicking it neither folds the list nor
        // reports a change.
        Click(jackpots.GetInChildren<DropDownTextItem>()!);
        Assert.True(jackpots.IsOpen);
        Assert.Empty(changes);

        Click("Gold");
        Advance(0.3);
        // The entry that loses the selection reports first, with a minus, and the new one follows
        // with a plus.
        Assert.Equal(["-all", "+goldjackpot"], changes);
        Assert.Equal(("Gold", 0, 0), (jackpots.DropDownOpener.Label.Text, jackpots.ContainerMask.Size.Y, Dimming));
        Assert.Empty(chosenDays);
    }

    [AppFact]
    public void A_picked_day_labels_its_entry_until_another_entry_is_chosen()
    {
        ShowFilters();
        Open(days);
        BirthdayPickerTests.Pick("Choose a day…", "5", "March", "2024");
        Assert.Equal("05/03/2024", days.DropDownOpener.Label.Text);

        var custom = days.GetAllInChildren<DropDownDateItem>()[^1];
        Open(days);
        // The entry is clicked by reference because its label now reads 05/03/2024 instead of the
        // text it started with.
        Click(custom);
        BirthdayPickerTests.Pick("6", "March", "2024");
        // The jump comes after the list was built, so the expected date for Yesterday holds only
        // if it is worked out from the clock at the time of the choice.
        Jump(TimeSpan.FromDays(3));
        Open(days);
        Click("Yesterday");

        Assert.Equal(["05/03/2024", "06/03/2024", $"{Clock.Now.AddDays(-1):dd/MM/yyyy}"], chosenDays);
        Assert.Equal("Choose a day…", custom.Label.Text);
    }

    [AppFact]
    public void Opening_one_folds_the_other_and_the_overlay_or_the_back_key_folds_that()
    {
        ShowFilters();
        Open(jackpots);
        Open(days);
        // Dimming stays at 1 because one list is still open after the handover.
        Assert.Equal((false, true, 1), (jackpots.IsOpen, days.IsOpen, Dimming));

        Click(new Vector2(100, 100));
        Advance(0.3);
        Assert.Equal((false, 0), (days.IsOpen, Dimming));

        Open(days);
        // The first Escape is used up by the open list, so backs stays 0, and only the second
        // reaches the page's handler.
        Press(Key.Escape);
        Assert.Equal((false, 0), (days.IsOpen, backs));
        Press(Key.Escape);
        Assert.Equal(1, backs);
    }

    private static void Open(DropDown dropDown)
    {
        Click(dropDown.DropDownOpener);
        Advance(0.3);
    }

    private void ShowFilters()
    {
        GameTexts.Register();
        jackpots = Ui.DropDown("filter.byJackpot", MaterialIconKind.Trophy,
        [
            Ui.TextEntry("filter.byJackpot.all", "all"),
            .. Enum.GetNames<DrawType>().Select(type => Ui.TextEntry($"filter.byJackpot.{type}", type)),
        ]);
        days = Ui.DropDown("filter.byDate", MaterialIconKind.CalendarMonth,
            Ui.TextEntry("filter.byDate.allDays", "all"),
            Ui.DateEntry("filter.byDate.today", DateType.Today),
            Ui.DateEntry("filter.byDate.yesterday", DateType.Yesterday),
            Ui.DateEntry("filter.byDate.custom", DateType.Custom)).OnChosen(chosenDays.Add);
        Scene.Add(Ui.Page(
                Ui.TopBar(Ui.Title("My grids"), () => { }),
                Ui.FilterBar(jackpots, days).Padded(Theme.Margin, Theme.SmallGap),
                Ui.ScrollColumn(Ui.Card(Ui.Heading("Bronze draw"), Ui.Space(500))).Grow())
            .Having(new BackButtonHandler(() => backs++)));
        // The handler is attached before Init, so an announcement made by Init would land in
        // changes and break the check that it is empty.
        DropDown.OnDropDownChanged += item => changes.Add($"{(item.IsSelected ? '+' : '-')}{item.Value}");
        jackpots.Init("filter.byJackpot.all", null);
        days.Init("filter.byDate.allDays", null);
    }
}
