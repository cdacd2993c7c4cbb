namespace Pomvar;

/// <summary>Lets the points popup's animation put the multiplier away once it has been counted in.</summary>
public sealed class YourPrizesDetails(Node coeffGO) : Component
{
    public void DisableCoeff() => coeffGO.SetActive(false);
}
