/*
 * Edits the profile form by mouse and keyboard and checks what is sent, what the profile holds and
 * what survives a restart. Most tests open the screen after preparing the profile or the country
 * list, because the form is filled from them on opening. Save is enabled only by a real change,
 * and leaving with changes asks whether to keep them. The recorded requests to SavePath show what
 * was really saved.
 */
using Ostrell.MaterialUI;

namespace Pomvar.Tests;

public class MyProfileScreenTests : PeopleTest
{
    private const string SavePath = "/user/setProfile";

    /// <summary>
    /// The search finds the caption, and the button sits on its parent.
    /// </summary>
    private static bool CanSave => Find("Save").Parent!.Get<Button>()!.Interactable;

    [AppFact]
    public void An_edited_profile_and_the_French_language_are_kept_after_a_restart()
    {
        LaunchGame();
        Open<MyProfileScreen>();
        Assert.False(CanSave);
        Enter("firstName", "Nora");
        Click("Date of birth");
        BirthdayPickerTests.Pick("5", "March", "1990");
        Click("Woman");
        Enter("city", "Namur");
        Choose("country", "Belgium");
        // The form changes language at once, before any save, so the captions used from here on
        // are French.
        Choose("language", "Français");
        UntilSeen("Belgique");
        Click("Enregistrer");
        UntilSeen("Votre profil a été enregistré.");
        Click("OK");
        Until(() => CurrentScreen is HomeScreen);

        // The second life starts two days later and must show the saved values: the day 5, March
        // and 1990 come back as 05 / 03 / 1990, and Woman as the id F.
        Restart(after: TimeSpan.FromDays(2), nextLife: () =>
        {
            LaunchGame();
            Open<MyProfileScreen>();
            Assert.All(["Mon profil", "Nora", "05 / 03 / 1990", "Namur", "Belgique", "Français"], text => Assert.True(Holds(text), text));
            Assert.Equal("F", CurrentScreen!.GetInChildren<RadioGroup>()!.GetSelectedId());
        });
    }

    [AppFact]
    public void The_keyboard_goes_through_the_fields_types_the_birth_date_and_saves()
    {
        Boot();
        Open<MyProfileScreen>();
        Enter("firstName", "Nora");
        Press(Key.Tab);
        TypeText("Bo");
        Press(Key.Tab);
        // Only digits are typed; the field sets the separators itself, and 05031990 is sent as
        // 05/03/1990.
        TypeText("05031990");
        Screenshot("profile-birth-date-typed");
        Press(Key.Tab);
        Press(Key.Tab);
        // Two Tabs after the date the focus is on the choice that Space selects as F. Return on
        // the following stop saves, and a second Return closes the message.
        Press(Key.Space);
        Press(Key.Tab);
        Press(Key.Return);
        UntilSeen("Your profile has been saved.");
        Press(Key.Return);

        var saved = Wire.To(SavePath).Single().Form;
        Assert.Equal(("Nora", "Bo", "05/03/1990", "F"), (saved["firstName"], saved["lastName"], saved["birthDate"], saved["sex"]));
        Until(() => CurrentScreen is HomeScreen);
    }

    [AppFact]
    public void A_refused_save_says_why_and_loses_neither_the_form_nor_the_profile()
    {
        Boot();
        Open<MyProfileScreen>();
        Enter("firstName", "Nora");
        Enter("email", "nora@mail.example");
        Wire.Answer(SavePath, """{ "success": false, "error": "EMAIL_INVALID" }""");
        ExpectError("EMAIL_INVALID");
        Click("Save");
        UntilSeen("This e-mail address doesn't look right.");
        Click("OK");
        // The profile takes over the edited values only after the server accepts them, while the
        // form keeps them for another try.
        Assert.Equal(("", ""), (Profile.FirstName, Profile.Email));
        Assert.True(CanSave && Holds("Nora"));

        Wire.Succeed(SavePath, """ "emailValidFlg": "W", "emailSentFlg": "Y" """);
        Click("Back");
        // Back asks about the unsaved changes, and Yes saves them before leaving.
        Click("Yes");
        UntilSeen($"Your profile has been saved.\n{"text.email.validation".Localize()}");
        // The refused request is on record too, so the last one is read.
        Assert.Equal("Nora", Wire.To(SavePath)[^1].Form["firstName"]);
        Assert.True(Holds("Your e-mail address is not confirmed yet."));
    }

    [AppFact]
    public void Leaving_without_saving_brings_the_accounts_language_back()
    {
        Boot();
        Open<MyProfileScreen>();
        Choose("language", "Français");
        UntilSeen("Mon profil");
        Click("Back");
        // Closing the question stays on the screen, so Back has to be pressed again; Non then
        // leaves without saving.
        Click("Close");
        Click("Back");
        Click("Non");
        Until(() => CurrentScreen is not MyProfileScreen);
        Assert.Equal(OsLanguage.English, LocalizationManager.Instance.GetCurrentLanguage()!.LanguageName);

        var boots = Wire.To("/app/boot").Count;
        // Booting again must send exactly one more request, and the language that was only tried
        // must not have caused a save.
        Complete(done => ApplicationManager.Instance.Boot(done, refreshData: false));
        Assert.Equal(boots + 1, Wire.To("/app/boot").Count);
        Assert.Empty(Wire.To(SavePath));
    }

    [AppFact]
    public void The_arrows_choose_a_country_and_Tab_goes_on_from_its_box()
    {
        Boot();
        ApplicationManager.Instance.Data.CountryList = ["FR", "BE", "INTL"];
        Profile.CountryCode = "FR";
        Open<MyProfileScreen>();
        var (country, language) = (Find("country").GetInChildren<SelectBox>()!, Find("language").GetInChildren<SelectBox>()!);
        Enter("city", "Namur");

        Press(Key.Tab);
        Assert.Same(country, Input.Focus);
        Press(Key.Space);
        // Starting from FR, the keys go to BE, INTL and back to BE, which Return accepts.
        Array.ForEach([Key.Down, Key.Down, Key.Up], key => Press(key));
        Press(Key.Return);
        Until(() => !country.IsOpen, seconds: 1);
        // The focus must return to the closed box, or the next Tab would not reach the language.
        Assert.Same(country, Input.Focus);
        Press(Key.Tab);
        Assert.Same(language, Input.Focus);

        Click("Save");
        UntilSeen("Your profile has been saved.");
        Assert.Equal("BE", Wire.To(SavePath).Single().Form["countryCode"]);
    }

    [AppFact]
    public void The_country_that_is_shown_is_the_one_saved_when_texts_repeat()
    {
        Boot();
        // Monaco now has the same text as France. If repeated texts were dropped, Belgium would
        // move from place 2 to 1, where the code list has MC, and the wrong country would be
        // saved. JP is not in the list and shows as another country.
        LocalizationManager.Instance.GetCurrentLanguage()!.SetTranslation("country.MC", "France", overrideValue: true);
        ApplicationManager.Instance.Data.CountryList = ["FR", "MC", "BE", "INTL"];
        Profile.CountryCode = "JP";
        Open<MyProfileScreen>();
        Assert.True(Holds("Another country"));

        Choose("country", "Belgium");
        Click("Save");
        UntilSeen("Your profile has been saved.");
        Assert.Equal("BE", Wire.To(SavePath).Single().Form["countryCode"]);
    }

    [AppFact]
    public void What_the_form_cannot_show_is_no_change()
    {
        Boot();
        (Profile.BirthDate, Profile.Sex) = ("31/02/1990", "X");
        Open<MyProfileScreen>();
        // A date that does not exist and an unknown sex cannot be displayed. That difference
        // between form and profile must not enable Save; a new avatar must.
        Assert.False(CanSave);

        Click("RandomAvatar");
        Assert.True(CanSave);
    }

    [AppFact]
    public void Connecting_the_social_account_fills_the_form_and_takes_both_picture_buttons_away()
    {
        Boot();
        var screen = Open<MyProfileScreen>();
        // Both are looked up before connecting, so that the same objects can be watched until they
        // disappear.
        var buttons = new[] { Find("RandomAvatar"), Find("Connect my social account") };
        Click("Connect my social account");
        Click("Continue");
        Until(() => !buttons.Any(button => button.ActiveInHierarchy));
        Assert.Equal(Profile.FirstName.NullIfEmpty(), screen.GetInChildren<InputField>()!.GetValue());
    }

    [AppFact]
    public void An_address_that_is_not_validated_can_be_confirmed()
    {
        Boot();
        Profile.Email = "nora@mail.example";
        // The address has to be saved to the account before the screen opens, so that the form
        // offers to confirm it.
        Complete(done => UserManager.Instance.SaveProfile(_ => done()));
        Open<MyProfileScreen>();
        Click("Confirm my e-mail");
        UntilSeen("text.email.validation".Localize());
        Assert.Single(Wire.To("/user/sendMailValidation"));
        Assert.False(LoaderView.Instance.IsShown);
    }

    /// <summary>
    /// Matches the whole text of a label under the current screen; part of a longer text is not
    /// enough.
    /// </summary>
    private static bool Holds(string text) => CurrentScreen!.GetAllInChildren<Label>().Any(label => label.Text == text);

    /// <summary>
    /// The option must be given in the language shown at that moment.
    /// </summary>
    private static void Choose(string field, string option)
    {
        Click(field);
        Click(option);
    }
}
