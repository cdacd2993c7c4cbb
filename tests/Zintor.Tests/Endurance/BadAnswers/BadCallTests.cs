using Ostrell.Cache;
using Pomvar;
using Xunit.Abstractions;

namespace Zintor.Tests;

public sealed class BadCallTests(ITestOutputHelper output) : BadAnswerTest(output)
{
    public static TheoryData<string> Calls => Wanted([.. Errand.All.SelectMany(errand => errand.Calls)]);

    [AppTheory]
    [MemberData(nameof(Calls))]
    public void An_errand_survives_a_bad_answer_and_is_done_once_the_answers_are_good(string call)
    {
        var errand = Errand.All.Single(errand => errand.Calls.Contains(call));
        LaunchWithAPast(errand);
        var saboteur = new Saboteur(call);
        StartNextDay();
        Visitor.Do(errand.Run);

        TryEach(call, Fault.AllOf(saboteur.Answers), fault =>
        {
            saboteur.Break(fault);
            StartNextDay();
            errand.Run();
            Visitor.Looks();
            if (errand.Aftermath is { } aftermath && fault != Fault.Hang && Visitor.GoesHome())
            {
                aftermath();
            }

            Visitor.AwaitOverlay();
            saboteur.Mend();
            ReopenIfBarred();
            Visitor.WaitForQuietSpell(fault.Aftereffect);
            Visitor.Do(errand.Run);
            Assert.True(saboteur.HasStruck, "The call was never made.");
        });
    }

    /// <summary>A player with a past: a draw in which they won, a voucher to claim, and a silver grid that waits.</summary>
    private static void LaunchWithAPast(Errand errand)
    {
        StartBackend(errand.Rules with { Jackpots = [.. errand.Rules.Jackpots.Select(jackpot => jackpot with { UnlockLevel = 1 })] });
        ActAsRegular();
        LaunchGame();
        Backend.Grant(UserManager.Instance.UserID, new() { Points = 1_000_000, Silver = 1 });
        Complete(done => GridManager.Instance.AddUserGrid(
            [new([1, 2, 3, 4, 5, 6, 7, 8])], DrawType.silverjackpot, drawId: 1, adStatus: null, _ => done(), keepForLater: true));
        PrepareShow([new([1, 3, 16, 27, 55, 2, 21, 44]), new([4, 5, 9, 38, 61, 8, 21, 44]), new([3, 4, 5, 6, 16, 7, 21, 60])]);
    }

    /// <summary>A boot that does not allow the player's location rightly shuts the game until its next launch.</summary>
    private static void ReopenIfBarred()
    {
        if (ApplicationManager.Instance.Data.IpAllowed)
        {
            return;
        }

        ApplicationManager.Instance.ClearGlobalCache();
        foreach (var popup in Scene.Root.GetAllInChildren<BasePopup>().ToList())
        {
            popup.DontDestroyOnClose = false;
            popup.Close();
        }

        ShowScreen<HomeScreen>();
    }

    // The screens that showed a picture share it while one of them holds it; a collection lets go of those that none holds.
    private static void ForgetPictures()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>A day on, every cached answer has expired and every daily limit is new.</summary>
    private static void StartNextDay()
    {
        CacheManager.GetCache(FileManager.CacheNamespace).ClearCache();
        Visitor.GoesHome();
        ForgetPictures();
        Visitor.WaitForQuietSpell(TimeSpan.FromDays(1));
        Visitor.GoesHome();
    }
}
