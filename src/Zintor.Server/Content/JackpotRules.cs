namespace Zintor.Server;

/// <summary>One jackpot: drawn every <paramref name="Period"/> seconds, <paramref name="Offset"/> seconds past the round time.</summary>
public sealed record JackpotRules(int Amount, int Period, int Offset, int UnlockLevel, int XpPerGrid, int PointsPerHit, int PrizeScale);
