namespace Zintor;

/// <summary>Asks whether to sign in with a profile, and closes on the answer.</summary>
public sealed partial class SocialLoginDialog : Component
{
    private Label name = null!;
    private Label email = null!;
    private Action<bool>? onAnswer;

    public static void Show(string name, string email, Action<bool> onAnswer)
    {
        var dialog = Template.Instantiate();
        (dialog.name.Text, dialog.email.Text, dialog.onAnswer) = (name, email, onAnswer);
    }

    private void Answer(bool accepted)
    {
        var callback = onAnswer;
        onAnswer = null;
        Object.Destroy();
        callback?.Invoke(accepted);
    }
}
