/*
 * Saves the form to the account and decides what happens on leaving the screen. SaveProfile writes
 * the entries into Profile before the request is sent, keeping the former values so that a failure
 * can put them back. OnSaved then clears what depended on the changed city or locale, refreshes
 * the application and shows a confirmation whose closing leads back. GoBack asks first when there
 * are unsaved changes, and its popup leads either to SaveProfile or to LeaveWithoutSaving.
 */
using Ostrell.Api;
using Ostrell.Tracker;

namespace Pomvar;

public sealed partial class MyProfileScreen
{
    public void SaveProfile()
    {
        submitButton.Interactable = false;
        // The former values have to be taken before WriteTo overwrites Profile: the locale
        // comparison needs them, and OnSaveFailed writes them back.
        var (former, entered) = (ProfileForm.Of(Profile), ReadForm());
        entered.WriteTo(Profile);
        // The prize and store caches are dropped before the request is sent, so this also happens
        // when saving fails.
        if (entered.HasOtherLocaleThan(former))
        {
            PrizeManager.Instance.ClearGlobalCache();
            PrizeManager.Instance.ClearStoreCache();
            StoreScreen.WipeOldItems();
        }

        CheckForm();
        LoaderView.Instance.Show();
        User.SaveProfile(response =>
        {
            if (response.IsSuccess)
            {
                OnSaved(response, former, entered);
            }
            else
            {
                OnSaveFailed(response, former);
            }
        });
    }

    public override void GoBack()
    {
        if (!modified)
        {
            base.GoBack();
            return;
        }

        ScreenManager.Instance.CreatePopup<YesNoPopup>()
            .WhenClosed(PopupResult.Yes, SaveProfile)
            .WhenClosed(PopupResult.No, LeaveWithoutSaving)
            .Show("text.myprofile.confirm".Localize(), showCancelButton: true);
    }

    /// <summary>
    /// The second line, about the validation email, is added only when the answer has data and its
    /// flag is "Y".
    /// </summary>
    private static string DescribeSaving(IApiResponse response) =>
        response.TryGetData(out ApiData.User.SaveProfileData answer) && answer.emailSentFlg == "Y"
            ? $"{"text.myprofile.saved".Localize()}\n{"text.email.validation".Localize()}"
            : "text.myprofile.saved".Localize();

    private static void ReloadWhatDependsOnChanges(ProfileForm former, ProfileForm saved)
    {
        // A new city clears only the prize cache, while a new locale clears the application's
        // whole cache.
        if (saved.City != former.City)
        {
            PrizeManager.Instance.ClearCache();
            User.GetData(null, ["profile"]);
        }

        if (saved.HasOtherLocaleThan(former))
        {
            ApplicationManager.Instance.ClearAllCache();
            User.GetData(null, ["profile"]);
        }
    }

    private void LeaveWithoutSaving()
    {
        // The language may already have been switched by the drop-down, so it goes back to the
        // profile's before the screen closes.
        RestoreProfileLanguage();
        base.GoBack();
    }

    private void OnSaved(IApiResponse response, ProfileForm former, ProfileForm saved)
    {
        if (Profile.IsCompleted())
        {
            TrackerManager.TrackEvent("ProfileComplete");
        }

        var message = DescribeSaving(response);
        CheckFormIfShown();
        ReloadWhatDependsOnChanges(former, saved);
        // Closing the confirmation goes through this class's own GoBack, which asks again if
        // modified is still set.
        var popup = ScreenManager.Instance.CreatePopup<ConfirmPopup>().WhenClosed(UnlessLeft(GoBack));
        // Confirm is given for both callbacks, so whichever of them runs shows the message and
        // hides the loader.
        ApplicationManager.Instance.Refresh(Confirm, _ => Confirm());

        void Confirm()
        {
            popup.Show(message, showCloseButton: true);
            LoaderView.Instance.Hide();
        }
    }

    private void OnSaveFailed(IApiResponse response, ProfileForm former)
    {
        // The form keeps what was entered, and differs from the profile again: it can be saved anew.
        former.WriteTo(Profile);
        CheckFormIfShown();
        ApplicationManager.DisplayErrorPopup(response.ErrorMessage, buttonLabel: "text.ok");
        LoaderView.Instance.Hide();
    }
}
