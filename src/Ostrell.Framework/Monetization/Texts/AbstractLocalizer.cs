/*
 * Gives the offers engine its text keys as overridable properties and leaves the lookup to the
 * app's subclass. The properties return keys, not texts: the offer buttons pass them to
 * GetLocalizedText or hand them to the UI. An override therefore has to return another key that
 * the subclass can translate, not the finished wording.
 */
namespace Ostrell.Monetization;

/// <summary>The text keys of the offers engine. An app translates them, and may answer with keys of its own.</summary>
public abstract class AbstractLocalizer : ILocalizer
{
    public virtual string Monetization_Ok => "monetization.ok";
    public virtual string Monetization_Yes => "monetization.yes";
    public virtual string Monetization_No => "monetization.no";
    /// <summary>
    /// The key strings do not all follow the property names: this one has capitals in
    /// "Button.Done", and DescFromGoogle below becomes "desc.fromGoogle". Copy the string itself
    /// into a translation table.
    /// </summary>
    public virtual string Monetization_Popup_Adid_Button_Done => "monetization.popup.adid.Button.Done";
    /// <summary>
    /// Optional: AdidOfferCTA asks HasLocalizationKey first and opens its popup without a title
    /// when this key has no text.
    /// </summary>
    public virtual string Monetization_Popup_Gaid_Title_AskFor => "monetization.popup.gaid.title.askFor";
    public virtual string Monetization_Popup_Idfa_Title_AskFor => "monetization.popup.idfa.title.askFor";
    /// <summary>
    /// Shown with its description when the player closes the advertising id popup but the id is
    /// still empty or ad tracking is still limited; the offer is then not completed.
    /// </summary>
    public virtual string Monetization_Popup_Gaid_Title_NotProvided => "monetization.popup.gaid.title.notProvided";
    public virtual string Monetization_Popup_Gaid_Desc_NotProvided => "monetization.popup.gaid.desc.notProvided";
    public virtual string Monetization_Popup_Idfa_Title_NotProvided => "monetization.popup.idfa.title.notProvided";
    public virtual string Monetization_Popup_Idfa_Desc_NotProvided => "monetization.popup.idfa.desc.notProvided";
    public virtual string Monetization_Popup_Offerwall_Title_AskPick => "monetization.popup.offerwall.title.askPick";
    public virtual string Monetization_Popup_Offerwall_Desc_AskPick => "monetization.popup.offerwall.desc.askPick";
    public virtual string Monetization_Popup_Location_Title_ForegroundFail => "monetization.popup.location.title.foregroundFail";
    public virtual string Monetization_Popup_Location_Desc_ForegroundFail => "monetization.popup.location.desc.foregroundFail";
    public virtual string Monetization_Popup_Location_Title_BackgroundFail => "monetization.popup.location.title.backgroundFail";
    public virtual string Monetization_Popup_Location_Desc_BackgroundFail => "monetization.popup.location.desc.backgroundFail";
    public virtual string Monetization_Popup_Location_Title_ForegroundSuccess => "monetization.popup.location.title.foregroundSuccess";
    public virtual string Monetization_Popup_Location_Desc_ForegroundSuccess => "monetization.popup.location.desc.foregroundSuccess";
    public virtual string Monetization_Screen_Title => "monetization.screen.title";
    /// <summary>
    /// Stands in for the list of rewards on the button of an offer that has none and no reward key
    /// of its own.
    /// </summary>
    public virtual string Monetization_Screen_ActionWithoutReward => "monetization.screen.actionWithoutReward";
    public virtual string Monetization_Screen_StopAd => "monetization.screen.stopAd";
    public virtual string Monetization_Popup_Desc_UnknownError => "monetization.popup.desc.unknownError";
    public virtual string Monetization_Popup_AskIdfa_Title => "monetization.popup.askIdfa.title";
    public virtual string Monetization_Popup_AskIdfa_Settings => "monetization.popup.askIdfa.settings";
    public virtual string Monetization_Popup_AskIdfa_AllowTracking => "monetization.popup.askIdfa.allowTracking";
    public virtual string Monetization_Popup_AskIdfa_Desc => "monetization.popup.askIdfa.desc";
    public virtual string Monetization_Popup_AskGaid_Title => "monetization.popup.askGaid.title";
    public virtual string Monetization_Popup_AskGaid_Settings => "monetization.popup.askGaid.settings";
    public virtual string Monetization_Popup_AskGaid_Google => "monetization.popup.askGaid.google";
    public virtual string Monetization_Popup_AskGaid_DescFromGoogle => "monetization.popup.askGaid.desc.fromGoogle";
    public virtual string Monetization_Popup_AskGaid_Ads => "monetization.popup.askGaid.ads";
    public virtual string Monetization_Popup_AskGaid_Privacy => "monetization.popup.askGaid.privacy";
    public virtual string Monetization_Popup_AskGaid_DescFromPrivacy => "monetization.popup.askGaid.desc.fromPrivacy";

    /// <summary>
    /// The parameters fill the text: a reward's text, for one, gets its amount. Give null for a key
    /// without text, as callers accept null.
    /// </summary>
    public abstract string? GetLocalizedText(string key, params object[] parameters);

    /// <summary>
    /// Has to agree with GetLocalizedText, since a caller uses the answer to decide whether to ask
    /// for the text at all.
    /// </summary>
    public abstract bool HasLocalizationKey(string key);
}
