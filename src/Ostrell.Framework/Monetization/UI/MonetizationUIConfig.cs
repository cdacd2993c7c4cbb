namespace Ostrell.Monetization;

/// <summary>The templates and text tables that the app dresses the offers engine in.</summary>
public sealed class MonetizationUIConfig
{
    public const string ConfigPath = "Monetization/UIConfig";

    /// <summary>Null until the app has registered one.</summary>
    public static MonetizationUIConfig? Instance => field ??= Resources.Load<MonetizationUIConfig>(ConfigPath);

    public required ITemplate<OffersScreen> OffersScreen { get; init; }

    public required ITemplate<AllInOnePopup> AllInOnePopupTemplate { get; init; }

    public required Sprite AppLogo { get; init; }

    public required ITemplate<AdidAsking> GaidAskingTemplateToAddInPopup { get; init; }

    public required ITemplate<AdidAsking> IdfaAskingTemplateToAddInPopup { get; init; }

    public required RewardsLocalizationConfig RewardsLocalizationConfig { get; init; }

    public required OffersLocalizationConfig OffersLocalizationConfig { get; init; }

    public required List<ITemplate<BaseOfferCTA>> OfferCtaTemplates { get; init; }

    public required List<ITemplate<BasePendingOfferCTA>> PendingOfferCtaTemplates { get; init; }

    /// <summary>For what cannot be shown without it.</summary>
    internal static MonetizationUIConfig Required =>
        Instance ?? throw new InvalidOperationException($"No asset is registered at {ConfigPath}.");
}
