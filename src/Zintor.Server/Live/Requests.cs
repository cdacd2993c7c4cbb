using System.Buffers.Text;
using System.Text.Json;

namespace Zintor.Server;

/// <summary>What the live room reads of the games' messages. Who the sender is, it takes from the token and never from them.</summary>
internal static class Requests
{
    // The game sends a JPEG of at most 64 pixels a side, which takes well under 4 KB as text.
    private const int LongestIcon = 6 * 1024;

    /// <summary>A game's argument is a JSON string that holds the record.</summary>
    public static T Read<T>(JsonElement argument) =>
        JsonSerializer.Deserialize<T>(argument.Deserialize<string>() ?? "", JsonSerializerOptions.Web) ?? throw new JsonException();

    public sealed record Join(string? Room, Sender? PlayerInfo);

    public sealed record Taps(string? CounterName, int Number);

    public sealed record Standing(string? RoomId, int DrawId);

    public sealed record GoodBalls(Progress? GoodBallsWithShortPlayerInfo);

    public sealed record Progress(int NbGoodBalls);

    public sealed record Sender(string? Encoded64ProfileIcon)
    {
        public string Icon => Encoded64ProfileIcon is { Length: <= LongestIcon } icon && Base64.IsValid(icon) ? icon : "";
    }
}
