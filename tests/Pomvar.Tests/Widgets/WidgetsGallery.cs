/*
 * Renders stages full of widgets and saves pictures of them, with a check for cut text along the
 * way. Each test boots the game, sets up credits, grids or draws, places the pieces through Stage
 * and advances time so that animations have progressed before the screenshot. The counters test
 * runs once for each language and puts the language in its picture names, so one run does not
 * overwrite the other.
 */
using Ostrell.Localization;
using Icon = Material.Icons.MaterialIconKind;

namespace Pomvar.Tests;

public sealed class WidgetsGallery : WidgetTest
{
    [AppTheory]
    [InlineData("en")]
    [InlineData("fr")]
    public void The_counters_timers_and_hints_render(string language)
    {
        Boot();
        Speak(language == "fr" ? OsLanguage.French : OsLanguage.English);
        Credits.SetPoints(language == "fr" ? 9_480 : 124_800);
        Credits.SetNbGrids(18, Bronze);
        GiveGrids(3);
        var (slider, done, empty) = (SendSlider.Create(() => { }), SendSlider.Create(() => { }), SendSlider.Create(() => { }));
        var (play, toggle, locked) = (Ui.MainButton("Play a grid"), Ui.SlideSwitch(), Ui.SlideSwitch());
        // Each hint is given the widget it belongs to, so the widgets are created first and placed
        // on the stage afterwards. The hints go into a group of their own after the other pieces
        // and start inactive.
        TutorialTrigger[] hints = [Hints.PlayButton(play), Hints.DragToSend(slider.Button), Hints.SaveToggle(toggle)];
        Stage(
            Header.Bar(Ui.IconButton(Icon.Menu, "Menu").With(Ui.Badge())),
            Ui.Footer(
                Ui.Row(Ui.Body().Saying("Save for later").Grow(), locked, toggle),
                Ui.DrawTypeImage(Art.Medal, 300),
                Ui.Overline("bronzejackpot.label").InDrawTypeColor(),
                Ui.Display().Having(new JackpotLabel()),
                DrawTimer.Template.Build(),
                DrawTimer.CompactTemplate.Build().Configure(timer => timer.DrawType = DrawType.diamondjackpot).Aligned(Alignment.Center),
                Ui.DrawTypeDots(),
                Ui.Spacer(),
                empty,
                done,
                slider.With(GridsBadge.Waiting().CenterOn(Anchor.TopRight, -32, -8)),
                play).Grow(),
            Ui.Group(hints.Select(hint => hint.Inactive())).Fill());
        toggle.InitToggle(true);
        locked.InitToggle(true);
        // Made inactive after it was turned on, so the picture has a locked switch that is on
        // beside an active one that is on.
        locked.Active = false;
        empty.Animator.Play(SendSlider.DisabledState);
        // The three sliders now differ: one disabled, one sent and one left as it was created.
        done.Animator.Play(SendSlider.SentState, 999);
        Click(Scene.Find<XPGaugeLocalized>()!);
        Advance(0.6);
        Screenshot($"gallery-counters-{language}");

        // Adds to the points set at the start, 9,480 in French and 124,800 in English.
        Credits.AddPoints(300);
        Advance(1);
        Screenshot($"gallery-coins-{language}");
        foreach (var hint in hints)
        {
            // One hint is active at a time and is switched off after its picture, so the next
            // picture shows the next hint alone.
            hint.SetActive(true);
            hint.Trigger();
            Advance(1.7);
            Screenshot($"gallery-hint-{hint.Key}-{language}");
            Assert.DoesNotContain(DisplayList.VisibleGraphics, graphic => graphic is Label { IsCut: true });
            hint.SetActive(false);
        }
    }

    [AppFact]
    public void Screenshots_the_grids_the_toast_and_the_prize_carousel()
    {
        Boot();
        var (drawn, result) = (GridRows.Drawn(), GridRows.Result());
        var (waiting, past) = (GridViewOptimized.WaitingTemplate.Build(), GridViewOptimized.PastTemplate.Build());
        (drawn.CurrentGrid, result.CurrentGrid, waiting.CurrentGrid) = (Grid.CreateResult([16, 3, 55, 27]), Drawn, Played);
        (past.CurrentGrid, past.ResultGrid) = (Played, Drawn);
        // Played builds a new Grid at each read, so the rank is computed on the grid taken from
        // the view; ranking Played would work on another object. The hits are 12, 61 and the red
        // 9, while 7 is blue in one grid and red in the other and does not match.
        past.CurrentGrid.ComputeRank(Drawn);
        Array.ForEach([result, waiting, past], view => view.UpdateView());
        // Started ten seconds ago and ending two minutes after its start, so the draw is under way
        // with 110 seconds left.
        var draw = StartsIn(TimeSpan.FromSeconds(-10));
        var box = DrawBox.Template.Build().Configure(box => box.DrawType = Silver);
        box.SetDate("Silver draw");
        Stage(
            Ui.Space(340),
            Ui.Footer(
                drawn,
                Ui.Card(Ui.Heading().Saying("Result"), result, Ui.Divider(), waiting, past),
                box,
                Ui.Row(Header.Points(), Header.Tickets(Silver), LiveProgressTimer.Template.Build()),
                Ui.Row(DrawCountdown.On(Ui.Figure().Colored(Theme.Ink), DrawType.goldjackpot)).Centered().Tall(88).OnDrawTypeMetal()));
        // The grids carry this draw's id instead of the default one, so they belong to the draw
        // that the notification announces.
        GiveGrids(4, draw.Id);
        ScreenManager.Instance.ShowLiveNotification(draw);
        Advance(1);
        Screenshot("gallery-grids");

        var store = CarouselStore.Template.Instantiate();
        store.SetTitle("Choose your gift");
        store.SetupButton("I'll take it", _ => { });
        store.SetItems([new() { Desc = "Two seats for the film of your choice.", SiteUrl = "https://example.org" }, new(), new()]);
        Advance(7);
        Screenshot("gallery-prize-carousel");
    }

    private static void Stage(params Node[] children) =>
        Scene.Add(Ui.Backdrop(Art.Stage).OnLayer(Layers.Screens, 1).With(Ui.Column(children).Gap(0)));
}
