/*
 * Builds the popup of the offers engine and the two help panels on advertising identifiers and
 * tracking. Each builder receives the component it dresses, stores in it the labels, images and
 * containers that the component works with, and returns the finished tree. Register wraps these
 * builders in templates, so they run when a template is built. The help panels share an
 * introduction row and a button that shows a path through the system settings.
 */
using Ostrell.Monetization;
using Answer = Ostrell.Monetization.PopupResult;

namespace Pomvar;

public static partial class OfferTemplates
{
    /// <summary>
    /// The three buttons begin without a caption. The popup gets each button together with its
    /// label, so it can write the text and handle the buttons one by one.
    /// </summary>
    private static Node Dialog(AllInOnePopup popup)
    {
        var ok = Ui.GoldButton(null, () => popup.Close(Answer.Ok));
        var yes = Ui.GoldButton(null, () => popup.Close(Answer.Yes));
        var no = Ui.QuietButton(null, () => popup.Close(Answer.No));
        (popup.ButtonOkTransform, popup.ButtonOkText) = (ok, ok.Caption);
        (popup.ButtonYesTransform, popup.ButtonYesText) = (yes, yes.Caption);
        (popup.ButtonNoTransform, popup.ButtonNoText) = (no, no.Caption);
        // The assignments among the arguments both place a node in the tree and store it in the
        // popup. Escape closes with Cancel, which keeps it distinct from the No button.
        return Ui.Dialog(
                Ui.Group(Ui.Image(Art.Glow, 380).Colored(Theme.Violet.WithAlpha(0.6f)), Ui.Image(Art.NoAds, 176).PoppingIn(0.1f))
                    .Sized(176),
                popup.TitleTMP = Ui.Title(),
                popup.ContentContainer = Ui.Column(popup.ContentTMP = Ui.Paragraph()),
                Ui.EvenRow(no, yes, ok))
            .Having(new EscapeHandler(() => popup.Close(Answer.Cancel)));
    }

    /// <summary>
    /// Three step keys give six nodes in the shortcut: cog, text, chevron, text, chevron, text.
    /// Only the first step gets the cog.
    /// </summary>
    private static Node AdvertisingIdHelp(AdidAsking help) => Ui.Column(
        Intro(help, Keys.Monetization_Popup_AskGaid_Title),
        Ui.Caption().Translating(Keys.Monetization_Popup_AskGaid_DescFromGoogle),
        Shortcut(
            help.OpenAndroidSettings,
            Keys.Monetization_Popup_AskGaid_Settings,
            Keys.Monetization_Popup_AskGaid_Google,
            Keys.Monetization_Popup_AskGaid_Ads),
        Ui.Caption().Translating(Keys.Monetization_Popup_AskGaid_DescFromPrivacy),
        Shortcut(
            help.OpenAndroidPrivacySettings,
            Keys.Monetization_Popup_AskGaid_Settings,
            Keys.Monetization_Popup_AskGaid_Privacy,
            Keys.Monetization_Popup_AskGaid_Ads));

    private static Node TrackingHelp(AdidAsking help) => Ui.Column(
        Intro(help, Keys.Monetization_Popup_AskIdfa_Title),
        Ui.Caption().Translating(Keys.Monetization_Popup_AskIdfa_Desc),
        Shortcut(help.OpeniOSAppSettings, Keys.Monetization_Popup_AskIdfa_Settings, Keys.Monetization_Popup_AskIdfa_AllowTracking));

    /// <summary>
    /// The name label and the logo start empty. They are handed to the help component, the label by
    /// joining its list, so that both can be filled from there.
    /// </summary>
    private static Stack Intro(AdidAsking help, string key)
    {
        var appName = Ui.Heading();
        help.AppNameTmpList.Add(appName);
        return Ui.Row(help.Logo = Ui.Image(null, 120), Ui.Column(appName, Ui.Caption().Translating(key)).Gap(0).Grow())
            .Padded(28)
            .On(Theme.Well, Theme.TileRadius);
    }

    /// <summary>A button that spells out the way through the system's settings.</summary>
    private static ThemedButton Shortcut(Action open, params string[] stepKeys) =>
        Ui.Row(stepKeys.SelectMany((key, step) => (Node[])
            [
                Ui.Glyph(step == 0 ? Icon.Cog : Icon.ChevronRight, 44),
                Ui.Text(null, Theme.CaptionText).OneLine().Translating(key),
            ]))
            .Gap(Theme.SmallGap)
            .Centered()
            .Tall(Theme.Target)
            .On(Theme.Violet)
            .Tappable(open);
}
