namespace Ostrell.Consent;

/// <summary>A consent-management platform.</summary>
public interface IIabConsentService : IConsentAsker, IConsentProvider;
