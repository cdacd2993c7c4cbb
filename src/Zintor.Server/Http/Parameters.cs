/*
 * Turns raw request fields into checked values, with one refusal for whatever fails. OptionalText
 * does the lookup and the basic checks, and the other readers build on it. The optional readers
 * return null for an absent field, where the required ones refuse the call. Nothing is checked
 * until it is read, so a field that no one asks for passes unnoticed.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Primitives;

namespace Zintor.Server;

/// <summary>A call's form or query fields. Reading one checks it, and a bad one refuses the call.</summary>
internal sealed class Parameters(IEnumerable<KeyValuePair<string, StringValues>> source)
{
    private const int MaxTextLength = 256;
    private const int MaxPageSize = 200;

    private readonly Dictionary<string, StringValues> fields = new(source);

    public IEnumerable<string> Names => fields.Keys;

    public string? OptionalText(string name, int maxLength = MaxTextLength)
    {
        if (!fields.TryGetValue(name, out var values))
        {
            return null;
        }

        // The field must hold exactly one value, so a=1&a=2 is refused; an empty value passes, and
        // the callers decide what it means.
        Refusal.Unless(values is [{ } text] && text.Length <= maxLength && !text.Contains('\0'));
        return values[0];
    }

    public string Text(string name, int maxLength = MaxTextLength) => Required(OptionalText(name, maxLength));

    public int? OptionalInt(string name, int min = 0, int max = int.MaxValue)
    {
        if (OptionalText(name) is not { Length: > 0 } text)
        {
            return null;
        }

        // The fixed culture and style take "-5" but refuse " 5", "1,000" and numbers too large for
        // an int.
        Refusal.Unless(int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value));
        Refusal.Unless(value >= min && value <= max);
        return value;
    }

    public int Int(string name, int min = 0, int max = int.MaxValue) => OptionalInt(name, min, max) ?? throw Bad();

    public double? OptionalTimestamp(string name)
    {
        if (OptionalText(name) is not { Length: > 0 } text)
        {
            return null;
        }

        // Parsing alone would let "NaN" and "Infinity" through.
        Refusal.Unless(double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value));
        return value;
    }

    public Jackpot? OptionalJackpot(string name) => OptionalText(name) is { Length: > 0 } text ? Jackpots.Parse(text) ?? throw Bad() : null;

    public Jackpot Jackpot(string name) => OptionalJackpot(name) ?? throw Bad();

    /// <summary>
    /// A limit above the maximum is cut, not refused: 500 gives 200, while 0 refuses the call.
    /// </summary>
    public (int Offset, int Limit) Page() => (Int("offset"), Math.Min(Int("limit", min: 1), MaxPageSize));

    public T Json<T>(string name)
    {
        try
        {
            // The JSON literal null deserializes to null for a reference type, and is refused like
            // malformed text.
            return JsonSerializer.Deserialize<T>(Text(name, int.MaxValue), JsonSerializerOptions.Web) ?? throw Bad();
        }
        catch (JsonException)
        {
            throw Bad();
        }
    }

    private static string Required(string? text) => string.IsNullOrEmpty(text) ? throw Bad() : text;

    private static Refusal Bad() => new(Refusal.BadParameter);
}
