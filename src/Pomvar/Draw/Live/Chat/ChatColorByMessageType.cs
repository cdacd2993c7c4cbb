/*
 * Finds a chat line's background by comparing its type key with a list of rows; the first match
 * wins, and a key without a row gets the default colour. Keys for good balls are built by one
 * method for both the table and the lookup, so the two cannot drift apart.
 */
namespace Pomvar;

/// <summary>The background of each kind of chat line.</summary>
public sealed class ChatColorByMessageType(Color defaultColor, params ChatColorByMessageType.ColorMessageType[] listColorMessageType)
{
    public const string JoinCashWinner = "joinCashWinner";
    public const string JoinCashWinner100Grids = "joinCashWinner100Grids";
    public const string Join100Grids = "join100Grids";

    /// <summary>The better the news, the warmer the colour; all are dark enough for white text.</summary>
    public static ChatColorByMessageType Standard { get; } = new(
        Theme.DeepNight,
        new(Join100Grids, Theme.Quiet),
        new(JoinCashWinner, Theme.GoldEdge.Darken(0.15f)),
        new(JoinCashWinner100Grids, Theme.GoldEdge),
        new(GoodBalls(3), Theme.Blue.Darken(0.3f)),
        new(GoodBalls(4), Theme.Success.Darken(0.5f)),
        new(GoodBalls(5), Theme.Violet.Darken(0.15f)),
        new(GoodBalls(6), Theme.Red.Darken(0.15f)),
        new(GoodBalls(7), Theme.GoldEdge),
        new(GoodBalls(8), Theme.GoldEdge));

    public Color DefaultColor => defaultColor;

    /// <summary>
    /// Standard has rows for 3 to 8, so a count of 2 gives "goodBalls_2" and falls back to the
    /// default colour.
    /// </summary>
    public static string GoodBalls(int count) => $"goodBalls_{count}";

    public Color GetColorForMessageType(string messageType) =>
        Array.Find(listColorMessageType, row => row.MessageType == messageType)?.Color ?? defaultColor;

    /// <summary>
    /// Must remain a reference type: the lookup relies on a failed search returning null.
    /// </summary>
    public sealed record ColorMessageType(string MessageType, Color Color);
}
