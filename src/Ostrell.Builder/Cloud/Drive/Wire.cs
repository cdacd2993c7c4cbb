/*
 * Shapes what goes to the drive as escaped queries and parses its JSON answers.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ostrell.Builder.Cloud.Drive;

/// <summary>The query strings and JSON that the drive and its sign-in speak.</summary>
internal static class Wire
{
    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>
    /// Escapes only the values, so names must be URL-safe already: ("q", "a b") gives q=a%20b.
    /// </summary>
    public static string Query(params (string Name, string Value)[] arguments) =>
        string.Join('&', arguments.Select(argument => $"{argument.Name}={Uri.EscapeDataString(argument.Value)}"));

    /// <summary>
    /// Ignores the status code; a JSON null body throws HttpRequestException, malformed JSON a
    /// JsonException.
    /// </summary>
    public static T Read<T>(this HttpResponseMessage answer) =>
        JsonSerializer.Deserialize<T>(answer.Content.ReadAsStream(), Json) ?? throw new HttpRequestException("The answer is empty.");
}
