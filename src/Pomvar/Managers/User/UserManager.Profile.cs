/*
 * Sends profile changes to the backend and applies its answers to MyProfile. UpdateUser collects
 * single values in TempValues, which keeps them until an answer confirms them; Login and SignIn
 * call it again once there is a user id. SaveProfile and SendMailValidation bring back the state
 * of the email address, and their handlers store it in MyProfile and save that in the cache.
 */
using Ostrell.Api;

namespace Pomvar;

public sealed partial class UserManager
{
    /// <summary>Profile values that the backend has not confirmed yet.</summary>
    public Dictionary<string, string> TempValues { get; } = [];

    /// <summary>Sends the values, with all those still waiting, as soon as somebody is logged in.</summary>
    public void UpdateUser(Dictionary<string, string>? values = null)
    {
        foreach (var (name, value) in values ?? [])
        {
            TempValues[name] = value;
        }

        if (UserID != 0 && TempValues.Count > 0)
        {
            // A copy, since TempValues may change before the answer comes.
            var sent = new Dictionary<string, string>(TempValues);
            ApiManager.UpdateUser(sent, response => OnUserUpdated(response, sent));
        }
    }

    public void SaveProfile(OnApiResponse? callback = null) => ApiManager.SaveProfile(response =>
    {
        if (response.TryRead(out ApiData.User.SaveProfileData saved))
        {
            OnProfileSaved(saved);
        }

        Services.UpdateMonetizationTargetingData();
        callback?.Invoke(response);
    });

    /// <summary>Asks for the validation mail, and tells the player how that went.</summary>
    public void SendMailValidation(Action? callback = null) => ApiManager.SendMailValidation(response =>
    {
        if (response.TryRead(out ApiData.User.SendMailValidData mail))
        {
            OnMailValidationSent(mail);
        }
        else
        {
            ShowError("send_mail_validation_failed");
        }

        callback?.Invoke();
    });

    private static void ShowMessage(string text) => ScreenManager.Instance.CreatePopup<ConfirmPopup>().Show(text, showCloseButton: true);

    private static void ShowError(string code) => ApplicationManager.DisplayErrorPopup(code, trackError: true, buttonLabel: "text.ok");

    private void OnUserUpdated(IApiResponse response, Dictionary<string, string> sent)
    {
        // Intersect compares name and value together: if A was sent and the value is B by now, the
        // entry stays and goes with the next call. After a failure everything stays.
        if (response.IsSuccess)
        {
            // What was added or changed meanwhile still has to go.
            foreach (var (name, _) in sent.Intersect(TempValues).ToList())
            {
                TempValues.Remove(name);
            }
        }
    }

    private void OnProfileSaved(ApiData.User.SaveProfileData saved)
    {
        MyProfile.EmailVerified = saved.emailValidFlg.NullIfEmpty() ?? "N";
        if (saved.reward > 0)
        {
            // The reward changes the balance, so the cached credits are dropped and the next
            // GetData asks for them.
            MyCredits.ClearCache();
            ShowMessage("text.facebook.connected.reward".Localize(saved.reward));
        }

        MyProfile.SaveInCache();
    }

    private void OnMailValidationSent(ApiData.User.SendMailValidData mail)
    {
        // An answer with neither flag at "Y" counts as a failure and leaves EmailVerified as it
        // was.
        if (mail is not ({ emailSentFlg: "Y" } or { emailValidFlg: "Y" }))
        {
            ShowError("invalid_email_flag");
            return;
        }

        ShowMessage("text.email.validation".Localize());
        // The sent mail wins: with both flags at "Y" the state becomes "W".
        MyProfile.EmailVerified = mail.emailSentFlg == "Y" ? "W" : "Y";
        MyProfile.SaveInCache();
    }
}
