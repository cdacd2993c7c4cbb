/*
 * Connects the offers engine to the game by registering its configuration under the path the
 * engine defines. The configuration combines the screen, popup and help builders of this class
 * with the text keys of rewards and offers and with the row templates for each kind of offer.
 */
using Ostrell.Monetization;

namespace Pomvar;

/// <summary>Dresses the offers engine in the game's look.</summary>
public static partial class OfferTemplates
{
    private static readonly Localizer Keys = new();

    /// <summary>
    /// Registers a factory, so the templates are created when the resource is asked for. The two
    /// offers that have a pending text are the ones with a reminder template. The legacy ad has a
    /// text but no card, because the screen builds its button itself.
    /// </summary>
    public static void Register() => Resources.Register(MonetizationUIConfig.ConfigPath, () => new MonetizationUIConfig
    {
        OffersScreen = new Template<OffersScreen>(Screen),
        AllInOnePopupTemplate = new Template<AllInOnePopup>(Dialog),
        AppLogo = Art.AppIcon,
        GaidAskingTemplateToAddInPopup = new Template<AdidAsking>(AdvertisingIdHelp),
        IdfaAskingTemplateToAddInPopup = new Template<AdidAsking>(TrackingHelp),
        RewardsLocalizationConfig = new(new RewardLocalizationKey(RewardDto.NoAdId, "offer.reward.noAd", "offer.reward.noAd.plural")),
        OffersLocalizationConfig = new(
            new(OfferDto.AdidId, "offer.adid.action"),
            new(OfferDto.GpsId, "offer.gps.action"),
            new(OfferDto.AdJoeId, "offer.adjoe.action", "offer.adjoe.pending"),
            new(OfferDto.MobsuccessId, "offer.mobsuccess.action", "offer.mobsuccess.pending"),
            new(OfferDto.LegacyAdId, "offer.legacyAd.action")),
        OfferCtaTemplates =
        [
            Card<AdidOfferCTA>(Icon.AccountHeart, Theme.Blue),
            Card<GpsOfferCTA>(Icon.MapMarker, Theme.Red),
            Card<AdJoeOfferCTA>(Icon.GamepadVariant, Theme.Bronze),
            Card<MobsuccessOfferCTA>(Icon.Gift, Theme.Violet),
        ],
        PendingOfferCtaTemplates = [Reminder<MobsuccessPendingOfferCTA>(), Reminder<AdJoePendingOfferCTA>()],
    });

    /// <summary>
    /// Returns the label itself, so the call fits in a chain of styling calls.
    /// </summary>
    private static Label Translating(this Label label, string key) => label.Having(new TextLocalizer(key));
}
