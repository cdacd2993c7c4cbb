namespace Pomvar;

/// <summary>Enters a room; sent at every connection.</summary>
public struct Join_CS
{
    public string? type;
    public string? room;
    public PlayerInfo playerInfo;
}

/// <summary>The taps of one emoticon since the previous push.</summary>
public struct Emoticon_CS
{
    public string? type;
    public string? counterName;
    public int number;
    public string? room;
}

/// <summary>The player's standing after the blue balls.</summary>
public struct PotentialWinners_CS
{
    public string? type;
    public string? roomId;
    public int drawId;
    public MidDrawPlayerInfo midDrawPlayerInfo;
}

/// <summary>The player's best grid has improved.</summary>
public struct GoodBalls_CS
{
    public string? type;
    public string? room;
    public GoodBallsWithShortPlayerInfo goodBallsWithShortPlayerInfo;
}
