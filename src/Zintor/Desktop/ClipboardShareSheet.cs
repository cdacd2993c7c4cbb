using Material.Icons;
using Ostrell.Localization;
using Pomvar;

namespace Zintor;

/// <summary>A desktop has no share sheet, so the text goes to the clipboard, and a toast says so.</summary>
internal sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(string text, string subject)
    {
        Input.Clipboard.Text = text;
        Toast.Show("text.share.copied".Localize(), subject, MaterialIconKind.ClipboardCheckOutline);
    }
}
