/*
 * Checks that a new installation gets through its first launch when one backend call answers
 * badly. A clean launch and one played grid come first, to record that call's real answers, from
 * which the faults are made. TryEach then has LaunchWith run each chosen fault in a data folder of
 * its own: the game launches with the call broken, and unless it is shut, it must still play a
 * grid once the call is mended.
 */
using Ostrell.Monetization;
using Pomvar;
using Xunit.Abstractions;

namespace Zintor.Tests;

/// <summary>Each trial is the first launch of a new installation, which has no earlier answer to fall back on.</summary>
public sealed class BadLaunchTests(ITestOutputHelper output) : BadAnswerTest(output)
{
    public static TheoryData<string> Calls => Wanted(
        "/status", "/user/login", "/user/update", "/user/setAbTests", "/app/boot", "/draw/main", "/user/me", "/grid/ofDraw",
        "/user/getLastGain", MonetizationApi.EndpointConfig, "/img/splash", "/help/");

    [AppTheory]
    [MemberData(nameof(Calls))]
    public void A_first_launch_survives_a_bad_answer_and_leads_to_a_grid_once_the_answers_are_good(string call)
    {
        var saboteur = new Saboteur(call);
        Launch();
        Visitor.WaitForQuietSpell();
        Visitor.Do(Errand.PlayGrid);
        var answers = saboteur.Answers;
        Quit();

        TryEach(call, Fault.AllOf(answers), fault =>
        {
            // The fault is picked anew by its name from the same answers, so no two faults of a
            // call may share a name.
            var name = fault.Name;
            LiveElsewhere(Path.Combine(DataFolder, $"{Guid.NewGuid()}"), Clock.UtcNow, () =>
                LaunchWith(call, Fault.AllOf(answers).Single(each => each.Name == name)));
        });
    }

    private static void LaunchWith(string call, Fault fault)
    {
        var saboteur = new Saboteur(call);
        saboteur.Break(fault);
        Launch();
        Visitor.Finds(() => saboteur.HasStruck);
        var hasOpened = Visitor.Finds(() => Scene.Find<HomeScreen>() is not null || Scene.Find<MessagePopup>() is not null);

        // A game that was told that it may not be played rightly stays shut, as it is when the boot leaves out the location's
        // permission.
        var isShut = Scene.Root.GetAllInChildren<BasePopup>().Any(popup => popup.DontDestroyOnClose);
        if (hasOpened && !isShut)
        {
            // What these two return is not checked: they may fail while the call is broken, but
            // the game must not throw.
            Visitor.Tap("Got it!");
            Errand.PlayGrid();
        }

        saboteur.Mend();
        // A trial in which the game never made the call proves nothing, so it fails.
        Assert.True(saboteur.HasStruck, "The call was never made.");
        CheckNothingThrew();
        if (!isShut)
        {
            Visitor.WaitForQuietSpell(fault.Aftereffect);
            Visitor.Do(Errand.PlayGrid);
            CheckNothingThrew();
        }
    }

    private static void Launch()
    {
        ActAsRegular();
        Preferences.SetInt(ApplicationManager.TermsShownKey, 1);
        StartGame(new() { Attribution = new() { ConversionData = new() { ["sponsorUserId"] = "7" } } });
    }
}
