using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Zintor;

/// <summary>Where the analytics, crash and attribution stand-ins put what they would have sent: one JSON object a line.</summary>
public sealed class AnalyticsJournal(string dataFolder) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
    };

    private readonly RollingFile file = new(Path.Combine(dataFolder, FileName));

    public void Write(string service, string type, string name, object? data = null) =>
        file.AppendLine(JsonConvert.SerializeObject(new Entry(Clock.UtcNow, service, type, name, data), Format));

    public void Dispose() => file.Dispose();

    private sealed record Entry(DateTime Time, string Service, string Type, string Name, object? Data);
}
