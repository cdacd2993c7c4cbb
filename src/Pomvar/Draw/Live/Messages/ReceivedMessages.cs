namespace Pomvar;

/// <summary>Who has joined, and how many are in the room now.</summary>
public struct Join_SC
{
    public string? type;
    public int connectedNumber;
    public PlayerInfo[]? playerInfos;
}

/// <summary>How many are in each room after a departure.</summary>
public struct PlayerLeave_SC
{
    public string? type;
    public Dictionary<DrawType, int>? connectedNbByRoom;
}

/// <summary>The room's taps since the server's previous message, the player's own included.</summary>
public struct Emoticon_SC
{
    public string? type;
    public Dictionary<string, int>? emoticonCounterByName;
}

/// <summary>The room's ranking after the blue balls, highest first.</summary>
public struct PotentialWinners_SC
{
    public string? type;
    public string? roomId;
    public MidDrawPlayerInfo[]? potentialWinners;
}

/// <summary>The top winners of a draw.</summary>
public struct Winners_SC
{
    public string? type;
    public int drawId;
    public BestWinResult[]? winners;
}

/// <summary>The players whose best grid has improved. The keys mean nothing to the game.</summary>
public struct GoodBalls_SC
{
    public string? type;
    public Dictionary<string, GoodBallsWithShortPlayerInfo[]?>? shortPlayerInfosByGoodBalls;
}
