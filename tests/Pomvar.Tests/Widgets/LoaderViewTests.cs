/*
 * Checks when the loader gives way: to the back key or a tap, to its timer, to Hide and to a
 * change of screen. The loader and the screen manager are shared instances that call into each
 * other, as a screen change hides the loader and its hide callback may change the screen. The
 * tests therefore pin down which screen wins and how often the callback runs.
 */
namespace Pomvar.Tests;

public sealed class LoaderViewTests : AppTest
{
    private static LoaderView Loader => LoaderView.Instance;

    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loader_swallows_the_back_key_and_taps_until_its_delay_has_passed(bool byKey)
    {
        StartStage();
        var screen = ScreenManager.Instance.CurrentScreen;
        Action dismiss = byKey ? () => Press(Key.Escape) : () => Click(new Vector2(100, 100));
        Loader.Show("Saving your grid…", allowBackDelay: 2);

        // At 1 s of the 2 s delay the dismissal is swallowed; after one more second the same
        // action works.
        Advance(1);
        dismiss();
        Assert.True(Loader.IsShown);
        Screenshot("loader");
        Advance(1);
        dismiss();

        Assert.False(Loader.IsShown);
        Assert.Same(screen, ScreenManager.Instance.CurrentScreen);
        // The screen must be on top for the back key again, so the loader leaves no handler
        // behind.
        Assert.Same(screen!.Object, BackButtonHandler.GetTopObject());
    }

    [AppFact]
    public void A_callback_that_navigates_while_a_screen_exits_leaves_no_second_screen()
    {
        StartStage();
        UseBlankScreens();
        ScreenManager.Instance.ShowScreen(ScreenType.HomeScreen);
        Frames(2);
        Loader.Show(hideCallback: () => ScreenManager.Instance.ShowScreen(ScreenType.StoreScreen));

        // This hides the loader, whose callback asks for the store in the middle of the change;
        // the sponsor screen must still win and stand alone.
        ScreenManager.Instance.ShowScreen(ScreenType.SponsorScreen);
        Frames(2);

        var shown = Scene.Root.GetAllInChildren<BaseScreen>().Where(screen => screen.Object.ActiveInHierarchy);
        Assert.Equal(ScreenType.SponsorScreen, Assert.Single(shown).Type);
    }

    [AppFact]
    public void A_second_show_keeps_the_first_timer_and_a_callback_that_navigates_runs_once()
    {
        StartStage();
        UseBlankScreens();
        var calls = 0;
        Loader.Show(autoHideDelay: 3);
        // The callback of this second call is kept but its 1 s delay is not, so the loader is
        // still up at 2.9 s and gone at 3.1 s.
        Loader.Show(autoHideDelay: 1, hideCallback: () =>
        {
            calls++;
            // Changing the screen hides the loader again from within its own callback, which must
            // not lead to a second run.
            ScreenManager.Instance.ShowScreen(ScreenType.StoreScreen);
        });

        Advance(2.9);
        Assert.True(Loader.IsShown);
        Advance(0.2);
        Loader.Hide();

        Assert.Equal((false, 1), (Loader.IsShown, calls));
    }

    [AppFact]
    public void Leaving_a_screen_hides_the_loader()
    {
        StartStage();
        UseBlankScreens();
        Loader.Show();

        ScreenManager.Instance.ShowScreen(ScreenType.StoreScreen);

        Assert.False(Loader.IsShown);
    }
}
