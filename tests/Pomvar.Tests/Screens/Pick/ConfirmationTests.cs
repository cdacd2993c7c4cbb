/*
 * Follows the confirmation screen after grids are saved: sending them with the slider, the
 * invitation to a draw that starts, and the ad. Each test boots the game through Start, sets up
 * grids, a draw or the ad service, and then shows CongratulationScreen directly without filling a
 * grid. Results are read from visible texts, the slider's button and the nodes of the scene.
 */
namespace Pomvar.Tests;

public sealed class ConfirmationTests : PickTest
{
    private static SendSlider Slider => Scene.Find<SendSlider>()!;

    [AppFact]
    public void A_declined_or_failed_send_can_be_tried_again()
    {
        Start();
        Add(Grid.Random(), Grid.Random());
        ShowScreen<CongratulationScreen>();
        List<string> sounds = [];
        Audio.Played += sounds.Add;
        Slide();
        Click("Cancel");

        // A refused send must leave both grids saved and the slider usable, or the player could
        // not try again.
        Refuse(MovePath, "SERVER_ERROR");
        ExpectError("error=SERVER_ERROR");
        Slide();
        Click("Send");
        Click("OK");
        Assert.True(Sees("2 grids saved") && Slider.Button.Active);

        Wire.Mend(MovePath);
        Slide();
        Click("Send");
        UntilSeen("2 grids sent");
        Assert.True(Sees("2 grids in the next draw") && !Slider.Button.Active);
        Assert.Equal(15, Slider.GetAllInChildren<ParticleEmitter>().Single().Burst);
        Advance(1);
        // Three slides were made, but the sounds of sending are heard once, for the one that
        // succeeded.
        Assert.Equal([Sounds.SendGridPart1, Sounds.SendGridPart2], sounds.Where(sound => sound.StartsWith("send_grid")));
    }

    [AppFact]
    public void When_the_draw_starts_the_screen_invites_to_watch_it()
    {
        Start();
        var draw = PrepareShow([new(Lucky)]);
        // The clock is set just before the show, so the button is absent at first and appears
        // while the screen stays open.
        JumpToShow(draw, -3);
        ShowScreen<CongratulationScreen>();
        Assert.False(Sees("Watch"));

        UntilSeen("Watch", seconds: 5);
        Advance(Theme.SlowTime);
        Screenshot("confirmation-live");
        // Blank screens come in after the screenshot, which needs the real confirmation screen.
        UseBlankScreens();
        Click("Watch");
        Assert.Equal(ScreenType.DrawScreen, ScreenManager.Instance.CurrentScreen!.Type);
    }

    [AppFact]
    public void The_ad_shows_only_while_nothing_covers_the_screen()
    {
        Start();
        Services.InitAdsService();
        ShowScreen<CongratulationScreen>();
        Until(AdShows);

        var popup = ShowPopup<ConfirmPopup>(popup => popup.Show("Hello"));
        Assert.False(AdShows());
        popup.Close();
        Until(AdShows);

        Click("Play again");
        Advance(Theme.SlowTime);
        Assert.False(AdShows());

        static bool AdShows() => Scene.Root.SelfAndDescendants().Any(each => each.Name == "MRec");
    }

    [AppTheory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_ad_s_place_is_kept_only_when_an_ad_may_come(bool readyForSale, bool kept)
    {
        // The configured version decides: with 99.0.0 the place is kept, with 0.0.1 both the label
        // and the ad's node are missing.
        Start(settings: new() { RemoteConfig = new() { Values = { ["androidReadyForSaleVersion"] = readyForSale ? "99.0.0" : "0.0.1" } } });
        Services.InitAdsService();
        ShowScreen<CongratulationScreen>();
        Advance(1);

        Assert.Equal((kept, kept), (Sees("Advertisement"), Scene.Root.SelfAndDescendants().Any(each => each.Name == "MRec")));
    }

    private static void Slide() => Drag(Slider, new(200, 0));
}
