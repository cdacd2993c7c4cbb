/*
 * Builds a card whose button starts a Facebook login and shows what connecting earns. A click
 * locks the button and asks UserManager to connect. OnLogin unlocks it when an error comes back,
 * while success is shown only once fresh data arrives and CheckSuccess finds an id in the profile.
 * The two subscriptions last from OnEnable to OnDisable.
 */
namespace Pomvar;

/// <summary>The panel that offers grids for connecting a social network account.</summary>
public sealed class MoreGridsFacebook : Component
{
    private LocalizeText incentLocalizeText = null!;
    private Node doneText = null!;
    private CaptionButton connectButton = null!;

    public static Template<MoreGridsFacebook> Template { get; } = new(panel => MoreGridsPanel.Build(
        "social",
        Icon.AccountMultiple,
        Theme.Blue,
        panel.connectButton = Ui.VioletButton(null, panel.FacebookConnect),
        Ui.Column(
            panel.incentLocalizeText = MoreGridsPanel.Incentive("social", parameters: 1),
            panel.doneText = Ui.Caption("screen.moreGrids.social.done").Colored(Theme.Success))));

    private static bool IsConnected => !string.IsNullOrEmpty(UserManager.Instance.MyProfile.Fuid);

    public void FacebookConnect()
    {
        // Locked before the login starts, so a second click can't start another; only a login
        // error unlocks it again.
        connectButton.Interactable = false;
        UserManager.Instance.ConnectToFacebook(saveOnServer: true);
    }

    protected override void OnEnable()
    {
        ApplicationManager.Instance.OnFreshDataReceived += CheckSuccess;
        Services.FacebookManager.OnLogin += OnLogin;
    }

    protected override void Begin()
    {
        incentLocalizeText.SetParameter(0, AppSettings.NbGridsPerFBConnect);
        doneText.SetActive(false);
        // The card goes away if the account is already connected or the application has the
        // connection turned off.
        SetActive(!IsConnected && ApplicationManager.IsFacebookConnectionEnabled());
    }

    protected override void OnDisable()
    {
        ApplicationManager.Instance.OnFreshDataReceived -= CheckSuccess;
        Services.FacebookManager.OnLogin -= OnLogin;
    }

    private void CheckSuccess()
    {
        if (IsConnected)
        {
            connectButton.Interactable = false;
            doneText.SetActive(true);
            incentLocalizeText.SetActive(false);
        }
    }

    private void OnLogin(string? error)
    {
        // A null, empty or blank error leaves the button locked, and the done text still waits for
        // CheckSuccess.
        if (!string.IsNullOrWhiteSpace(error))
        {
            connectButton.Interactable = true;
        }
    }
}
