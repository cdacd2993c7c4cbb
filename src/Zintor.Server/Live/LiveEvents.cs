/*
 * Gives the hub, which matches incoming messages by name, and the rooms, which send them, one
 * shared spelling for each event.
 */
namespace Zintor.Server;

/// <summary>The names of the live room's events.</summary>
internal static class LiveEvents
{
    public const string Join = "join";
    public const string PlayerLeave = "playerLeave";
    public const string CounterEmoticon = "counterEmoticon";
    public const string GoodBalls = "goodBalls";
    public const string PotentialWinner = "potentialWinner";
    public const string TopWinners = "topWinners";
}
