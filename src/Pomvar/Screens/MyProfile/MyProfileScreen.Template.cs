/*
 * Builds the profile page: a scrolling column of portrait, identity, contact and home sections
 * above a fixed save button. Building it also assigns the input fields that the rest of the screen
 * reads and writes. Inputs report their edits to CheckForm, so the form is examined as the player
 * types or chooses. The drop-downs start without options, which ListCountries and ListLanguages
 * supply.
 */
using Ostrell.MaterialUI;
using Ostrell.Utilities;

namespace Pomvar;

public sealed partial class MyProfileScreen
{
    private const float AvatarSize = 280;
    private const int LongText = 80;

    public static ScreenTemplate<MyProfileScreen> Template { get; } = new(ScreenType.MyProfileScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("screen.myprofile.title"), screen.GoBack),
        Ui.ScrollColumn(screen.Portrait(), screen.Identity(), screen.Contact(), screen.Home()).WithScrollShadow().Grow(),
        Ui.Footer(screen.submitButton = Ui.MainButton("text.save", screen.SaveProfile))).WorkedByKeys());

    /// <summary>
    /// Gives the sections the same card, with an icon and a heading above the fields.
    /// </summary>
    private static Stack Section(Icon icon, string key, params IEnumerable<Node> fields) =>
        Ui.Card(Ui.Row(Ui.Glyph(icon, 48).Colored(Theme.Focus), Ui.Heading(key)).Gap(16), Ui.Column(fields).Gap(0));

    /// <summary>
    /// The name serves twice: "city" gives the text key screen.myprofile.city and also names the
    /// node. Renaming a field therefore needs a matching translation. The limit is 30 characters
    /// unless the caller sets another.
    /// </summary>
    private InputField Field(string name, ContentKind kind = ContentKind.Plain, int maxChars = 30, params InputChecker[] checkers) =>
        Ui.TextField($"screen.myprofile.{name}", CheckForm, kind, maxChars, checkers).Named(name);

    /// <summary>
    /// The picture is 20 units smaller than its 280 frame, which leaves a rim of the gold gradient
    /// around it.
    /// </summary>
    private Stack Portrait() => Ui.Column(
            Ui.Group(
                    Ui.Box(Color.White).Having(new Gradient(Theme.GoldTop, Theme.GoldBottom)),
                    profilePicture = Ui.Avatar<ProfilePicture>(AvatarSize - 20),
                    randomizeAvatarButton = Ui.Group(Ui.Glyph(Icon.DiceMultiple))
                        .Named("RandomAvatar")
                        .Sized(Theme.Target)
                        .On(Theme.Violet)
                        .Tappable(RandomizeAvatar)
                        .Pin(Anchor.BottomRight, Theme.Gap, 0))
                .Sized(AvatarSize),
            facebookButtonContainer = Ui.ColorButton(Theme.Blue, "screen.myprofile.connect", FacebookConnect)
                .WithIcon(Icon.AccountMultiple)
                .Tall(Theme.Target))
        .Gap(32)
        .Centered()
        .Padded(0, Theme.SmallGap);

    /// <summary>
    /// The age checker is created here and kept in a field, so that the screen can reach the one
    /// that the date input uses. The gender options pair a value of ProfilePicture with the key of
    /// its text.
    /// </summary>
    private Stack Identity() => Section(
        Icon.AccountOutline,
        "screen.myprofile.identity",
        Ui.EvenRow(inputFirstName = Field("firstName"), inputLastName = Field("lastName")),
        inputBirthdayPicker = Ui.DateField("form.birthDate", _ => CheckForm(), ageChecker = new()),
        radioGroupGender = Ui.Radios(
            CheckForm, (ProfilePicture.GENDER_MALE, "screen.myprofile.male"), (ProfilePicture.GENDER_FEMALE, "screen.myprofile.female")));

    /// <summary>
    /// The email has a checker of its own and room for 80 characters, while the phone relies on its
    /// content kind and the default limit. The notices and the validation button are built in any
    /// case and kept in fields for the screen to control.
    /// </summary>
    private Stack Contact() => Section(
        Icon.EmailOutline,
        "screen.myprofile.contact",
        inputEmail = Field("email", ContentKind.Email, LongText, new EmailChecker()),
        inputPhone = Field("phone", ContentKind.Phone),
        Ui.Column(
            disclaimerText = Ui.Caption("screen.myprofile.disclaimer"),
            unconfirmedEmailText = Ui.Caption("screen.myprofile.email.unconfirmed").Colored(Theme.GoldTop),
            validateEmailButton = Ui.QuietButton("screen.myprofile.email.validate", OnClickSendEmailValidation)
                .WithIcon(Icon.EmailCheckOutline)));

    /// <summary>
    /// The postcode and city are assigned inside parentheses, so the fields hold the inputs
    /// themselves before the widths are set: 300 for the postcode, and the rest of the row for the
    /// city.
    /// </summary>
    private Stack Home() => Section(
        Icon.MapMarkerOutline,
        "screen.myprofile.home",
        inputAddress = Field("address", maxChars: LongText),
        Ui.Row((inputPostcode = Field("postcode", maxChars: 10)).Wide(300), (inputCity = Field("city", maxChars: 50)).Grow()),
        Ui.EvenRow(
            dropdownCountry = Ui.SelectField("screen.myprofile.country", _ => CheckForm()).Named("country"),
            dropdownLanguages = Ui.SelectField("screen.myprofile.language", _ => CheckForm()).Named("language")));
}
