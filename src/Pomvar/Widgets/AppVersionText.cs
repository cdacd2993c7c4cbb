namespace Pomvar;

/// <summary>Shows the app's version. In a debug build it names the user too, and a tap opens their administration page.</summary>
public sealed class AppVersionText(Label? textVersion = null) : Component
{
    public void OnClick()
    {
        if (AppSettings.Debug)
        {
            ApplicationManager.Instance.OpenURL($"{ApiManager.PhpGateway}/admin/user/?userId={UserManager.Instance.UserID}");
        }
    }

    protected override void Begin()
    {
        textVersion?.Text = AppSettings.Debug ? $"{App.Version} [PROD] [DEBUG] User:<b>{UserManager.Instance.UserID}</b>" : App.Version;
        if (AppSettings.Debug)
        {
            Object.Having(new Button(OnClick));
        }
    }
}
