/*
 * Follows a new player from the terms to the draw show through the visible controls alone. The
 * steps share no fields but the one running game, and each starts on the screen where the one
 * before it ended, so they work only in this order.
 */
using Pomvar;

namespace Zintor.Tests;

public sealed class FirstRunTests : AppTest
{
    private const DrawType Bronze = DrawType.bronzejackpot;

    /// <summary>
    /// SendIt compares the played grid with these in this very order.
    /// </summary>
    private static readonly int[] Numbers = [4, 16, 27, 38, 55, 21, 44, 60];

    [AppFact]
    public void A_new_player_gets_from_the_terms_to_the_show_of_their_first_grid()
    {
        StartGame();
        AcceptTheTerms();
        FindThePlayButton();
        FillAndSaveAGrid();
        SendIt();
        WaitAtHomeForTheDraw();
    }

    private static void AcceptTheTerms()
    {
        var terms = UntilShown<CGUPopup>();
        // Without the confirmation of age, neither accepting nor the back key may close the terms
        // or send a request.
        Click("Accept and play");
        Press(Key.Escape);
        Advance(1);
        Assert.False(terms.IsClosing || Logged("ApiRequest - Send()"));

        Click("I confirm that I am of legal age");
        Click("Accept and play");
    }

    private static void FindThePlayButton()
    {
        UntilShown<HomeScreen>();
        Click("Got it!");
        UntilHinted("Start here");
        Screenshot("first-run-home");
        Click("Play a grid");
    }

    private static void FillAndSaveAGrid()
    {
        var pick = UntilShown<PickScreen>();
        PickNumbers(Numbers);
        Assert.False(pick.IsMultiGrid);
        Assert.Equal("Save", pick.SubmitButton.Caption.Text);
        Assert.NotNull(pick.SubmitButton.GetInChildren<PulseEffect>());

        UntilHinted("Your grids wait until you send them");
        Screenshot("first-run-pick");
        Click("Got it");
        Click("Submit");
    }

    private static void SendIt()
    {
        UntilSeen("1 grid saved");
        UntilHinted("Slide to enter your grids");
        Screenshot("first-run-confirmation");
        Drag(nameof(SendSlider), new(300, 0));
        UntilSeen("Send your grid?");
        Click("Send");
        UntilSeen("1 grid sent");

        // Emptying the cache before the reload makes the checks below read the grid anew, not the
        // copy kept from playing it.
        GridManager.Instance.ClearCache();
        ReloadPlayer();
        Assert.Equal(Numbers, Assert.Single(GridManager.Instance.GetPlayedGrids(Bronze)).Balls);
        Assert.Equal(19, UserManager.Instance.MyCredits.GetGridCount(Bronze));
    }

    private static void WaitAtHomeForTheDraw()
    {
        Click("Home");
        UntilShown<HomeScreen>();
        Advance(3);
        // Popups may be stacked at home, so the back key is pressed until none is left.
        while (ScreenManager.Instance.GetLastPopup() is not null)
        {
            Press(Key.Escape);
            Advance(1);
        }

        // Nothing is clicked after the jump: the game itself must open the DrawScreen.
        JumpToShow(GridManager.GetOpenDraw(Bronze)!, second: -10);
        UntilShown<DrawScreen>();
    }
}
