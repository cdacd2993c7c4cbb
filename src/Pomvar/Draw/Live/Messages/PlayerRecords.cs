namespace Pomvar;

/// <summary>A player in a join message.</summary>
public struct PlayerInfo
{
    /// <summary>The player has no name to show.</summary>
    public bool isGuest;

    /// <summary>Also identifies the player: a game skips the entries that carry its own.</summary>
    public string? guestHash;
    public string? name;

    /// <summary>A 32-pixel JPEG in base64, or "".</summary>
    public string? encoded64ProfileIcon;
    public string? profileIconUrl;
    public int nbGridSent;
    public bool hasBestWin;
    public BestWinResult? bestWinResult;
    public string? gender;
}

/// <summary>A player in the mid-draw ranking.</summary>
public struct MidDrawPlayerInfo
{
    public bool isGuest;
    public string? guestHash;
    public string? playerId;
    public string? name;
    public string? gender;
    public string? profileIconUrl;

    /// <summary>The blue hits of the best grid once all blue balls are drawn.</summary>
    public int midDrawNumberOfGoodBalls;
}

/// <summary>A player in a good-balls message.</summary>
public struct ShortPlayerInfo
{
    public bool isGuest;
    public string? guestHash;
    public string? name;
    public string? encoded64ProfileIcon;
    public string? gender;
}

/// <summary>A player, and the hits of their best grid so far.</summary>
public struct GoodBallsWithShortPlayerInfo
{
    public int nbGoodBalls;
    public ShortPlayerInfo shortPlayerInfo;
}
