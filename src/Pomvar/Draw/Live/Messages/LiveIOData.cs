namespace Pomvar;

/// <summary>The names of the live room's events. Records named <c>_CS</c> go to the server, and <c>_SC</c> come from it.</summary>
public static class LiveIOData
{
    public const string JOIN = "join";
    public const string PLAYER_LEAVE = "playerLeave";
    public const string COUNTER_EMOTICON = "counterEmoticon";
    public const string WINNER = "topWinners";
    public const string POTENTIAL_WINNER = "potentialWinner";
    public const string GOOD_BALLS = "goodBalls";
    public const string CONNECT = "socketIOConnection";
    public const string DISCONNECT = "socketIOEventDisconnect";
}
