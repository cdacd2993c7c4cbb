using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zintor;

/// <summary>Where the analytics, crash and attribution stand-ins put what they would have sent: one JSON object a line.</summary>
public sealed class AnalyticsJournal(string dataFolder) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly RollingFile file = new(Path.Combine(dataFolder, FileName));

    public void Write(string service, string type, string name, object? data = null) =>
        file.AppendLine(JsonSerializer.Serialize(new Entry(Clock.UtcNow, service, type, name, data), Format));

    public void Dispose() => file.Dispose();

    private sealed record Entry(DateTime Time, string Service, string Type, string Name, object? Data);
}
