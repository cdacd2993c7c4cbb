/*
 * Plays through the dialogs that belong to single features: rating, terms of use, legal age,
 * settings, level-up and unlocked jackpot. Each test boots the game or a bare stage, shows a
 * popup, and works it by clicks, drags or keys. It then checks whether the popup is closing, which
 * result or setting it left, and what was tracked. Leaving by Escape is tried against most
 * dialogs, because what it does differs: some ignore it, one stores its values, and one skips the
 * popup that would have followed.
 */
using System.Globalization;

namespace Pomvar.Tests;

public sealed class FeatureDialogTests : AppTest
{
    [AppTheory]
    [InlineData("I love it!", "Yes")]
    [InlineData("Not really", "No")]
    public void The_rating_prompt_waits_for_an_answer(string button, string result)
    {
        StartStage();
        var popup = ShowPopup<AppRatePopup>(popup => popup.Show());
        // Neither the back key nor a direct cancel may close the prompt, since it has no answer
        // yet.
        Press(Key.Escape);
        popup.ClickCancel();
        Assert.False(popup.IsClosing);

        Click(button);
        // Pressed after the answer, to show that the back key can't overwrite the result of a
        // popup that is already closing.
        Press(Key.Escape);
        Assert.Equal((true, result), (popup.IsClosing, $"{popup.Result}"));
    }

    [AppFact]
    public void The_terms_are_accepted_only_with_the_age_box_ticked()
    {
        StartStage();
        var (tracker, isAccepted) = (RecordingTracker.Register(), false);
        ApplicationManager.Instance.ShowCGUPopup(() => isAccepted = true);
        Click("Accept and play");
        Press(Key.Escape);
        // Leaves half a second for an unwanted callback to arrive before its absence is checked.
        Advance(0.5);
        Assert.False(isAccepted);

        Click("I confirm that I am of legal age");
        Click("Accept and play");
        Until(() => isAccepted, seconds: 1);
        // Showing and accepting are tracked twice, once for the variant with the age box and once
        // for the plain terms.
        Assert.Equal(
            ["Popup/CGUWithLegalAge/Show", "page Popup/CGU/Show", "Popup/CGUWithLegalAge/Ok", "Popup/CGU/Ok"],
            tracker.Calls.Where(call => call.Contains("Popup/")));
    }

    [AppFact]
    public void The_remote_configuration_can_leave_the_age_box_out()
    {
        // The value "A" removes the age box, so the terms can be accepted below without a tick.
        BootGame(new() { RemoteConfig = new() { Values = { ["AGE_CONFIRMATION"] = "A" } } });
        var tracker = RecordingTracker.Register();
        var popup = ShowPopup<CGUPopup>(popup => popup.Show());
        Assert.False(Sees("legal age"));

        Click("Terms of use");
        Until(() => Scene.Find<WebView>() is { IsShown: true, IsLoading: false });
        // Closes the page and not the popup under it, whose button is clicked next.
        Press(Key.Escape);
        Click("Accept and play");
        Assert.True(popup.IsClosing);
        Assert.DoesNotContain(tracker.Calls, call => call.Contains("LegalAge"));
    }

    [AppFact]
    public void A_page_opened_from_a_popup_by_the_keys_gives_the_focus_back_to_its_link_when_Escape_closes_it()
    {
        BootGame();
        ShowPopup<CGUPopup>(popup => popup.Show());
        Press(Key.Tab);
        // The link is remembered here because the page takes the focus while it is open and must
        // hand it back to this very object.
        var link = Input.Focus;
        Assert.Contains("Terms of use", ((Component)link!).Object.GetAllInChildren<Label>().Select(label => label.Text));

        Press(Key.Return);
        Until(() => Scene.Find<WebView>() is { IsShown: true, IsLoading: false });
        Assert.NotSame(link, Input.Focus);
        Press(Key.Escape);
        Until(() => Scene.Find<WebView>() is null);
        // The focus returns a frame after the page has gone.
        Frames(1);
        Assert.Same(link, Input.Focus);
    }

    [AppFact]
    public void The_legal_age_is_confirmed_only_by_a_picked_date_that_is_old_enough()
    {
        BootGame();
        (AppSettings.AgeLegal, UserManager.Instance.MyProfile.BirthDate) = (21, "05/03/1990");
        var popup = ShowPopup<LegalAgePopup>(popup => popup.Show());
        Assert.True(Sees("05 / 03 / 1990") && Sees("21 years old"));
        // The stored date of 1990 is shown and old enough, yet confirming it has no effect: a date
        // must be picked in this popup.
        popup.ClickYes();

        // The 1st of January has come round on any day of the year, so the age is exactly the
        // difference of the years. Here that is 19, below the 21 set above, and the popup stays
        // open even after Escape.
        BirthdayPickerTests.Pick("Date of birth", "1", "January", $"{Clock.Now.Year - 19}", "Confirm");
        Press(Key.Escape);
        Assert.Equal((false, true), (popup.IsClosing, Sees("You must be of legal age")));

        BirthdayPickerTests.Pick("Date of birth", "1", "January", $"{Clock.Now.Year - 21}", "Confirm");
        Assert.Equal((true, new DateTime(Clock.Now.Year - 21, 1, 1)), (popup.IsDestroyed, popup.SelectedDate));
    }

    [AppFact]
    public void The_volumes_follow_the_sliders_and_the_back_key_stores_them()
    {
        StartStage();
        // Set before the popup opens, because the slider takes its first value from the current
        // volume.
        Audio.Sfx.Volume = 0.25f;
        ShowPopup<SettingsPopup>(popup => popup.Show());
        var handle = (Picture)Find("MusicSlider").Get<Slider>()!.Handle!;
        var audible = handle.Sprite;
        Assert.Equal(0.25f, Find("EffectsSlider").Get<Slider>()!.Value);

        // The drag goes far past the left end, so the value stops at 0. The handle then changes
        // its picture, which is why the audible one was kept for comparison.
        Drag("MusicSlider", new(-500, 0));
        Click("EffectsSlider");
        // The sound changes at once, but the stored setting remains 1 until the popup is left.
        Assert.Equal((0, 1), (Audio.Music.Volume, PlayerGameSettings.Instance.MusicVolume));
        Assert.NotSame(audible, handle.Sprite);

        Press(Key.Escape);
        Assert.Equal(0, PlayerGameSettings.Instance.MusicVolume);
        // A click lands in the middle of the slider, hence 0.5 with a small tolerance for the
        // pixel it hits.
        Assert.Equal(0.5f, PlayerGameSettings.Instance.SoundEffectsVolume, 0.01f);
    }

    [AppFact]
    public void Tab_rings_the_sliders_and_the_arrows_move_them_in_tenths()
    {
        StartStage();
        Audio.Sfx.Volume = 0.42f;
        ShowPopup<SettingsPopup>(popup => popup.Show());
        var (music, effects) = (Find("MusicSlider").Get<Slider>()!, Find("EffectsSlider").Get<Slider>()!);

        Press(Key.Tab);
        Assert.Same(music, Input.Focus);
        // Left and Down lower the value and Right raises it: from 1, four steps down and one up
        // give 0.7.
        Array.ForEach([Key.Left, Key.Left, Key.Left, Key.Down, Key.Right], key => Press(key));
        Press(Key.Tab);
        Assert.Same(effects, Input.Focus);
        // The steps land on whole tenths: 0.42 goes to 0.5 and then 0.6. Adding a tenth twice
        // would give 0.62, outside the tolerance.
        Array.ForEach([Key.Right, Key.Up], key => Press(key));

        Assert.Equal(0.7f, music.Value, 0.001f);
        Assert.Equal(0.6f, Audio.Sfx.Volume, 0.001f);
    }

    [AppFact]
    public void A_level_lists_and_counts_only_the_rewards_that_it_brings()
    {
        StartStage();
        // Only the last amount is above zero, so the popup must count one reward and show one "+"
        // text.
        var popup = ShowPopup<LevelUpPopup>(popup => popup.Show(3, 0, 0, 0, 0, 0, 250));
        Advance(1);
        Assert.True(Sees("Level 3!") && Sees("1 reward for you"));
        Assert.Equal(["+250"], VisibleTexts.Where(text => text.StartsWith('+')));

        Click("Collect");
        Until(() => popup.IsDestroyed, seconds: 1);
        Assert.Null(ScreenManager.Instance.GetLastPopup());
    }

    [AppFact]
    public void Collecting_leads_on_to_the_unlocked_jackpot_once_and_both_close_in_turn()
    {
        StartStage();
        var popup = ShowPopup<LevelUpPopup>(popup => popup.Show(2, 3, 2, 1, 0, 0, 0, DrawType.silverjackpot));
        var collect = Aim("Collect");
        Click(collect);
        // The second click follows at once on the same target and must not open a second jackpot
        // popup.
        Click(collect);
        Advance(1);

        var jackpot = Assert.Single(Scene.Root.GetAllInChildren<UnlockJackpotPopup>());
        Assert.Same(Art.Medal(DrawType.silverjackpot), jackpot.GetInChildren<AltImage>()!.ImageField!.Sprite);
        Assert.True(Sees("Silver jackpot") && !popup.IsClosing);

        Click("Great!");
        // Only the jackpot was answered, yet the level popup that waited beneath it closes as
        // well.
        Until(() => popup.IsDestroyed, seconds: 1);
    }

    [AppFact]
    public void The_back_key_closes_a_level_without_its_jackpot()
    {
        StartStage();
        ShowPopup<LevelUpPopup>(popup => popup.Show(2, 3, 0, 0, 0, 0, 0, DrawType.silverjackpot));
        // The popup was given a jackpot, but leaving by the back key instead of collecting must
        // not announce it.
        Press(Key.Escape);
        Advance(1);

        Assert.Null(ScreenManager.Instance.GetLastPopup());
    }

    [AppFact]
    public void Return_collects_a_level_and_then_hails_its_jackpot_and_Tab_rings_their_buttons()
    {
        StartStage();
        var popup = ShowPopup<LevelUpPopup>(popup => popup.Show(2, 3, 0, 0, 0, 0, 0, DrawType.silverjackpot));
        Advance(1);
        Press(Key.Tab);
        Assert.Equal(["Collect"], TextsOf(Assert.IsAssignableFrom<Button>(Input.Focus)));
        Press(Key.Return);
        Advance(1);

        var jackpot = Assert.Single(Scene.Root.GetAllInChildren<UnlockJackpotPopup>());
        Assert.False(popup.IsClosing);
        // Return now answers the jackpot on top, and one press is enough for both popups to go.
        Press(Key.Return);
        Until(() => popup.IsDestroyed && jackpot.IsDestroyed, seconds: 1);
    }

    [AppTheory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    public void Every_dialog_renders_with_its_texts_whole(string culture)
    {
        // Set before the boot, so the game starts in the language being checked.
        Machine.Culture = CultureInfo.GetCultureInfo(culture);
        BootGame();
        Shoot("rate", ShowPopup<AppRatePopup>(popup => popup.Show()));
        Shoot("terms", ShowPopup<CGUPopup>(popup => popup.Show()));
        Shoot("legal-age", ShowPopup<LegalAgePopup>(popup => popup.Show()));
        Shoot("settings", ShowPopup<SettingsPopup>(popup => popup.Show()));
        Shoot("level-up", ShowPopup<LevelUpPopup>(popup => popup.Show(4, 5, 0, 0, 1, 0, 500)));
        // Gives an amount to each reward, so the fullest layout is checked for cut texts too.
        Shoot("level-up-all", ShowPopup<LevelUpPopup>(popup => popup.Show(12, 5, 2, 3, 2, 1, 1500)));
        Shoot("unlock-jackpot", ShowPopup<UnlockJackpotPopup>(popup =>
        {
            popup.Drawtype = DrawType.diamondjackpot;
            popup.Show();
        }));

        void Shoot(string name, BasePopup popup)
        {
            Advance(0.8);
            Screenshot($"gallery-{name}-{culture[..2]}");
            // A label is at fault if its text is cut off, or if it starts with "popup.", which is
            // a translation key shown in place of its text.
            Assert.DoesNotContain(popup.GetAllInChildren<Label>(), label => label.IsCut || label.Text.StartsWith("popup."));
            // Removes the popup so that the next one is photographed alone.
            popup.Object.Destroy();
        }
    }
}
