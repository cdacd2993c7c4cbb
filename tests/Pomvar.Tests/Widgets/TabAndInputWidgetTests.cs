/*
 * Checks a mixed set of widgets: tabs, header, scroll shadow, tinting, captions, double clicks, a
 * digit counter and scalers. Each test builds its widget alone, most of them on a page through
 * Shown, and then drives it by pointer or by setting properties. Several tests run their steps
 * inside a lazy Select, so the steps share state and their order is part of the test.
 */
using Ostrell.Localization;

namespace Pomvar.Tests;

public sealed class TabAndInputWidgetTests : FormTest
{
    [AppFact]
    public void The_highlight_follows_clicks_and_arrows_and_stops_at_both_ends()
    {
        var strip = Shown(TabsManager.Strip((Art.Coin, "text.yes"), (Art.Gift, "text.no"), (Art.Trophy, "text.cancel")));
        // Laying out the strip for the first time must not log a complaint about the position.
        Assert.False(Logged("Wrong position"));
        AssertOn(0, "Yes");

        Click("Previous tab");
        AssertOn(0, "Yes");
        // Goes by the text key, since a tab's label is visible only while that tab is chosen.
        Click("text.cancel");
        AssertOn(2, "Cancel");
        Click("Next tab");
        AssertOn(2, "Cancel");
        Click("Previous tab");
        AssertOn(1, "No");

        void AssertOn(int index, string label)
        {
            // Gives the highlight and the star time to arrive, as their places are compared
            // exactly.
            Advance(0.5);
            Assert.Equal([label], VisibleTexts);
            Assert.Equal(strip.Tabs[index].Parent.Object.WorldRect, strip.SelectedBackground.WorldRect);
            // Only the chosen tab has its star raised, so the list of raised stars must hold just
            // that index.
            Assert.Equal([index], strip.Tabs.Index().Where(tab => tab.Item.Star.LocalPosition.Y > 0).Select(tab => tab.Index));
        }
    }

    [AppFact]
    public void The_header_follows_the_language_and_reports_its_back_button()
    {
        var backs = 0;
        var header = Shown(ScreenHeader.Template.Build().Configure(header => header.Title = "text.yes"));
        header.OnBack.Bind(() => backs++);

        // The header is already on show, so its title must react to the change and not just be
        // translated when built.
        LocalizationManager.Instance.SetCurrentLanguage(LocalizationManager.Instance.GetLanguage(OsLanguage.French, null));
        Click("Back");

        Assert.Equal(("Oui", 1), (header.TitleText!.Text, backs));
    }

    [AppFact]
    public void A_list_has_a_shadow_only_between_its_ends()
    {
        var list = Scene.Add(Ui.Scroll(Ui.Column(Ui.Space(2400))).WithScrollShadow());
        var shadow = list.Object.Find("Shadow")!.Get<OpacityGroup>()!;
        Frames(1);

        // The notches add up: at the top, a little down, at the end, a little up, back at the top.
        // The shadow shows only at the two places in between.
        Assert.Equal([0, 1, 0, 1, 0], new[] { 0, -1, -9, 1, 9 }.Select(notches =>
        {
            Wheel(notches);
            Advance(1);
            return shadow.Alpha;
        }));
    }

    [AppFact]
    public void A_group_tints_the_chosen_kinds_from_their_own_colours_and_gives_them_back()
    {
        // The label is inactive, and the tint must reach it all the same.
        var (label, box) = (Ui.Body().Colored(new(1, 0, 0)).Inactive(), Ui.Box(Theme.Blue));
        var group = Scene.Add(new ColorGroup { Color = Color.Black, ApplyOnImages = false }.With(label, box));

        // The group starts black; tinting must begin from the label's own red, 1 x 0.5, because a
        // product with black would stay at 0.
        group.Color = new(0.5f, 0.5f, 0.5f);
        Frames(1);
        Assert.Equal((new(0.5f, 0, 0), Theme.Blue), (label.Color, box.Color));

        group.Remove();
        Frames(1);
        Assert.Equal(new(1, 0, 0), label.Color);
    }

    [AppFact]
    public void A_caption_takes_the_colours_of_its_button()
    {
        var button = Shown(Ui.QuietButton("text.ok").Having(new ButtonTextColor { BaseTextColor = Theme.Gold }));
        button.Colors = ControlColors.Default;
        Assert.Equal(Theme.Gold, button.Caption.Color);

        PressAt(Aim(button));
        Assert.Equal(Theme.Gold * button.Colors.Pressed, button.Caption.Color);
        Release();
        // The pointer still rests on the button after the release, hence the highlighted colour
        // and not the normal one.
        Assert.Equal(Theme.Gold * button.Colors.Highlighted, button.Caption.Color);

        button.Interactable = false;
        Hover(Vector2.Zero);
        Assert.Equal(Theme.Gold * button.Colors.Disabled, button.Caption.Color);
    }

    [AppFact]
    public void Only_the_second_click_of_a_series_is_a_double_click()
    {
        var doubles = 0;
        var handler = Scene.Add(new ClickHandler());
        handler.OnDoubleClick.Bind(() => doubles++);

        // The third click must not pair up with the second, so the count stays at 1.
        Assert.Equal([0, 1, 1], Enumerable.Range(0, 3).Select(_ =>
        {
            Click(Viewport.Area.Center);
            return doubles;
        }));
    }

    [AppFact]
    public void A_shorter_number_blanks_the_digits_that_it_does_not_use()
    {
        var counter = Shown(CounterController.Template.Build());
        Assert.Equal("14544229300", Digits());

        counter.SetCounter(42);
        // The counter has eleven places, so 42 leaves nine that hold a space instead of an old
        // digit.
        Assert.Equal("         42", Digits());

        string Digits() =>
            string.Concat(counter.GetAllInChildren<Label>().OrderBy(label => label.Object.Position.X).Select(label => label.Text));
    }

    [AppFact]
    public void The_scalers_follow_the_proportions_of_the_screen()
    {
        var device = Shown(new DeviceRatioScaler { LargeScreenScale = 1.2f, MediumScreenScale = 0.9f, ThinScreenScale = 0.8f, Y = false });
        Assert.Equal(new(0.9f, 1), device.Object.LocalScale);
        float[] ratios = [1, 1.5556f, 1.8889f, 2.16f, 2.3f];
        // Scales are blended between the set sizes: 1.05 lies halfway between 1.2 and 0.9, and
        // 0.85 halfway between 0.9 and 0.8. Beyond 2.16 the scale drops below the thin one.
        Assert.Equal([1.2f, 1.05f, 0.85f, 0.8f, 0.741f], ratios.Select(ratio => MathF.Round(device.ScaleFor(ratio), 3)));

        var aspect = Scene.Add(new AspectScaler { BaseAspectRatio = new(4, 3) });
        Assert.Equal(0.75f, aspect.Object.LocalScale.X, 0.001f);
        // Switching the scaler off must undo its scale.
        aspect.Enabled = false;
        Assert.Equal(Vector2.One, aspect.Object.LocalScale);
    }
}
