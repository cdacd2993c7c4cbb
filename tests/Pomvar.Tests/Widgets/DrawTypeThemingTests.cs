/*
 * Checks that widgets coloured or chosen by draw type follow the active type, which is shared by
 * the whole app. The widget tests boot, place the pieces, switch the type and read them back, with
 * the panel hidden or destroyed at chosen moments. The last test needs no scene and calls the
 * lookups directly.
 */
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar.Tests;

public sealed class DrawTypeThemingTests : WidgetTest
{
    [AppFact]
    public void Themed_pieces_show_a_type_that_was_chosen_while_they_were_hidden()
    {
        Boot();
        var (medal, title, patch) = (Ui.DrawTypeImage(Art.Medal, 100), Ui.Title().InDrawTypeColor(), Ui.Group().OnDrawTypeMetal());
        var (names, dots) = (Ui.PerDrawType(type => Ui.Body().Saying($"{type}")), Ui.DrawTypeDots());
        var panel = Place(Ui.Column(medal, title, patch, names, dots));

        panel.SetActive(false);
        Application.SetActiveDrawType(DrawType.goldjackpot);
        // Read before the panel is shown again: the picture and the colour must follow the type
        // even while hidden.
        Assert.Equal((Art.Medal(DrawType.goldjackpot), Theme.Accent(DrawType.goldjackpot)), (medal.Sprite, title.Color));
        panel.SetActive(true);

        Assert.Equal("goldjackpot", Reading(names));
        // Gold is third in enum order, so only the third gradient and the third dot are on.
        Assert.Equal([false, false, true, false], patch.GetAll<Gradient>().Select(gradient => gradient.Enabled));
        Assert.Equal([false, false, true, false], dots.Get<PageDotsBehavior>()!.Dots.Select(dot => dot.Object.ActiveSelf));
    }

    [AppFact]
    public void A_change_is_announced_once_and_not_by_a_widget_that_is_fixed_to_a_type()
    {
        Boot();
        var changes = 0;
        var (following, held) = (new DrawTypeBehaviour(), new DrawTypeBehaviour { DisableInPlayingMode = true });
        following.OnDrawTypeChanged.Bind(() => changes++);
        // Adds 100 rather than 1, so that a call from the held widget could not pass for one from
        // the other.
        held.OnDrawTypeChanged.Bind(() => changes += 100);
        var panel = Scene.Add(Ui.Group(following, held));

        Application.SetActiveDrawType(Silver);
        Frames(1);
        Assert.Equal(1, changes);
        panel.SetActive(false);
        panel.SetActive(true);
        panel.Destroy();
        Frames(1);
        Application.SetActiveDrawType(Bronze);

        Assert.Equal(1, changes);
    }

    [AppFact]
    public void A_type_that_is_none_of_the_four_takes_neither_the_bronze_metal_nor_the_bronze_tickets()
    {
        AppSettings.NbBronzeTicketsPerSponsoring = 5;
        // The checks below need "7" to stay a value outside the enum; falling back to bronze would
        // give 5 tickets, not 0.
        var unknown = "7".ToEnum(DrawType.bronzejackpot);

        Assert.Equal(
            [Theme.Bronze, Theme.Silver, Theme.Gold, Theme.Diamond],
            Enum.GetValues<DrawType>().Select(Theme.Metal));
        Assert.NotEqual(Theme.Bronze, Theme.Metal(unknown));
        Assert.Equal((5, 0), (SponsorManager.GetTicketsPerSponsoring(DrawType.bronzejackpot), SponsorManager.GetTicketsPerSponsoring(unknown)));
    }
}
