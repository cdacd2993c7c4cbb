using System.Globalization;
using Ostrell.MaterialUI;

namespace Pomvar;

/// <summary>Asks for a birth date. It closes only on a yes, once the player has picked one.</summary>
public sealed partial class LegalAgePopup : BasePopup
{
    private BirthdayPickerInput birthdayPickerInput = null!;
    private AgeChecker ageChecker = null!;
    private Button yesButton = null!;
    private LocalizeText minAgeLocalizeText = null!;

    /// <summary>The date that the player picked last; one that was only prefilled does not count.</summary>
    public DateTime? SelectedDate { get; set; }

    public void Show() => SetActive(true);

    public void ClickYes() => Close(PopupResult.Yes);

    public void OnDateChange(DateTime dt)
    {
        SelectedDate = dt;
        yesButton.Interactable = ageChecker.Check(birthdayPickerInput.DateText.Text);
    }

    public override void Close()
    {
        if (Result == PopupResult.Yes && SelectedDate is not null)
        {
            base.Close();
        }
    }

    protected override void OnAwake()
    {
        ageChecker.Error = "screen.myprofile.age.checker".Localize();
        ageChecker.TargetAge = AppSettings.AgeLegal;
        minAgeLocalizeText.SetParameter(0, AppSettings.AgeLegal);

        var known = UserManager.Instance.MyProfile.BirthDate;
        if (DateTime.TryParseExact(known, "dd/MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var birthDate))
        {
            birthdayPickerInput.SetDate(birthDate);
        }

        birthdayPickerInput.OnChange.AddListener(OnDateChange);
    }
}
