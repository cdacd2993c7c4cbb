/*
 * Checks how ScreenManager stacks popups, which one the back key reaches and when a close is
 * reported to WhenClosed. Closing takes a moment, so the tests advance the clock by 0.3 seconds
 * before they look at the outcome.
 */
namespace Pomvar.Tests;

public sealed class PopupLayerTests : AppTest
{
    private static ScreenManager Manager => ScreenManager.Instance;

    [AppFact]
    public void Each_popup_lies_above_the_open_ones_and_one_back_key_closes_only_the_last()
    {
        StartStage();
        var (first, second) = (Message(), Message());
        first.Close();
        Advance(0.3);
        var third = Message();
        // The third popup gets 102 although the first is gone and a single one is open. Its order
        // comes from the highest open popup, not from their number, which would give 101 and put
        // it level with the second.
        Assert.Equal([100, 101, 102], new[] { first, second, third }.Select(popup => popup.Get<Canvas>()!.SortingOrder));

        Press(Key.Escape);
        Advance(0.3);

        Assert.Same(second, Manager.GetLastPopup());
        Assert.Same(second, Manager.FindPopup<MessagePopup>());
        Assert.Empty(Manager.FindPopups(""));
    }

    [AppFact]
    public void A_popup_keeps_the_back_key_when_the_screen_changes_under_it()
    {
        StartStage();
        UseBlankScreens();
        Message();
        Manager.ShowScreen(ScreenType.WinnersScreen);
        Advance(0.3);

        Press(Key.Escape);
        Advance(0.3);

        Assert.Null(Manager.GetLastPopup());
        Assert.Equal(ScreenType.WinnersScreen, Manager.CurrentScreen!.Type);
    }

    /// <summary>
    /// The popup is still on its way out after Yes when the back key closes it again with No. Both
    /// are tracked, but the callback runs once, at the end, and reads the later result. By then the
    /// popup has left the stack, so GetLastPopup gives null.
    /// </summary>
    [AppFact]
    public void A_second_close_on_the_way_out_is_reported_and_its_result_is_the_one_read()
    {
        StartStage();
        var closes = new List<(PopupResult, BasePopup?)>();
        ShowPopup<YesNoPopup>(popup => popup
            .Tracked("Buy", new() { ["item"] = 7 })
            .WhenClosed(closed => closes.Add((closed.Result, Manager.GetLastPopup())))
            .Show("Buy it?"));

        Click("Yes");
        Press(Key.Escape);
        Assert.Empty(closes);
        Advance(0.3);

        Assert.Equal([(PopupResult.No, null)], closes);
        Assert.True(Logged("TrackPageview() Popup/Buy/Show [item, 7]"));
        Assert.Equal(
            ["Popup/Buy/Yes [item, 7]", "Popup/Buy/No [item, 7]"],
            LogLines.Select(line => line.Message).Where(line => line.Contains("TrackEvent() Popup/Buy")).Select(line => line[line.IndexOf("Popup/")..]));
    }

    /// <summary>
    /// Both OK and the back key reach the callback, hence two closes, but neither removes the
    /// popup.
    /// </summary>
    [AppFact]
    public void A_blocking_popup_reports_every_close_and_stays()
    {
        StartStage();
        var closes = 0;
        var popup = Message().Blocking().WhenClosed(() => closes++);

        Click("OK");
        Press(Key.Escape);
        Advance(0.3);

        Assert.Equal(2, closes);
        Assert.Same(popup, Manager.GetLastPopup());
        Assert.True(Sees("Hello"));
    }

    [AppFact]
    public void Quitting_answers_no_popup_whether_shown_or_not()
    {
        StartStage();
        var closes = 0;
        Message().WhenClosed(() => closes++);
        // Created but never shown, so quitting is tried on a popup in each of the two states.
        Manager.CreatePopup<ErrorPopup>().WhenClosed(() => closes++);

        Quit();

        Assert.Equal(0, closes);
    }

    private static ConfirmPopup Message() => ShowPopup<ConfirmPopup>(popup => popup.Show("Hello"));
}
