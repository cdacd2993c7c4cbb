/*
 * Shows the stored profile in input fields and tracks whether the player has changed it. OnStart
 * and the user data event both lead to OnFreshDataReceived, which prefills the fields and then
 * calls CheckForm. CheckForm reads the fields into a ProfileForm, compares it with one taken from
 * the profile, and updates the submit button, the email notices and the picture. The avatar has no
 * input field, so the chosen id is held in the class.
 */
using System.Globalization;
using Ostrell.MaterialUI;
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The form in which the player edits their personal data, their avatar and their language.</summary>
public sealed partial class MyProfileScreen : BaseScreen
{
    /// <summary>
    /// Parsing is exact: "05/03/1990" is read as 5 March, while "5/3/1990" fails and counts as no
    /// date.
    /// </summary>
    private const string BirthDateFormat = "dd/MM/yyyy";
    private const string AwaitingValidation = "W";
    private const string Validated = "Y";
    private const int PicturePixels = 256;

    private InputField inputFirstName = null!;
    private InputField inputLastName = null!;
    private BirthdayPickerInput inputBirthdayPicker = null!;
    private RadioGroup radioGroupGender = null!;
    private InputField inputEmail = null!;
    private InputField inputAddress = null!;
    private InputField inputCity = null!;
    private InputField inputPostcode = null!;
    private InputField inputPhone = null!;
    private AgeChecker ageChecker = null!;
    private Node facebookButtonContainer = null!;
    private ProfilePicture profilePicture = null!;
    private Node randomizeAvatarButton = null!;
    private Node disclaimerText = null!;
    private Node unconfirmedEmailText = null!;
    private Node validateEmailButton = null!;
    private Button submitButton = null!;
    private string avatar = "";
    private bool modified;

    private static UserManager User => UserManager.Instance;

    private static UserProfile Profile => User.MyProfile;

    /// <summary><see cref="DateTime.MinValue"/>, the picker's "no date", when it cannot be read.</summary>
    private static DateTime ProfileBirthDate =>
        DateTime.TryParseExact(Profile.BirthDate, BirthDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;

    public void CheckForm()
    {
        CheckModifications();
        CheckLanguage();
        CheckEmailState();
        UpdatePicture();
    }

    public void RandomizeAvatar()
    {
        // The profile itself is untouched. CheckForm compares the new id with the stored one, so
        // drawing the stored id again is no change.
        avatar = Dice.Range(0, AppSettings.RandomAvatarMaxId).ToString(CultureInfo.InvariantCulture);
        CheckForm();
    }

    public void FacebookConnect() => User.ConnectToFacebook(saveOnServer: true);

    public void OnClickSendEmailValidation()
    {
        LoaderView.Instance.Show();
        // An answer that comes after the player has left is dropped; the loader does not stay
        // behind, since BaseScreen.Exit hides it.
        User.SendMailValidation(UnlessLeft(() =>
        {
            LoaderView.Instance.Hide();
            CheckForm();
        }));
    }

    protected override void OnEnable() => User.OnUserDataUpdated += OnFreshDataReceived;

    protected override void OnStart() => OnFreshDataReceived();

    protected override void OnDisable() => User.OnUserDataUpdated -= OnFreshDataReceived;

    /// <summary>
    /// Inverse of ProfileBirthDate. The invariant culture keeps the slashes, which would otherwise
    /// become the current culture's date separator.
    /// </summary>
    private static string Format(DateTime birthDate) =>
        birthDate == DateTime.MinValue ? "" : birthDate.ToString(BirthDateFormat, CultureInfo.InvariantCulture);

    private void OnFreshDataReceived()
    {
        Log.Info("MyProfileScreen.OnFreshDataReceived");
        // Must precede CheckForm, which compares the fields and the avatar that this sets.
        Prefill();
        facebookButtonContainer.SetActive(string.IsNullOrEmpty(Profile.Fuid) && ApplicationManager.IsFacebookConnectionEnabled());
        CheckForm();
    }

    private void Prefill()
    {
        inputFirstName.SetInitValue(Profile.FirstName);
        inputLastName.SetInitValue(Profile.LastName);
        if (ProfileBirthDate != DateTime.MinValue)
        {
            inputBirthdayPicker.SetDate(ProfileBirthDate);
        }

        radioGroupGender.SelectButton(Profile.Sex);
        inputEmail.SetInitValue(Profile.Email);
        inputAddress.SetInitValue(Profile.Address);
        inputCity.SetInitValue(Profile.City);
        inputPostcode.SetInitValue(Profile.ZipCode);
        inputPhone.SetInitValue(Profile.Phone);
        ListLanguages(Localization.GetCurrentLanguage()?.LanguageName);
        ListCountries(Profile.CountryCode);
        ageChecker.TargetAge = AppSettings.AgeLegal;
        RunFieldRules();
        // Null becomes "" as in ProfileForm.Of, so a profile without an avatar does not count as
        // modified.
        avatar = Profile.Avatar ?? "";
    }

    private void RunFieldRules()
    {
        inputEmail.Check();
        inputBirthdayPicker.BirthdayPickerIndications?.CheckErrors();
    }

    /// <summary>
    /// With no country or language selected, the profile's own value stands in, so a missing
    /// selection does not count as a change.
    /// </summary>
    private ProfileForm ReadForm() => new()
    {
        FirstName = inputFirstName.GetValue(),
        LastName = inputLastName.GetValue(),
        BirthDate = Format(inputBirthdayPicker.GetDate()),
        Sex = radioGroupGender.GetSelectedId() ?? "",
        Email = inputEmail.GetValue(),
        Address = inputAddress.GetValue(),
        City = inputCity.GetValue(),
        ZipCode = inputPostcode.GetValue(),
        CountryCode = SelectedCountryCode ?? Profile.CountryCode ?? "",
        LanguageId = SelectedLanguage?.LanguageId ?? Profile.LanguageId,
        Phone = inputPhone.GetValue(),
        Avatar = avatar,
    };

    /// <summary>For the answers of the backend, which may come after the player has left.</summary>
    private void CheckFormIfShown()
    {
        if (!IsDestroyed)
        {
            CheckForm();
        }
    }

    private void CheckModifications()
    {
        Log.Info("CheckModifications()");
        // Records compare by value, so one differing field is enough. A stored birth date of
        // "31/02/1990" is turned into "" below, which equals the text of an empty picker.
        var (entered, stored) = (ReadForm(), ProfileForm.Of(Profile));

        // What the form cannot show is no change: an unreadable birth date, or a gender that has no button.
        modified = entered != stored with { BirthDate = Format(ProfileBirthDate), Sex = entered.Sex == "" ? "" : stored.Sex };
        submitButton.Interactable = modified;
    }

    /// <summary>
    /// Judges the stored email, not the text being typed. For an address that passes CheckEmail, W
    /// shows the unconfirmed notice and the button, Y the disclaimer alone, and another status the
    /// disclaimer with the button. Otherwise the disclaimer stands alone.
    /// </summary>
    private void CheckEmailState()
    {
        var hasEmail = UserProfile.CheckEmail(Profile.Email);
        var isAwaiting = hasEmail && Profile.EmailVerified == AwaitingValidation;
        unconfirmedEmailText.SetActive(isAwaiting);
        disclaimerText.SetActive(!isAwaiting);
        validateEmailButton.SetActive(hasEmail && Profile.EmailVerified != Validated);
    }

    /// <summary>
    /// Uses the form's avatar and the gender now selected, so the picture previews choices that are
    /// not yet saved.
    /// </summary>
    private void UpdatePicture()
    {
        profilePicture.LoadImage(avatar, radioGroupGender.GetSelectedId(), Profile.Fuid, PicturePixels);
        randomizeAvatarButton.SetActive(string.IsNullOrEmpty(Profile.Fuid) && AppSettings.RandomAvatarMaxId > 0);
    }
}
