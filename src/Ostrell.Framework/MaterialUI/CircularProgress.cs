namespace Ostrell.MaterialUI;

/// <summary>The form kit's gauge and spinner, which is the one that the consent page shows.</summary>
public sealed class CircularProgress : Consent.CircularProgress;
