/*
 * Renders form pieces for screenshots and checks that a profile picture replaces its placeholder.
 * The picture test needs StartStage for its backend, while the form test goes through Shown, which
 * registers the texts and lets the page settle first. The screenshots follow a single walk through
 * the select list and the date picker, so each Pick starts from the state that the one before it
 * left.
 */
using Ostrell.MaterialUI;
using Ostrell.Utilities;

namespace Pomvar.Tests;

public sealed class FormsGallery : FormTest
{
    [AppTheory]
    [InlineData("12", null)]
    [InlineData(null, "9")]
    public void Avatars_and_social_pictures_come_from_the_backend(string? avatar, string? socialId)
    {
        StartStage();
        var picture = Scene.Add(Ui.Avatar<ProfilePicture>(220));
        picture.LoadImage(avatar, "F", socialId, 256);
        // Checked before any frame runs: the placeholder for F must be there while the request is
        // still pending.
        Assert.Same(Art.FemaleAvatar, picture.Get<Picture>()!.Sprite);

        Complete(picture.ImageLoader!.OnLoaded.AddListener);
        Assert.NotSame(Art.FemaleAvatar, picture.Get<Picture>()!.Sprite);
    }

    [AppFact]
    public void A_form_and_its_picker_render()
    {
        var (name, gender) = (Ui.TextField("First name"), Ui.Radios(null, ("F", "Woman"), ("M", "Man")));
        var country = Ui.SelectField("Country");
        country.Options = ["Belgium", "Canada", "France", "Ireland", "Luxembourg", "Monaco", "Senegal", "Switzerland"];
        Shown(Ui.Column(
            Ui.Avatar<ProfilePicture>(220),
            Ui.Card(
                Ui.EvenRow(name, Ui.TextField("Last name")),
                Ui.DateField("form.birthDate"),
                Ui.TextField("E-mail", kind: ContentKind.Email, maxChars: 80, checkers: new EmailChecker()),
                country,
                gender,
                Ui.CheckBox("Don't ask again"),
                Ui.CheckBox("I confirm that I am 18 or over, and have read the rules"),
                Ui.ToggleField("Newsletter"))));
        name.SetInitValue("Ada");
        gender.SelectButton("F");
        Click("Don't ask again");
        Enter("E-mail", "ada@example");
        Advance(0.3);
        Screenshot("gallery-form");
        // Guards the layout as well as the picture, as no label on the page may be truncated.
        Assert.DoesNotContain(Scene.Root.GetAllInChildren<Label>(), label => label.IsCut);

        BirthdayPickerTests.Pick("Country");
        Screenshot("gallery-form-select");
        // Picking 31 moves on to the months, and Day leads back, so the days are captured with a
        // choice already made.
        BirthdayPickerTests.Pick("France", "Date of birth", "31", "Day");
        Screenshot("gallery-picker-days");
        BirthdayPickerTests.Pick("31");
        Screenshot("gallery-picker-months");
        // Going back to change 31 to 29 makes February a possible pick, which opens the years.
        BirthdayPickerTests.Pick("Day", "29", "February");
        Screenshot("gallery-picker-years");
    }
}
