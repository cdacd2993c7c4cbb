namespace Ostrell.XP;

/// <summary>Announces the level that a gauge has just reached.</summary>
public sealed class LevelUpEvent : Signal<int>;
