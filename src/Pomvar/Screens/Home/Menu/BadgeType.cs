namespace Pomvar;

/// <summary>What a <see cref="Badge"/> counts.</summary>
public enum BadgeType
{
    Gains,
    All,
    Winners,
}
