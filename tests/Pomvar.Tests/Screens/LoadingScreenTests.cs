namespace Pomvar.Tests;

public sealed class LoadingScreenTests : AppTest
{
    [AppFact]
    public void A_new_player_waits_at_the_terms_and_then_reaches_the_home_screen()
    {
        StartGame();
        Screenshot("loading");
        Click("I confirm that I am of legal age");
        Click("Accept and play");
        Until(() => Logged("(InitializeDebugger)"));
        Advance(0.25);
        Screenshot("loading-done");
        UntilShown<HomeScreen>();
    }
}
