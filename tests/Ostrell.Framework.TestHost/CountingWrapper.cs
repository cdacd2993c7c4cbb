using Ostrell.Consent;

namespace Zintor.TestHost;

/// <summary>An SDK wrapper that counts what the consent managers tell it.</summary>
public sealed class CountingWrapper : IConsentRequirable
{
    public int Updates { get; private set; }

    public int Deletions { get; private set; }

    public void UpdateConsent() => Updates++;

    public void HandleDataDeletion() => Deletions++;
}
